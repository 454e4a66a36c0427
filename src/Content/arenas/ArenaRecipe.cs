namespace Quorvix.Pelmora.Content;

/// <summary>
/// Builds one arena from its layout: the floor, the fighters' places, the pieces, and the world's growth round them.
/// </summary>
public sealed class ArenaRecipe(SceneObject root, ArenaLayout layout, WorldScenery scenery, ContentCatalog catalog)
{
    private const float FloorSize = 600f;
    private const float FloorThickness = 8f;
    private const float PenHeight = 120f;
    private const float PenThickness = 4f;
    private const float PenBehindFighters = 13f;
    private const float PenHalfDepth = 7f;
    private const float LaneDepth = 2.4f;
    private const int VergeTries = 70;
    private const int ScatterTries = 800;
    private const float ScatterCell = 16f;

    // Above a rise's facets, which lie a little under its curve: laid on the curve alone, the trail sank into them in patches.
    private const float TrailLift = 0.1f;
    private const float TrailHalfWidth = 1.9f;
    private const float TrailCut = 1f;
    private const float TrailMargin = 0.4f;
    private const float TrailFoot = 0.5f;
    private const float TrailFootCut = 0.6f;
    private const float TrailLayerSpread = 4f;

    private readonly Dice dice = new(root.Name);
    private readonly List<Bounds> taken = [];
    private readonly List<(float X, float Half)> holes = [];

    public void Build()
    {
        var arena = root.Add(new LevelController
        {
            PlayerSpawner = AddFighter("Player", -1f, layout.Left),
            OpponentSpawner = AddFighter("Opponent", 1f, layout.Right),
        });
        root.Add<MaterialUpdater>();
        AddGround();
        AddPen();
        var markings = scenery.Markings(dice);
        var trail = layout.Trail ? OverRises(scenery.Trail(dice)) : Shape.Empty;
        foreach (var piece in layout.Pieces.SelectMany(piece => piece.Copies()))
            AddPiece(piece, arena);
        Flat(root.Child("Markings"), markings + Broken(trail));
        AddVerge();
        AddScatter();
    }

    private Vector3 OnGround(float x, float z) => new(x, layout.GroundAt(x, z), z);

    private SoftbodySpawner AddFighter(string name, float side, float height)
    {
        var place = root.Child(name, OnGround(side * layout.Distance / 2f, 0f) + Vector3.Up * height);
        place.Add(new CustomBounds
        {
            Data = new CustomBoundsData
            {
                Center = Vector3.Right * (side * (layout.RoomBehind - layout.RoomAhead) / 2f),
                Size = new Vector3(layout.RoomBehind + layout.RoomAhead, PenHeight, LaneDepth),
            },
        });
        place.AddAmmoSpawner(Vector3.Zero, facing: -side);

        var spawner = place.Child("Spawner");
        spawner.Transform.LocalEuler = new Vector3(0f, -side * 90f, 0f);

        // The hand on the cameras' side: in the other, the head hides the gun.
        spawner.Add(new SpawnerActionHand { Handedness = side < 0f ? Handedness.RightHanded : Handedness.LeftHanded });
        return spawner.Add<SoftbodySpawner>();
    }

    private void AddGround()
    {
        var floor = root.Child("Floor");
        floor.Layer = GameLayers.Floor;
        floor.Add(
            new BoxCollider { Center = Vector3.Down * (FloorThickness / 2f), Size = new(FloorSize, FloorThickness, FloorSize) })
            .ForSoftbodies(SoftbodyCategory.Ground);
        floor.Add<GroundColor>();
        floor.Add(new GameMaterial { Material = GameMaterialType.Default });
        Flat(floor, Landscape.Clearing());

        foreach (var hill in layout.AllHills)
        {
            var rise = floor.Child("Hill", new Vector3(hill.X, 0f, hill.Z));
            rise.AddScenery(scenery.Mound(layout.Trail ? hill with { Trodden = TrailHalfWidth } : hill)).ReceivesDecals = true;
            rise.Add(new HullCollider
            {
                Points = [.. hill.Solid().Mesh.Vertices.ToArray().Select(vertex => vertex.Position)
                .Distinct()]
            })
                .ForSoftbodies(SoftbodyCategory.Ground);
        }
    }

