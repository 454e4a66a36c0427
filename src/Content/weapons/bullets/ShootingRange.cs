using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>An open field with a thin wall at one end and nothing beyond the other: where bullets are tested and tuned.</summary>
public static class ShootingRange
{
    public const string SceneName = "Shooting Range";

    /// <summary>The middle of the wall along X.</summary>
    public const float WallX = 20f;
    public const float WallHeight = 10f;

    private const float WallThickness = 0.2f;
    private const float GroundLength = 64f;
    private const float Depth = 24f;

    public static void Register(ContentCatalog catalog) => catalog.AddScene(SceneName, () =>
    {
        Build();
        HitFeedback.Build();
    });

    public static void Build()
    {
        var range = new SceneObject("Range");
        Slab(range, GameLayers.Floor, Vector3.Down, new Vector3(GroundLength, 2f, Depth), 0x8FD46A, GameMaterialType.Default);
        Slab(range, GameLayers.Default, new Vector3(WallX, WallHeight / 2f, 0f), new Vector3(WallThickness, WallHeight, Depth),
            0xD9A066, GameMaterialType.Wood);
        range.Add(new CustomBounds { Data = new CustomBoundsData { Size = new Vector3(2f * WallX, 40f, 8f) } });
        range.Add<PoseTargetProjector>();

        var sun = range.Child("Sun");
        sun.Transform.LocalEuler = new Vector3(48f, 35f, 0f);
        sun.Add<Sun>();
        Atmosphere.Sky = Materials.Sky("Range Sky", Color.Rgb(0x4FA8FF), Color.Rgb(0xD6F1FF));

        // A camera of the stack, so that the screen splat and the other overlays of a hit are drawn over the range too.
        range.Child("Camera", new Vector3(0f, 3f, -20f)).AddStackCamera(CameraStackType.Base).FieldOfView = 32f;
        range.Add(new CameraStackHolder { Context = new CameraStackContext(CameraStackType.Base) });
    }

    private static void Slab(SceneObject range, int layer, Vector3 center, Vector3 size, uint paint, GameMaterialType material)
    {
        var slab = range.Child("Slab", center);
        slab.Layer = layer;
        slab.AddModel(Box(size.X, size.Y, size.Z, bevel: 0.05f).Paint(paint)).ReceivesDecals = true;
        slab.Add(new GameMaterial { Material = material });
        slab.Add(new BoxCollider { Size = size })
            .ForSoftbodies(layer == GameLayers.Floor ? SoftbodyCategory.Ground : SoftbodyCategory.Default);
    }
}
