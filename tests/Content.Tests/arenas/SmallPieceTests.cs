namespace Quorvix.Pelmora.Content.Tests.Arenas;

/// <summary>
/// The small pieces that stand about the middle of an arena are seen from 15 to 20 m away while aiming. What tells each
/// for what it is has to fill enough of the picture there to be read, rather than a speck of noise.
/// </summary>
public sealed class SmallPieceTests : IDisposable
{
    // The grid on which the side that faces the cameras is painted, in metres.
    private const float Cell = 0.02f;

    private readonly TestHost test = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The lit lamps of a traffic light, a lamp post and a mine's door, the face of a ghost, a steer's skull, the wax of a
    /// few candles and the stems of a tumbleweed on the verge, as each shows itself over the ground to the cameras at -Z, in
    /// square metres: a traffic light's lamps the size of coins, a ghost's eyes the size of buttons, candles as thin as
    /// fingers and a few rings of stem as thin as wire read as nothing at a match's distance.
    /// </summary>
    [Theory]
    [InlineData(World.World5, "TrafficLight", "lit", 0.3f)]
    [InlineData(World.World4, "LampPost", "lit", 0.35f)]
    [InlineData(World.World4, "Ghost", "face", 0.14f)]
    [InlineData(World.World3, "SteerSkull", "bone", 0.7f)]
    [InlineData(World.World11, "Candles", "bone", 0.3f)]
    [InlineData(World.World7, "Tumbleweed", "stems", 0.55f)]
    [InlineData(World.World7, "Mine", "lit", 0.13f)]
    public void What_tells_a_small_piece_for_what_it_is_fills_enough_of_its_front(
        World world, string kind, string part, float least)
    {
        Func<Vertex, bool> telling = part switch
        {
            "lit" => vertex => vertex.Glow > 0f,
            "face" => vertex => vertex.Glow == 0f && vertex.Color.Luminance < 0.3f,
            "bone" => vertex => vertex.Color == Color.Rgb(HazardModels.Bone),
            _ => _ => true,
        };

        float area = FrontArea(Meshes(world, kind), telling);

        Assert.True(area >= least, $"The {kind}'s {part} shows {area:0.000} m² to the cameras.");
    }

    /// <summary>A skull laid on the ground sank from sight in a dip between two rises: on its stake it stands clear.</summary>
    [Fact]
    public void A_steer_skull_stands_clear_of_the_ground_at_a_fighters_height()
    {
        var bone = Meshes(World.World3, "SteerSkull").SelectMany(mesh => mesh.Vertices.ToArray())
            .Where(vertex => vertex.Color == Color.Rgb(HazardModels.Bone)).Select(vertex => vertex.Position.Y).ToList();

        Assert.True(bone.Min() > 0.4f, $"The skull comes down to {bone.Min():0.00} m.");
        Assert.True(bone.Max() is > 1.5f and < 2.2f, $"The skull reaches up to {bone.Max():0.00} m.");
    }

    /// <summary>
    /// Zap City's pylons are dark steel edged in neon, as its blocks are: girders painted in the world's stone swatch stood
    /// pale lavender against the lavender haze behind them.
    /// </summary>
    [Fact]
    public void Zap_Citys_pylon_is_dark_steel_edged_in_neon()
    {
        var vertices = Meshes(World.World9, "Pylon").SelectMany(mesh => mesh.Vertices.ToArray()).ToList();
        var steel = vertices.Where(vertex => vertex.Glow == 0f).ToList();
        float haze = Content.Worlds.Themes[World.World9].Horizon.Luminance;

        Assert.All(steel, vertex => Assert.Equal(0f, vertex.Slot));
        Assert.True(steel.Max(vertex => vertex.Color.Luminance) < haze / 2f,
            $"The steel is as light as {steel.Max(vertex => vertex.Color.Luminance):0.00}, the haze {haze:0.00}.");
        // The round light on top aside.
        float neon = FrontArea(Meshes(World.World9, "Pylon"), vertex => vertex.Glow > 0f && vertex.Position.Y < 9.5f);
        Assert.True(neon > 0.5f, $"The pylon wears {neon:0.000} m² of neon along its girders.");
    }

    private List<Mesh> Meshes(World world, string kind)
    {
        if (kind == "Tumbleweed")
            return [FrontierModels.Tumbleweed().Mesh];

        var piece = new Template(kind, root => WorldScenery.Of(world).Kit.Build(
            new PieceSite(root, new ArenaPiece { Kind = kind }, null!, test.Catalog))).Instantiate();
        return [.. piece.FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!)];
    }

    /// <summary>
    /// How much of the view from -Z over the ground the triangles of which all corners are telling cover, each spot counted
    /// once.
    /// </summary>
    private static float FrontArea(IEnumerable<Mesh> meshes, Func<Vertex, bool> telling)
    {
        HashSet<(int, int)> covered = [];
        foreach (var mesh in meshes)
        {
            var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vertex[] corners = [vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]];
                if (!corners.All(telling))
                    continue;
                var (a, b, c) = (Flat(corners[0]), Flat(corners[1]), Flat(corners[2]));
                float area = Cross(b - a, c - a);
                if (MathF.Abs(area) < 1e-9f)
                    continue;
                var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                for (int column = CellOf(low.X); column <= CellOf(high.X); column++)
                {
                    for (int row = Math.Max(0, CellOf(low.Y)); row <= CellOf(high.Y); row++)
                    {
                        var spot = new Vector2((column + 0.5f) * Cell, (row + 0.5f) * Cell);
                        float u = Cross(b - spot, c - spot) / area, v = Cross(c - spot, a - spot) / area;
                        if (u >= 0f && v >= 0f && u + v <= 1f)
                            covered.Add((column, row));
                    }
                }
            }
        }

        return covered.Count * Cell * Cell;

        static Vector2 Flat(Vertex vertex) => new(vertex.Position.X, vertex.Position.Y);
        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
        static int CellOf(float value) => (int)MathF.Floor(value / Cell);
    }
}