    private static void Flat(SceneObject owner, Shape shape) =>
        owner.Add(new MeshRenderer
        {
            Mesh = shape.HighestFirst(),
            Material = Materials.Level,
            CastsShadows = false,
            ReceivesDecals = true,
        });

    /// <summary>
    /// The trail laid over the gentle rises, up one side and down the other: laid flat, it ran in under a rise and ended
    /// against its foot in a square cut. It still stops at a cliff, which it would have climbed as a stripe up the rock.
    /// </summary>
    private Shape OverRises(Shape trail)
    {
        if (!layout.AllHills.Any(hill => !hill.Cliff))
            return trail;

        return Finer(trail).Warp(point =>
        {
            // The trail's layers stand further apart on a rise, whose curve each one's faces cut differently: a few millimetres
            // apart, the trail's dark border showed through the earth in slivers.
            float rise = RiseAt(point.X, point.Z);
            float share = MathF.Min(rise, TrailLift) / TrailLift;
            return new Vector3(point.X, point.Y * (1f + TrailLayerSpread * share) + rise + TrailLift * share, point.Z);
        });
    }

    /// <summary>
    /// The trail with its faces on a rise halved until none is longer than a cut, so that it bends with the rise: its long
    /// faces cut across the curve, and the rise showed through their middles.
    /// </summary>
    private Shape Finer(Shape trail)
    {
        var source = trail.Mesh;
        var vertices = source.Vertices.ToArray();
        var mesh = new Mesh(source.Name);
        for (int i = 0; i < source.Indices.Length; i += 3)
            Halve(vertices[source.Indices[i]], vertices[source.Indices[i + 1]], vertices[source.Indices[i + 2]]);
        return new Shape(mesh);

        void Halve(in Vertex a, in Vertex b, in Vertex c)
        {
            float ab = Vector3.Distance(a.Position, b.Position);
            float bc = Vector3.Distance(b.Position, c.Position);
            float ca = Vector3.Distance(c.Position, a.Position);
            bool onRise = RiseAt(a.Position.X, a.Position.Z) > 0f || RiseAt(b.Position.X, b.Position.Z) > 0f ||
                RiseAt(c.Position.X, c.Position.Z) > 0f;
            // Finer at the foot, where the rise turns up from the flat.
            float low = MathF.Min(RiseAt(a.Position.X, a.Position.Z),
                MathF.Min(RiseAt(b.Position.X, b.Position.Z), RiseAt(c.Position.X, c.Position.Z)));
            float cut = low < TrailFoot ? TrailFootCut : TrailCut;
            if (!onRise || MathF.Max(ab, MathF.Max(bc, ca)) <= cut)
                mesh.AddTriangle(mesh.AddVertex(a), mesh.AddVertex(b), mesh.AddVertex(c));
            else if (ab >= bc && ab >= ca)
            {
                var middle = Vertex.Lerp(a, b, 0.5f);
                Halve(a, middle, c);
                Halve(middle, b, c);
            }
            else if (bc >= ca)
            {
                var middle = Vertex.Lerp(b, c, 0.5f);
                Halve(a, b, middle);
                Halve(a, middle, c);
            }
            else
            {
                var middle = Vertex.Lerp(c, a, 0.5f);
                Halve(a, b, middle);
                Halve(middle, b, c);
            }
        }
    }

    /// <summary>
    /// The height of the gentle rises there, under any cliff, each swollen a little at its foot: the faces of the trail that
    /// stopped just short of a rise's steep foot lay flat, and the rise showed through them.
    /// </summary>
    private float RiseAt(float x, float z) => layout.AllHills.Where(hill => !hill.Cliff)
        .Select(hill => (hill with { Radius = hill.Radius + TrailMargin, Depth = (hill.Depth ?? hill.Radius) + TrailMargin })
            .HeightAt(x, z))
        .DefaultIfEmpty().Max();

    /// <summary>Whether a point of the ground lies on the trail, where nothing is strewn.</summary>
    private bool OnTrail(Vector3 point) =>
        layout.Trail && MathF.Abs(point.Z) < TrailHalfWidth && point.Y <= RiseAt(point.X, point.Z) + 1e-4f;

