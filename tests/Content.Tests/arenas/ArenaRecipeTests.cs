namespace Quorvix.Pelmora.Content.Tests.Arenas;

public sealed class ArenaRecipeTests
{
    private const float RiseHeight = 2f;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_trail_runs_up_over_a_gentle_rise_but_not_up_a_cliff(bool cliff, bool over)
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var layout = new ArenaLayout
        {
            Distance = 16f,
            Hills = [new Hill { Radius = 5f, Height = RiseHeight, Top = 0.3f, Cliff = cliff }],
        };
        var markings = Markings(Build(test, "Arena", layout, World.World1));
        float highest = markings.Vertices.ToArray()
            .Where(vertex => MathF.Abs(vertex.Position.X) < 1f && MathF.Abs(vertex.Position.Z) < 0.5f)
            .Max(vertex => vertex.Position.Y);

        Assert.Equal(over, highest > RiseHeight);
        Assert.True(highest < RiseHeight + 0.3f, $"The trail floats at {highest} m.");
    }

    /// <summary>
    /// Up the bend where the trail leaves the flat, a face of its darker border that spans the bend stood up through the
    /// earth above it, in wedges, and the earth cracked open where one face of it was halved and the one beside it not.
    /// </summary>
    [Theory]
    [InlineData(World.World1, LevelType.GrassLands_Arena_Hillhouse)]
    [InlineData(World.World1, LevelType.GrassLands_Arena_CloseHills)]
    [InlineData(World.World3, LevelType.DesertDuel_Arena_Farhills)]
    public void Over_a_rise_the_trails_earth_stays_on_top_of_its_border(World world, LevelType arena)
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var layout = Content.Arenas.LayoutOf(arena, world);
        var surface = new Surface(Markings(Build(test, $"{arena}", layout, world)));

        List<string> faults = [];
        foreach (var hill in layout.AllHills.Where(hill => !hill.Cliff))
        {
            for (float x = hill.X - hill.Radius - 1f; x <= hill.X + hill.Radius + 1f; x += 0.04f)
            {
                for (float z = -0.5f; z <= 0.5f; z += 0.04f)
                {
                    var top = surface.Top(x, z);
                    if (top is not { Slot: not Vertex.GroundSlot })
                        faults.Add($"({x:0.00}, {z:0.00}): {(top is null ? "a crack" : $"the border at {top.Value.Y:0.000} m")}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} points, first {string.Join(", ", faults.Take(5))}");
    }

    /// <summary>
    /// Meadow flowers, tufts, cacti and stones that a world grows on a rise stood up through the trail over it. Ripples in
    /// its sand may: they lie lower than the trail's lift.
    /// </summary>
    [Theory]
    [InlineData(World.World1)]
    [InlineData(World.World2)]
    [InlineData(World.World3)]
    [InlineData(World.World12)]
    public void Nothing_grows_on_the_trail_over_a_rise(World world)
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var hill = new Hill { X = 8f, Z = 1f, Radius = 9f, Depth = 7f, Height = 2f, Top = 0.4f };
        var arena = Build(test, "Arena", new ArenaLayout { Distance = 16f, Hills = [hill] }, world);
        var rise = arena.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.SceneObject.Name == "Hill");

        var standing = rise.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position + rise.Transform.Position)
            .Where(point => MathF.Abs(point.Z) < 1.4f && point.Y > hill.HeightAt(point.X, point.Z) + 0.1f)
            .ToList();

        Assert.True(standing.Count == 0, $"{standing.Count} points stand on the trail, as {string.Join(", ", standing.Take(3))}");
    }

    /// <summary>Runs a check over every played arena, and fails with every fault it finds in any of them.</summary>
    private static void InEveryPlayedArena(Action<World, LevelType, ArenaLayout, List<string>> check)
    {
        List<string> faults = [];
        foreach (var (world, arena, layout) in PlayedArenas())
            check(world, arena, layout, faults);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>Every arena a match is played in, with its world and its layout.</summary>
    private static IEnumerable<(World World, LevelType Arena, ArenaLayout Layout)> PlayedArenas() =>
        Content.Worlds.Themes.Keys.Where(world => world is not World.Tutorial and not World.Hub)
            .SelectMany(world => Content.Arenas.Of(world).Select(arena => (world, arena, Content.Arenas.LayoutOf(arena, world))));

    /// <summary>
    /// A blast beside one fighter is as strong as the one beside the other: where a kind of hazard stands on both sides,
    /// each stands as far from the middle as its twin. A barrel moved 0.4 m further out on one side only weakened its blast
    /// at that fighter by about a third.
    /// </summary>
    [Fact]
    public void Hazards_on_both_sides_stand_as_far_from_the_middle()
    {
        string[] explosive = ["FuelBarrel", "PowderKeg", "Tnt", "FlyingDynamite", "Petrol"];
        InEveryPlayedArena((_, arena, layout, faults) =>
        {
            foreach (var kind in layout.Pieces.SelectMany(piece => piece.Copies())
                         .Where(piece => explosive.Contains(piece.Kind)).GroupBy(piece => piece.Kind))
            {
                string Side(Func<float, bool> side) => string.Join(" ", kind.Where(piece => side(piece.X))
                    .Select(piece => $"({MathF.Abs(piece.X):0.00}, {piece.Z:0.00})").Order());
                (string left, string right) = (Side(x => x < 0f), Side(x => x > 0f));
                if (left.Length > 0 && right.Length > 0 && left != right)
                    faults.Add($"{arena} {kind.Key}: {left} against {right}");
            }
        });
    }

    /// <summary>
    /// From wherever a blow may throw a fighter off its place, the ground on the way back rises in steps a jelly can jump:
    /// a cliff higher than its look ahead at head height reaches down to turns the walk back into a wait against the rock
    /// after every turn.
    /// </summary>
    [Fact]
    public void A_fighter_thrown_off_its_place_finds_no_cliff_too_high_on_the_way_back()
    {
        const float Reach = 4f;
        const float Step = 0.05f;
        const float HighestStep = 1.4f;
        InEveryPlayedArena((_, arena, layout, faults) =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var place = new Vector2(side * layout.Distance / 2f, 0f);
                var rise = Enumerable.Range(0, 24).Max(bearing =>
                {
                    var way = new Vector2(MathF.Cos(bearing * MathF.Tau / 24f), MathF.Sin(bearing * MathF.Tau / 24f));
                    var heights = Enumerable.Range(0, (int)(Reach / Step) + 1)
                        .Select(i => place + way * (i * Step)).Select(at => layout.GroundAt(at.X, at.Y)).ToArray();
                    return heights.Zip(heights.Skip(1), (nearer, further) => nearer - further).Max();
                });
                if (rise > HighestStep)
                    faults.Add($"{arena} at x {place.X}: a cliff {rise:0.00} m high");
            }
        });
    }

    /// <summary>
    /// What flies over an arena keeps well clear of the line from one fighter's launcher to the other's: a swarm 2.6 m
    /// behind the middle at head height sat on the dots of the first aim as dark specks over them, and a gull swinging to
    /// and fro straight over the line crossed them at every turn. A gull is held to the whole of its swing.
    /// </summary>
    [Fact]
    public void Swarms_and_birds_fly_clear_of_the_aim_between_the_fighters()
    {
        const float Launcher = 1.2f;
        const float Clearance = 3.5f;
        InEveryPlayedArena((_, arena, layout, faults) =>
        {
            Vector3 Hand(float side, float height) =>
                new(side * layout.Distance / 2f, layout.GroundAt(side * layout.Distance / 2f, 0f) + height + Launcher, 0f);
            var (from, to) = (Hand(-1f, layout.Left), Hand(1f, layout.Right));
            foreach (var piece in layout.Pieces.SelectMany(piece => piece.Copies())
                         .Where(piece => piece.Kind is "Swarm" or "Bird"))
            {
                var at = new Vector3(piece.X, layout.GroundAt(piece.X, piece.Z) + piece.Y, piece.Z);
                var swing = piece.Kind == "Bird" ? PestHazards.SwingOf(piece) : Vector3.Zero;
                float nearest = Enumerable.Range(-10, 21).Select(step => at + swing * (step / 10f)).Min(point =>
                    Vector3.Distance(point, from + (to - from)
                        * Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0f, 1f)));
                if (nearest < Clearance)
                    faults.Add($"{arena} {piece.Kind} at ({piece.X}, {piece.Y}, {piece.Z}): {nearest:0.00} m");
            }
        });
    }

    /// <summary>
    /// The verge leaves the lane straight behind the middle bare, where a prop stands on both aiming cameras' diagonals at
    /// the edge of each picture: a hydrant taken out of Tumble Town's close elevators gave way to a dustbin there.
    /// </summary>
    [Fact]
    public void The_verge_sets_nothing_straight_behind_the_middle()
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        List<string> faults = [];
        foreach (var world in (World[])[World.World5, World.World2, World.World4])
        {
            for (int seed = 0; seed < 6; seed++)
            {
                var verge = Build(test, $"Arena {seed}", new ArenaLayout { Distance = 10f + seed }, world)
                    .Transform.FindChild("Verge")!.SceneObject;
                faults.AddRange(verge.FindAllInChildren<MeshRenderer>()
                    .Where(renderer => renderer.Bounds.Min.X < 1f && renderer.Bounds.Max.X > -1f)
                    .Select(renderer => $"{world} {seed}: a prop at {renderer.Bounds.Center}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// What a world sets before the cameras stands in its strip on their side of every real arena: short of the line of
    /// play, where the fighters stand and bullets land, clear of every piece, knee-low, and with nothing to collide with.
    /// </summary>
    [Fact]
    public void The_foreground_keeps_off_the_line_of_play_and_the_pieces()
    {
        string[] dressing = ["Player", "Opponent", "Floor", "Pen", "Markings", "Verge", "Scatter", "Foreground"];
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var worlds = Content.Worlds.Themes.Keys.Where(world => WorldScenery.Of(world).Foreground.Count > 0).ToList();
        List<string> faults = [];
        foreach (var (world, arena) in worlds.SelectMany(world => Content.Arenas.Of(world).Select(arena => (world, arena))))
        {
            var layout = Content.Arenas.LayoutOf(arena, world);
            var built = Build(test, $"{arena}", layout, world);
            var foreground = built.Transform.FindChild("Foreground")!.SceneObject;
            var points = foreground.Require<MeshRenderer>().Mesh!.Vertices.ToArray()
                .Select(vertex => vertex.Position + foreground.Transform.Position).ToList();
            var pieces = built.Transform.Children.ToArray().Where(child => !dressing.Contains(child.SceneObject.Name))
                .SelectMany(child => child.SceneObject.FindAllInChildren<MeshRenderer>(includeInactive: true))
                .Select(renderer => renderer.Bounds).ToList();
            if (points.Count == 0)
                faults.Add($"{arena}: nothing set");
            if (foreground.FindAllInChildren<Collider>().Any())
                faults.Add($"{arena}: a collider");
            faults.AddRange(points.Where(point => point.Z > -3f).Take(1).Select(point => $"{arena}: at {point} on the line"));
            faults.AddRange(points.Where(point => point.Y > layout.GroundAt(point.X, point.Z) + 0.6f).Take(1)
                .Select(point => $"{arena}: {point} stands tall"));
            faults.AddRange(points.Where(point => pieces.Exists(bounds => bounds.Contains(point))).Take(1)
                .Select(point => $"{arena}: {point} inside a piece"));
        }

        Assert.NotEmpty(worlds);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// No post stands a few metres straight behind a fighter, on the line of play where a blown-back jelly flies and the
    /// fall camera looks back at it: the camera keeps clear of a wall but lets a post pass that hides only the middle of
    /// the body, and Tombstone's obelisks 4 m behind each fighter hid the opponent's legs and body for almost half a second
    /// of its fall. What breaks bursts as the jelly flies into it, and a hazard stands where it does to be flown into.
    /// </summary>
    [Fact]
    public void No_post_stands_straight_behind_a_fighter()
    {
        const float Waist = 0.8f;
        const float Post = 1.6f;
        const float Lane = 1f;
        const float Reach = 6f;
        string[] dressing = ["Player", "Opponent", "Floor", "Pen", "Markings", "Verge", "Scatter", "Foreground"];
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        InEveryPlayedArena((world, arena, layout, faults) =>
        {
            var pieces = Build(test, $"{arena}", layout, world).Transform.Children.ToArray()
                .Select(child => child.SceneObject).Where(piece => !dressing.Contains(piece.Name) && Standing(piece));
            foreach (var piece in pieces)
            {
                var bounds = piece.FindAllInChildren<MeshRenderer>(includeInactive: true)
                    .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));
                if (bounds.Size.X > Post || bounds.Size.Z > Post || bounds.Min.Z > Lane || bounds.Max.Z < -Lane)
                    continue;

                foreach (float side in (float[])[-1f, 1f])
                {
                    float spawn = layout.Distance / 2f;
                    float feet = layout.GroundAt(side * spawn, 0f) + (side < 0f ? layout.Left : layout.Right);
                    float behind = (side < 0f ? -bounds.Max.X : bounds.Min.X) - spawn;
                    if (behind > 0f && behind < Reach && bounds.Max.Y > feet + Waist)
                    {
                        faults.Add(
                            $"{arena} {piece.Name} at ({bounds.Center.X:0.0}, {bounds.Center.Z:0.0}): {behind:0.0} m behind");
                    }
                }
            }
        });

        // Solid, and with nothing in it that breaks, burns, blows or bites.
        static bool Standing(SceneObject piece) =>
            piece.FindAllInChildren<Collider>(includeInactive: true).Any(solid => !solid.IsTrigger)
            && piece.FindAllInChildren<Component>(includeInactive: true)
                .All(component => component is MeshRenderer or Collider or SolverCollider or GameMaterial);
    }

    /// <summary>
    /// A fighter knocked off a balcony stands on the ground under it, where the close-ups look at it from the side: the
    /// deck's front stands on nothing between its corners and the house, so that no post or brace crosses the fighter.
    /// A slender post at the front corner stood straight down the middle of a winner cheering under Beach Party's. What
    /// holds the deck up there keeps over the head of the tallest jelly.
    /// </summary>
    [Fact]
    public void Nothing_stands_under_a_balconys_front_between_the_ground_and_the_deck()
    {
        const float Feet = 0.3f;
        const float Headroom = 0.1f;
        const float ByTheHouse = 0.6f;
        const float Tallest = 2f;
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        int balconies = 0;
        InEveryPlayedArena((world, arena, layout, faults) =>
        {
            if (!layout.Pieces.Any(piece => piece.Kind == "Balcony"))
                return;
            foreach (var balcony in Build(test, $"{arena}", layout, world).Transform.Children.ToArray()
                .Select(child => child.SceneObject).Where(piece => piece.Name == "Balcony"))
            {
                balconies++;
                // The planks are the first solid of the piece.
                var planks = balcony.FindAllInChildren<BoxCollider>().First();
                Vector3 middle = planks.Transform.PointToWorld(planks.Center);
                var under = new Bounds(middle - planks.Size / 2f, middle + planks.Size / 2f);
                var room = new Bounds(
                    new Vector3(under.Min.X, balcony.Transform.Position.Y + Feet, under.Min.Z - 0.3f),
                    new Vector3(under.Max.X, MathF.Min(under.Min.Y - Headroom, balcony.Transform.Position.Y + Tallest),
                        under.Max.Z - ByTheHouse));
                foreach (var renderer in balcony.FindAllInChildren<MeshRenderer>())
                {
                    if (Crossing(renderer, room) is { } at)
                        faults.Add($"{arena}: {at} under the deck's front");
                }
            }
        });

        Assert.True(balconies >= 5, $"{balconies} balconies");

        // A face that reaches into the room: a post's long sides have no corner there, and a slanting brace's bounds
        // take in the room under its slope, so each face is cut down to the room's sides and whatever is left counts.
        static Vector3? Crossing(MeshRenderer renderer, Bounds room)
        {
            var (vertices, indices) = (renderer.Mesh!.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
            for (int i = 0; i < indices.Length; i += 3)
            {
                List<Vector3> face = [.. Enumerable.Range(0, 3)
                    .Select(corner => Vector3.Transform(vertices[indices[i + corner]].Position, renderer.Placement))];
                for (int axis = 0; axis < 3 && face.Count > 0; axis++)
                {
                    face = Cut(face, axis, room.Min[axis], 1f);
                    face = Cut(face, axis, room.Max[axis], -1f);
                }

                if (face.Count > 0)
                    return face[0];
            }

            return null;
        }

        // The part of a polygon on the inner side of a plane across one axis.
        static List<Vector3> Cut(List<Vector3> polygon, int axis, float plane, float inward)
        {
            List<Vector3> kept = [];
            for (int i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                var (a, b) = ((from[axis] - plane) * inward, (to[axis] - plane) * inward);
                if (a >= 0f)
                    kept.Add(from);
                if (a >= 0f != b >= 0f)
                    kept.Add(Vector3.Lerp(from, to, a / (a - b)));
            }

            return kept;
        }
    }

    private static SceneObject Build(TestHost test, string name, ArenaLayout layout, World world) =>
        new Template(name, root => new ArenaRecipe(root, layout, WorldScenery.Of(world), test.Catalog).Build()).Instantiate();

    private static Mesh Markings(SceneObject arena) =>
        arena.Transform.FindChild("Markings")!.SceneObject.Require<MeshRenderer>().Mesh!;

    /// <summary>The topmost face of a mesh over a point of the ground, found among those whose bounds hold it.</summary>
    private sealed class Surface
    {
        private const float Cell = 0.5f;

        private readonly Vertex[] vertices;
        private readonly int[] indices;
        private readonly Dictionary<(int, int), List<int>> cells = [];

        public Surface(Mesh mesh)
        {
            (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            for (int i = 0; i < indices.Length; i += 3)
            {
                var corners = new[] { vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]] }
                    .Select(vertex => vertex.Position).ToArray();
                for (int column = CellOf(corners.Min(p => p.X)); column <= CellOf(corners.Max(p => p.X)); column++)
                {
                    for (int row = CellOf(corners.Min(p => p.Z)); row <= CellOf(corners.Max(p => p.Z)); row++)
                    {
                        if (!cells.TryGetValue((column, row), out var list))
                            cells[(column, row)] = list = [];
                        list.Add(i);
                    }
                }
            }
        }

        public (float Y, float Slot)? Top(float x, float z)
        {
            (float Y, float Slot)? top = null;
            foreach (int i in cells.GetValueOrDefault((CellOf(x), CellOf(z))) ?? [])
            {
                var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position);
                float area = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
                if (MathF.Abs(area) < 1e-9f)
                    continue;

                float u = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / area;
                float v = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / area;
                if (u < 0f || v < 0f || u + v > 1f)
                    continue;

                float y = u * a.Y + v * b.Y + (1f - u - v) * c.Y;
                if (top is null || y > top.Value.Y)
                    top = (y, vertices[indices[i]].Slot);
            }

            return top;
        }

        private static int CellOf(float value) => (int)MathF.Floor(value / Cell);
    }
}
