/*
 * Builds solids with the modelling functions and checks the meshes that come out: closed, facing
 * outwards, of the right size, and painted and ordered as asked. Most of it rests on the signed
 * volume of a mesh, which comes out right just for a closed surface with its triangles turned
 * outwards. The Solids table feeds both the test of whole solids and the test that cuts them in
 * two. The remaining tests cover blending, layer order, untouched originals and spare room.
 */
using Quorvix.Engine.Rendering;
using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Engine.Tests.Rendering;

public class ModellingTests
{
    private const float BallVolume = 4f / 3f * MathF.PI;

    /// <summary>
    /// Volumes are those of the ideal solids. The ellipsoid's half axes multiply to 1, so it equals
    /// the unit ball; the torus has 2 * pi² * 2 * 0.5² = pi²; the cut field loses a ball of 0.8³ =
    /// 0.512 unit balls. The factories run inside the test, so a shape that throws fails under its
    /// own name.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Box(1, 2, 3, bevel: 0.05f), 6),
        ["sharp box"] = (() => Box(1, 2, 3, bevel: 0), 6),
        ["box rounded into a ball"] = (() => Box(2, 2, 2, bevel: 1, steps: 6), BallVolume),
        ["ellipsoid"] = (() => Ball(1, 2, 0.5f, sides: 32), BallVolume),
        ["dome"] = (() => Dome(1, sides: 32), BallVolume / 2),
        ["cylinder"] = (() => Cylinder(1, 2), MathF.Tau),
        ["cone"] = (() => Cone(1, 3, bevel: 0.02f), MathF.PI),
        ["torus"] = (() => Torus(2, 0.5f, sides: 48), MathF.PI * MathF.PI),
        ["rod pointing down"] = (() => Rod(1, (0, 1, 0), (0, 0, 0), sides: 32), BallVolume + MathF.PI),
        ["lathe drawn from the top"] = (() => Lathe((0, 1), (1, 1), (1, 0), (0, 0)), MathF.PI),
        ["concave clockwise extrusion"] = (() => Extrude(1, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["extrusion with points in line"] = (() => Extrude(1, (0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (0, 1)), 2),
        ["mirrored outline"] = (() => Extrude(1, new Outline((0, 0), (1, 0), (1, 1), (0, 1)).Mirrored().Rounded(0.1f)), 2),
        ["tube"] = (() => Tube(t => new Vector3(0, 0, 10 * t), _ => 1, sides: 32), 10 * MathF.PI + BallVolume),
        ["mirrored pair"] = (() => Cube(1, bevel: 0.02f).At(2, 0, 0).MirrorX(), 2),
        ["striped to its very top"] = (() => Cube(1, bevel: 0).Stripes(4, Color.Red), 1),
        ["bent bar"] = (() => Box(0.2f, 4, 0.2f, bevel: 0).Bend(90), 0.16f),
        ["tiny ball"] = (() => Ball(0.01f, sides: 32), BallVolume * 1e-6f),
        ["field"] = (() => Field.Ball(1).At(3, 0, 0).MirrorX().ToShape(0.1f), 2 * BallVolume),
        ["cut field"] =
            (() => Field.Box(2, 2, 2, 0.1f).Cut(Field.Ball(0.8f)).Turn(0, 30, 0).ToShape(0.08f), 8 - 0.512f * BallVolume),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outward_and_has_its_size(string name)
    {
        // Away from the origin, a hole or a flipped triangle throws the sum far off.
        Shape solid = Solids[name].Make();
        Mesh mesh = solid.At(new Vector3(3, 5, 7) * solid.Bounds.Size.Length());
        double volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) =
                (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            // The cross product points out of the front of the triangle and is twice its area
            // long. Its dot product with a corner, over 6, is the signed volume of the tetrahedron
            // to the origin; over a closed surface the parts outside the solid cancel.
            Vector3 area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            volume += Vector3.Dot(a.Position, area) / 6;
            Assert.True(Vector3.Dot(area, a.Normal + b.Normal + c.Normal) > -1e-5f, $"Triangle {i / 3} is shaded from behind.");
        }

        // Flat facets and bevels take a little off the ideal volume, hence the wider margin below.
        Assert.InRange(volume / Solids[name].Volume, 0.94, 1.02);
    }

    // Solid all through: a hollow inside is filled where a cut passes through it.
    public static TheoryData<string> SolidsToCut =>
        ["sharp box", "box rounded into a ball", "cylinder", "torus", "concave clockwise extrusion", "mirrored pair", "field"];

    [Theory]
    [MemberData(nameof(SolidsToCut))]
    public void A_solid_cut_in_two_gives_two_closed_solids_that_make_up_the_whole(string name)
    {
        Shape solid = Solids[name].Make();
        var normal = Vector3.Normalize(new Vector3(0.9f, 0.35f, -0.25f));
        // The plane is tilted and off centre, so it runs along no face of the boxes and the halves
        // differ.
        var (back, front) = solid.Cut(normal, Vector3.Dot(solid.Bounds.Center, normal) + 0.05f);
        var away = new Vector3(3, 5, 7) * solid.Bounds.Size.Length();

        // An open cut leaves the sum depending on where the half lies; a face turned the wrong way makes it negative.
        double[] halves = [.. new[] { back, front }.Select(half => Volume(half))];
        Assert.All(new[] { back, front }.Zip(halves),
            pair => Assert.InRange(Volume(pair.First.At(away)) / pair.Second, 0.999, 1.001));
        // Needed beside the ratios above, since two negative volumes also divide to 1.
        Assert.All(halves, half => Assert.True(half > 0));
        Assert.InRange((halves[0] + halves[1]) / Volume(solid), 0.999, 1.001);
    }

    /// <summary>
    /// Section gives the cap that would close the cut. A quad encloses nothing, so there is nothing
    /// to fill and the cap must have no triangles.
    /// </summary>
    [Fact]
    public void A_cut_through_an_open_surface_leaves_it_open() =>
        Assert.Equal(0, (Quad(2, 2) + Torus(1, 0.2f).Above(0.1f)).Section(Vector3.UnitX, 0.2f).Mesh.TriangleCount);

    /// <summary>
    /// Takes a Mesh, to which a Shape converts by itself in a call; a method group would not
    /// convert, so Select above gets a lambda.
    /// </summary>
    private static double Volume(Mesh mesh) => MeshVolume.Of(mesh);

    [Fact]
    public void Blended_fields_become_one_skin_that_keeps_each_part_s_paint()
    {
        // The balls' surfaces are 0.05 apart, and the blend has to bridge that gap. In a closed
        // mesh of F triangles there are 3F / 2 edges, so V - E + F comes to V - F / 2, which also
        // requires neighbouring triangles to share their vertices.
        Mesh mesh = Field.Blend(0.3f, Field.Ball(0.5f), Field.Ball(0.5f).At(0, 1.05f, 0).Paint(Color.Red)).ToShape(0.05f);

        // Only one closed surface without holes has this Euler characteristic.
        Assert.Equal(2, mesh.VertexCount - mesh.TriangleCount / 2);
        Vertex[] vertices = mesh.Vertices.ToArray();
        Assert.All(vertices.Where(v => v.Position.Y > 0.9f), v => Assert.Equal((Color.Red, 1f), (v.Color, v.Painted)));
        Assert.All(vertices.Where(v => v.Position.Y < 0.1f), v => Assert.Equal((Color.White, 0f), (v.Color, v.Painted)));
    }

    [Fact]
    public void Flat_layers_go_highest_first_and_those_at_one_height_keep_the_order_they_were_laid_in()
    {
        // Blue and green tie at 0.01, so the sort must be stable; red, laid first but lowest, must
        // go last. A disc of 6 sides makes 6 triangles.
        Shape layers = Disc(2, sides: 6).Paint(Color.Red) + Disc(1, sides: 6).Up(0.01f).Paint(Color.Blue)
            + Disc(0.5f, sides: 6).Up(0.01f).Paint(Color.Green);

        Mesh mesh = layers.HighestFirst().Mesh;

        Color[] firstCorners = [.. Enumerable.Range(0, mesh.TriangleCount).Select(t => mesh.Vertices[mesh.Indices[t * 3]].Color)];
        Assert.Equal([.. Enumerable.Repeat(Color.Blue, 6), .. Enumerable.Repeat(Color.Green, 6), .. Enumerable.Repeat(Color.Red, 6)],
            firstCorners);
    }

    [Fact]
    public void Working_on_a_shape_leaves_the_original_as_it_was()
    {
        Shape leg = Cube(1);
        // ToArray takes a copy; comparing the live vertices with themselves would prove nothing.
        Vertex[] before = leg.Mesh.Vertices.ToArray();

        _ = leg.Paint(Color.Red) + leg.At(1, 0, 0) + leg.Glossy() + leg.Taper(0.5f) + leg.Faceted() + leg.InsideOut();

        Assert.Equal(before, leg.Mesh.Vertices.ToArray());
    }

    [Fact]
    public void A_model_joined_of_many_parts_or_traced_from_a_field_keeps_no_room_beyond_what_it_holds()
    {
        Shape joined = Ball(0.3f).Row(7, 0.5f, 0, 0) + Cube(1).Around(5);
        Shape traced = Field.Blend(0.2f, Field.Ball(0.5f), Field.Ball(0.4f).At(0, 0.8f, 0)).ToShape(0.05f);

        Assert.All([joined, traced], shape => Assert.Equal((0, 0), shape.Mesh.Spare));
    }
}