    /// <summary>The trail with a break at each hole in the ground, which it ran under and showed through.</summary>
    private Shape Broken(Shape trail)
    {
        foreach (var (x, half) in holes)
        {
            var (before, rest) = trail.Split(Vector3.UnitX, x - half);
            trail = before + rest.Split(Vector3.UnitX, x + half).Front;
        }

        return trail;
    }

    /// <summary>
    /// Unseen walls that keep the fighters near. On the fighters' own layer they mean nothing to bullets or cameras.
    /// </summary>
    private void AddPen()
    {
        var reach = new Vector3(layout.Distance / 2f + PenBehindFighters, 0f, PenHalfDepth);
        foreach (var outward in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            var wall = root.Child("Pen", outward * reach + outward * (PenThickness / 2f));
            wall.Layer = GameLayers.Softbody;
            var size = Vector3.Lerp(new Vector3(2f * PenHeight), new Vector3(PenThickness), Vector3.Abs(outward));
            wall.Add(new BoxCollider { Size = size, Material = new SurfaceMaterial { Friction = 0f } })
                .ForSoftbodies().CollisionMaterial = new SolverCollisionMaterial(Friction: 0f);
        }
    }

    private void AddPiece(ArenaPiece piece, LevelController arena)
    {
        var place = root.Child(piece.Kind, OnGround(piece.X, piece.Z) + Vector3.Up * piece.Y);
        place.Transform.LocalEuler = new Vector3(0f, piece.Turn, 0f);
        place.Transform.LocalScale = new Vector3(piece.Scale);
        var site = new PieceSite(place, piece, arena, catalog);
        scenery.Kit.Build(site);
        float hole = site.Hole * piece.Scale;
        if (MathF.Abs(piece.Z) < hole)
            holes.Add((piece.X, hole));
        taken.AddRange(place.FindAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.CastsShadows || renderer.Bounds.Size.Y < 1f)
            .Select(renderer => renderer.Bounds));
    }

    private bool IsFree(Vector3 point, float margin) => !taken.Exists(bounds =>
        MathF.Abs(point.X - bounds.Center.X) < bounds.Size.X / 2f + margin
        && MathF.Abs(point.Z - bounds.Center.Z) < bounds.Size.Z / 2f + margin);

    /// <summary>Fills the strip behind the duel wherever the layout has left room.</summary>
    private void AddVerge()
    {
        var verge = root.Child("Verge");
        for (int i = 0; i < VergeTries; i++)
        {
            var model = dice.Pick(scenery.Verge);
            float radius = MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Z) / 2f;
            float x = dice.Range(-Landscape.StageHalfWidth, Landscape.StageHalfWidth);
            var point = OnGround(x, dice.Range(3.5f + 2f * radius, Landscape.StageDepth));
            if (!IsFree(point, radius + 0.8f))
                continue;

            // Sunk a little on a slope, or its downhill side would hang in the air.
            var plant = verge.Child("Plant", point + Vector3.Down * (point.Y > 0f ? 0.2f : 0f));
            plant.Transform.LocalEuler = new Vector3(0f, dice.Range(-50f, 50f), 0f);
            plant.Transform.LocalScale = new Vector3(dice.Range(0.8f, 1.2f));
            taken.Add(plant.AddScenery(model).Bounds);
        }
    }

    private void AddScatter()
    {
        Dictionary<(int, int), Mesh> cells = [];
        for (int i = 0; i < ScatterTries; i++)
        {
            // Two draws added up crowd the middle, where the cameras come close.
            var point = OnGround(dice.Range(-18f, 18f) + dice.Range(-12f, 12f), dice.Range(-7f, 9f) + dice.Range(-6f, 6f));
            if (!IsFree(point, 0.1f) || OnTrail(point))
                continue;

            var cell = ((int)MathF.Floor(point.X / ScatterCell), (int)MathF.Floor(point.Z / ScatterCell));
            cells.TryAdd(cell, new Mesh("Scatter"));
            cells[cell].Append(dice.Pick(scenery.Scatter), Matrix4x4.CreateScale(dice.Range(0.75f, 1.3f))
                * Matrix4x4.CreateRotationY(dice.Range(0f, MathF.Tau)) * Matrix4x4.CreateTranslation(
                    point + Vector3.Down * 0.02f));
        }

        foreach (var mesh in cells.Values)
            root.Child("Scatter").AddScenery(mesh).CastsShadows = false;
    }
}
