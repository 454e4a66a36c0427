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

    // Half the width of the lane straight behind the middle that the verge leaves bare: a prop there stands on both aiming
    // cameras' diagonals, at the very edge of each picture.
    private const float VergeMiddleLane = 1.5f;
    private const int ScatterTries = 800;

    // The strip on the cameras' side that the world's foreground stands in: short of it lie the line of play, where the
    // fighters stand and bullets land, and the paths of the low cameras that swing round a fighter; beyond it, the lenses of
    // the aiming cameras.
    public const float ForegroundNear = -3.6f;
    public const float ForegroundFar = -5.8f;
    public const float ForegroundHalfWidth = 21f;

    // How far short of the player's feet, towards the left end, the strip stops: the player's aiming cameras look past its
    // left shoulder, and what stood further out lay under the bullet cards in the bottom left corner.
    private const float ForegroundShooterClearance = 1.5f;
    private const int ForegroundTries = 90;
    private const float ScatterCell = 16f;

    // Above a rise's facets, which lie a little under its curve: laid on the curve alone, the trail sank into them in patches.
    private const float TrailLift = 0.1f;
    private const float TrailHalfWidth = 1.9f;
    private const float TrailCut = 1f;
    private const float TrailMargin = 0.4f;
    private const float TrailLayerSpread = 4f;

    // How high up a rise the trail takes to leave the flat, its lift and the spread of its layers, in a curve without a
    // crease: turned up at once, a face of its lower layer that spanned the crease cut up through the layer above it.
    private const float TrailRamp = 0.5f;

    // How far up the bend off the flat one face of the trail may climb: so far, it stands off its curve by no more than a few
    // millimetres, as far as its layers stand apart there. Across the slope it bends hardly at all.
    private const float TrailBendClimb = 0.06f;
    private const float TrailFinest = 0.02f;
    private const int TrailMostHalvings = 40;

    // The two halves of the bend meet where their heights and slopes agree, TrailEase below the top of the ramp, each curving
    // by TrailBend: the least curve that takes the trail from the flat up to the lifted curve of the rise within the ramp.
    private static readonly float TrailEase = (4f * (TrailRamp + TrailLift) - MathF.Sqrt(
        16f * (TrailRamp + TrailLift) * (TrailRamp + TrailLift) - 8f * (TrailRamp * TrailRamp + 2f * TrailRamp * TrailLift))) / 4f;
    private static readonly float TrailBend = 1f / (TrailRamp - 2f * TrailEase);

    private readonly Dice dice = new(root.Name);
    private readonly List<Bounds> taken = [];
    private readonly List<(float X, float Half)> holes = [];
    private readonly Hill[] rises = [.. layout.AllHills.Where(hill => !hill.Cliff)
        .Select(hill => hill with { Radius = hill.Radius + TrailMargin, Depth = (hill.Depth ?? hill.Radius) + TrailMargin })];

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
        AddForeground();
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
            // The trail runs over a gentle rise and stops at a cliff, round whose foot fallen stones may lie on it.
            var grown = layout.Trail && !hill.Cliff ? hill with { Trodden = TrailHalfWidth } : hill;
            rise.AddScenery(scenery.Mound(grown)).ReceivesDecals = true;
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
        if (rises.Length == 0)
            return trail;

        return Finer(trail).Warp(OverRise);
    }

    /// <summary>
    /// Where a point of the flat trail lies on the rises. The trail's layers stand further apart on a rise, whose curve each
    /// one's faces cut differently: a few millimetres apart, the trail's dark border showed through the earth in slivers.
    /// </summary>
    private Vector3 OverRise(Vector3 point)
    {
        float rise = RiseAt(point.X, point.Z);
        float spread = TrailLayerSpread * Mathx.SmoothStep(0f, 1f, rise / TrailRamp);
        return new Vector3(point.X, point.Y * (1f + spread) + Climbed(rise), point.Z);
    }

    /// <summary>
    /// How high the trail stands over a rise of that height: up the bend off the flat it curves up at one rate and then
    /// eases at the same rate into the rise's curve, lifted. A bend that curves harder anywhere, as a smooth step does near
    /// its top, needs finer faces to follow it.
    /// </summary>
    private static float Climbed(float rise)
    {
        if (rise >= TrailRamp)
            return rise + TrailLift;

        float flat = MathF.Max(rise, 0f);
        float left = TrailRamp - rise;
        return rise <= TrailRamp - TrailEase
            ? TrailBend * flat * flat / 2f
            : rise + TrailLift - TrailBend * left * left / 2f;
    }

    /// <summary>
    /// The trail with the sides of its faces on a rise halved until none is longer than a cut, so that it bends with the rise:
    /// its long faces cut across the curve, and the rise showed through their middles; at the foot, a face of the border that
    /// spanned the bend stood up through the earth. Whether a side is halved hangs on that side alone, so that the two faces
    /// along it halve it alike: where only one did, the trail cracked open along it.
    /// </summary>
    private Shape Finer(Shape trail)
    {
        var source = trail.Mesh;
        var vertices = source.Vertices.ToArray();
        var mesh = new Mesh(source.Name);
        for (int i = 0; i < source.Indices.Length; i += 3)
            Halve(vertices[source.Indices[i]], vertices[source.Indices[i + 1]], vertices[source.Indices[i + 2]], 0);
        return new Shape(mesh);

        void Halve(Vertex a, Vertex b, Vertex c, int depth)
        {
            // Turned so that the sides to halve come first.
            var sides = (IsLong(a, b), IsLong(b, c), IsLong(c, a));
            for (int turns = 0; turns < 2 && sides is (false, true, _) or (true, false, true) or (false, false, true); turns++)
            {
                (a, b, c) = (b, c, a);
                sides = (sides.Item2, sides.Item3, sides.Item1);
            }

            // A sliver may be halved along its short sides for ever, each time into a sliver like it.
            switch (depth < TrailMostHalvings ? sides : default)
            {
                case (false, false, false):
                    mesh.AddTriangle(mesh.AddVertex(a), mesh.AddVertex(b), mesh.AddVertex(c));
                    break;
                case (true, false, false):
                    var ab = Middle(a, b);
                    Halve(a, ab, c, depth + 1);
                    Halve(ab, b, c, depth + 1);
                    break;
                case (true, true, false):
                    (ab, var bc) = (Middle(a, b), Middle(b, c));
                    Halve(ab, b, bc, depth + 1);
                    if (Vector3.Distance(a.Position, bc.Position) < Vector3.Distance(ab.Position, c.Position))
                    {
                        Halve(a, ab, bc, depth + 1);
                        Halve(a, bc, c, depth + 1);
                    }
                    else
                    {
                        Halve(a, ab, c, depth + 1);
                        Halve(ab, bc, c, depth + 1);
                    }

                    break;
                default:
                    (ab, bc, var ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
                    Halve(a, ab, ca, depth + 1);
                    Halve(ab, b, bc, depth + 1);
                    Halve(ca, bc, c, depth + 1);
                    Halve(ab, bc, ca, depth + 1);
                    break;
            }
        }
    }

    /// <summary>The middle of a side, the same whichever way round it is taken.</summary>
    private static Vertex Middle(in Vertex a, in Vertex b) =>
        IsBefore(a.Position, b.Position) ? Vertex.Lerp(a, b, 0.5f) : Vertex.Lerp(b, a, 0.5f);

    private static bool IsBefore(Vector3 a, Vector3 b) => a.X != b.X ? a.X < b.X : a.Z != b.Z ? a.Z < b.Z : a.Y < b.Y;

    /// <summary>
    /// Whether a side of the trail on a rise is to be halved: it is longer than the cut, or it climbs too far up the bend
    /// where the trail leaves the flat. Only how far a side reaches counts, never how it lies at a few points of it, so that
    /// every half of a side left whole is left whole too: tried at its middle, a side could be left whole while its halves
    /// were halved again, without end.
    /// </summary>
    private bool IsLong(in Vertex from, in Vertex to)
    {
        var (a, b) = IsBefore(from.Position, to.Position) ? (from.Position, to.Position) : (to.Position, from.Position);
        float length = Vector3.Distance(a, b);
        if (length <= TrailFinest)
            return false;

        foreach (var rise in rises)
        {
            // In the rise's own measure, in which its foot is a circle of radius 1.
            var scale = new Vector2(rise.Radius, rise.Depth ?? rise.Radius);
            var start = new Vector2(a.X - rise.X, a.Z - rise.Z) / scale;
            var along = new Vector2(b.X - a.X, b.Z - a.Z) / scale;
            float t = Mathx.Clamp01(along.LengthSquared() > 0f ? -Vector2.Dot(start, along) / along.LengthSquared() : 0f);
            var nearest = start + along * t;
            if (nearest.LengthSquared() >= 1f)
                continue;

            if (length > TrailCut)
                return true;

            // Both how far it climbs and how far it would at its steepest, along a side that starts on the flat: climbing
            // little in all, it could still bend hard where it left the flat. Further up the bend the layers stand further
            // apart, and a face may climb further.
            float highest = MathF.Min(rise.HeightAt(rise.X + nearest.X * scale.X, rise.Z + nearest.Y * scale.Y), TrailRamp);
            float lowest = MathF.Min(MathF.Min(rise.HeightAt(a.X, a.Z), rise.HeightAt(b.X, b.Z)), TrailRamp);
            float climb = TrailBendClimb * MathF.Sqrt(1f + TrailLayerSpread * Mathx.SmoothStep(0f, 1f, lowest / TrailRamp));
            float steepest = rise.FootRise * MathF.Max(Outwards(start, along), Outwards(start + along, along));
            if (lowest < TrailRamp && MathF.Max(highest - lowest, steepest) > climb)
                return true;
        }

        return false;
    }

    /// <summary>
    /// How fast a side heads out from a rise's middle or in towards it at that point of it, in the rise's own measure: it
    /// does so fastest at one of its ends.
    /// </summary>
    private static float Outwards(Vector2 point, Vector2 along) =>
        point.LengthSquared() > 1e-8f ? MathF.Abs(Vector2.Dot(point, along)) / point.Length() : along.Length();

    /// <summary>
    /// The height of the gentle rises there, under any cliff, each swollen a little at its foot: the faces of the trail that
    /// stopped just short of a rise's steep foot lay flat, and the rise showed through them.
    /// </summary>
    private float RiseAt(float x, float z)
    {
        float highest = 0f;
        foreach (var rise in rises)
            highest = MathF.Max(highest, rise.HeightAt(x, z));
        return highest;
    }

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
            var foot = point + Vector3.Down * (point.Y > 0f ? 0.2f : 0f);
            var turn = new Vector3(0f, dice.Range(-50f, 50f), 0f);
            float scale = dice.Range(0.8f, 1.2f);
            if (MathF.Abs(x) < VergeMiddleLane + radius)
            {
                // Its room stays kept, so that the rest of the verge stands where it would.
                taken.Add(model.Bounds.Transformed(Matrix4x4.CreateScale(scale)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(foot)));
                continue;
            }

            var plant = verge.Child("Plant", foot);
            plant.Transform.LocalEuler = turn;
            plant.Transform.LocalScale = new Vector3(scale);
            taken.Add(plant.AddScenery(model).Bounds);
        }
    }

    /// <summary>Sets the world's foreground in its strip on the cameras' side, each thing clear of the pieces and the rest.</summary>
    private void AddForeground()
    {
        if (scenery.Foreground.Count == 0)
            return;

        var mesh = new Mesh("Foreground");
        float left = -layout.Distance / 2f - ForegroundShooterClearance;
        // As thickly set as over the whole strip.
        int tries = (int)(ForegroundTries * (ForegroundHalfWidth - left) / (2f * ForegroundHalfWidth));
        for (int i = 0; i < tries; i++)
        {
            var model = dice.Pick(scenery.Foreground);
            float scale = dice.Range(0.85f, 1.15f);
            float radius = scale * MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Z) / 2f;
            var point = OnGround(dice.Range(left + radius, ForegroundHalfWidth),
                dice.Range(ForegroundFar + radius, ForegroundNear - radius));
            // Turned no more than a little from the cameras, which see each thing from its front.
            var turn = Matrix4x4.CreateRotationY(dice.Range(-0.35f, 0.35f));
            if (!IsFree(point, radius + 0.3f))
                continue;

            // Sunk a little on a slope, or its downhill side would hang in the air.
            var foot = point + Vector3.Down * (point.Y > 0f ? 0.12f : 0.01f);
            var placed = Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(foot);
            mesh.Append(model, placed);
            taken.Add(model.Bounds.Transformed(placed));
        }

        root.Child("Foreground").AddScenery(mesh).CastsShadows = false;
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
