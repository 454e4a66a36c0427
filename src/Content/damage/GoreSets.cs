namespace Quorvix.Pelmora.Content;

/// <summary>What a character bursts into: the sets of content/damage/gore.json, and the template of every piece.</summary>
public static class GoreSets
{
    // As heavy as one particle of a soft piece, so that one force throws both kinds alike.
    private const float HardMass = 0.08f;
    private const float DustScale = 0.35f;

    /// <summary>How many times its width a hard piece must be long to rest on a rod rather than a box.</summary>
    private const float LongPiece = 1.8f;

    private static readonly Material Candy = Materials.Jelly("Candy", Color.Rgb(0xFF9EC4), Color.Rgb(0xF0407E));
    private static readonly SurfaceMaterial Sugar = new() { Bounciness = 0.45f, Friction = 0.8f };

    public static void Register(ContentCatalog catalog)
    {
        catalog.Library<GoreDataLibrary>()
            .AddAll([GoreType.Organs, GoreType.Bones], type => ContentJson.ReadTable<GoreType, GoreData>("damage/gore.json")[type]);
        catalog.Library<GorePrefabLibrary>().AddAll([.. GorePieces.Soft.Keys, .. GorePieces.Hard.Keys], Piece);
    }

    /// <summary>
    /// Safe on any thread: works out every piece's model, once for the run. Every body loads the pieces as it starts, and the
    /// first in a run did that work in its own frames.
    /// </summary>
    public static void WorkOutAhead()
    {
        foreach (Lazy<SoftModel> model in GorePieces.Soft.Values)
            _ = model.Value;
        foreach (Lazy<Shape> shape in GorePieces.Hard.Values)
            _ = shape.Value;
    }

    /// <summary>Lets a character burst, wherever the fatal hit lands.</summary>
    public static GoreController AddGoreController(this SceneObject root) => root.Add(new GoreController
    {
        DefaultGoreType = GoreType.Organs,
        GoreTypes = [GoreType.Organs, GoreType.Bones],
        TriggerGroups =
            [ParticleGroupType.Chest, ParticleGroupType.Head, ParticleGroupType.Leg, ParticleGroupType.Arm, ParticleGroupType.Other],
    });

    /// <summary>Puts a pane before each camera of the close hit, for the pieces that fly at the player to smack into.</summary>
    public static void AddLensPanes(this CameraController rig)
    {
        foreach (var camera in rig.Cameras[CameraAngle.CloseHit].FindAllInChildren<VirtualCamera>(includeInactive: true))
        {
            var pane = camera.SceneObject.Child("Lens Pane", Vector3.Forward);
            pane.Layer = GameLayers.LensPane;
            pane.Add(new BoxCollider { Size = new Vector3(2.4f, 1.4f, 0.3f) }).ForSoftbodies().Filter =
                CollisionFilter.Of(SoftbodyCategory.Default, mask: 1 << SoftbodyCategory.Gore);
            rig.OnCameraAngleChanged += pane.Add(new CameraGore { Angle = CameraAngle.CloseHit }).OnCameraAngleChanged;
        }
    }

    /// <summary>The model and its skin are worked out as the template loads, and not in the frame of the burst.</summary>
    private static Template Piece(GoreEntityType kind)
    {
        if (GorePieces.Soft.TryGetValue(kind, out var soft))
        {
            var model = soft.Value;
            model.MeshSkinAhead();
            return new Template($"{kind}", root => BuildSoft(root, kind, model));
        }

        var shape = GorePieces.Hard[kind].Value;
        return new Template($"{kind}", root => BuildHard(root, kind, shape));
    }

    private static void BuildSoft(SceneObject root, GoreEntityType kind, SoftModel model)
    {
        root.Layer = GameLayers.Debris;
        var isJelly = kind is GoreEntityType.MediumBlob or GoreEntityType.MediumBlob2;
        root.Add(new SoftbodyGoreEntity
        {
            GoreEntityType = kind,
            MaterialProcedure = isJelly ? MaterialProcedure.Replace : MaterialProcedure.None,
            SoftbodyEntity = root.AddSoftbody(model, Candy, new SolverSettings { Damping = 0.6f }),
        });
        root.Add(new GoreGravity { GroundCheck = root.Add<GoreGroundCheck>(), FallGravity = Vector3.Down * 15f });
        root.Add<GoreGroundCollisions>();
        root.Add(new GoreEffects { DustScale = DustScale });
    }

    private static void BuildHard(SceneObject root, GoreEntityType kind, Shape shape)
    {
        root.Layer = GameLayers.Debris;
        var body = root.Add(new Rigidbody { Mass = HardMass, Drag = 0.4f, AngularDrag = 1f });

        // The root takes the layer of the character, to be drawn with it; the collider stays debris.
        root.Child("Collider").Add(HardCollider(shape.Bounds));
        root.Add(new NonSoftbodyGoreEntity { GoreEntityType = kind, Rigidbody = body, Renderer = root.AddModel(shape) });
        root.Add(new NonSoftbodyGoreGroundCollisions { Rigidbody = body });
        root.Add(new GoreEffects { DustScale = DustScale });
    }

    /// <summary>
    /// A box a little inside the piece; a long one such as a bone gets a rod with round ends instead, since on the flat end of
    /// a box it would come to rest standing upright.
    /// </summary>
    private static Collider HardCollider(Bounds bounds)
    {
        var size = bounds.Size * 0.85f;
        var axis = size.X >= size.Y && size.X >= size.Z ? Axis.X : size.Y >= size.Z ? Axis.Y : Axis.Z;
        float length = axis switch { Axis.X => size.X, Axis.Y => size.Y, _ => size.Z };
        var (wide, thin) = axis switch
        {
            Axis.X => (MathF.Max(size.Y, size.Z), MathF.Min(size.Y, size.Z)),
            Axis.Y => (MathF.Max(size.X, size.Z), MathF.Min(size.X, size.Z)),
            _ => (MathF.Max(size.X, size.Y), MathF.Min(size.X, size.Y)),
        };
        if (length < LongPiece * wide)
            return new BoxCollider { Center = bounds.Center, Size = size, Material = Sugar };
        return new CapsuleCollider { Center = bounds.Center, Direction = axis, Radius = thin / 2f, Height = length, Material = Sugar };
    }
}
