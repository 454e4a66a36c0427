/*
 * Builds small scenes in a test host and checks the draw list that comes out of them: merging,
 * decals, culling and order. Objects are placed with At; the tests about drawing then call
 * Collect, which refills the shared list for the fixed View and arranges it. They read either the
 * returned array or the list itself, whose opaque order is there only after that call.
 */
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tests.Rendering;

public sealed class RenderWorldTests : IDisposable
{
    private static readonly CameraView View =
        CameraView.Perspective(new Vector3(0, 2, -10), Quaternion.Identity, 45, 1, 0.3f, 100);

    private readonly TestHost host = new();
    private readonly DrawList list = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Static_scenery_is_merged_but_still_follows_every_change()
    {
        Mesh crate = Shapes.Cube(1);
        MeshRenderer[] crates = [.. Enumerable.Range(0, 4).Select(x => At(x, 0, 0).AddScenery(crate))];
        Assert.Equal([4 * crate.TriangleCount], Collect().Select(item => item.Mesh.TriangleCount));

        crates[0].SceneObject.SetActive(false);
        crates[1].Overrides.SetColor("_Color", Color.Red);
        crates[3].Transform.Position = new Vector3(3, 5, 0);

        DrawItem[] items = Collect();
        Assert.Equal(crate.TriangleCount, items.Single(item => item.Overrides != null).Mesh.TriangleCount);
        // Only crates 2 and 3 are still merged. Their x runs from 2 - 0.5 to 3 + 0.5, and their y
        // from crate 2's -0.5 to crate 3's 5 + 0.5.
        Assert.Equal(
            new Bounds(new(1.5f, -0.5f, -0.5f), new(3.5f, 5.5f, 0.5f)), items.Single(item => item.Overrides == null).Bounds);
    }

    [Fact]
    public void A_decal_covers_just_the_receivers_inside_its_box()
    {
        At(0, 0, 0).AddModel(Shapes.Terrain(20, 20, 3)).ReceivesDecals = true;
        At(1, 0.5f, 2).AddModel(Shapes.Cube(0.5f));
        SceneObject projector = At(1, 1.25f, 2);
        // The quarter turn stands the box's depth upright, so its 2 by 2 face covers x 0 to 2 and
        // z 1 to 3, the bounds expected below. The small cube also lies in that area but is not
        // set to receive decals, so the paint must stay flat at height 0.
        projector.Transform.Euler = new Vector3(90, 0, 0);
        Material splat = Materials.Splat("Splat", Color.Red, Color.Red);
        projector.Add(new DecalProjector { Material = splat, Size = new Vector3(2, 2, 2.5f) });

        Bounds paint = Collect().Single(item => item.Material == splat).Bounds;
        Assert.True(Vector3.Distance(paint.Min, new Vector3(0, 0, 1)) < 0.02f
            && Vector3.Distance(paint.Max, new Vector3(2, 0, 3)) < 0.02f);

        projector.Transform.Position += Vector3.Up * 3;
        Assert.DoesNotContain(Collect(), item => item.Material == splat);
    }

    [Fact]
    public void Merged_scenery_is_drawn_nearest_triangles_first()
    {
        At(0, 0, 4).AddScenery(Shapes.Cube(1));
        At(0, 0, 1).AddScenery(Shapes.Cube(1));

        Mesh merged = Collect().Single().Mesh;

        // The far cube is added first, so keeping the order of adding would fail. The near cube
        // spans z 0.5 to 1.5 and the far one 3.5 to 4.5, which the limits 2 and 3 tell apart.
        float[] depths = [.. Enumerable.Range(0, merged.TriangleCount).Select(t => merged.Vertices[merged.Indices[t * 3]].Position.Z)];
        int half = depths.Length / 2;
        Assert.True(depths[..half].All(z => z < 2) && depths[half..].All(z => z > 3));
    }

    [Fact]
    public void A_caster_out_of_view_is_culled_from_the_picture_but_not_from_the_shadows()
    {
        MeshRenderer overhead = At(0, 30, 0).AddModel(Shapes.Cube(1));
        Collect();

        ShadowFit? fit = ShadowFit.Find(View, Vector3.Up, distance: 40, mapSize: 1024, list.Items);

        Assert.Equal(0, list.OpaqueCount);
        // A missing fit gives null here, which fails the assertion as well.
        Assert.True(fit?.View.Sees(overhead.Bounds));
    }

    [Fact]
    public void Solids_go_nearest_first_and_the_ground_and_what_lies_flat_on_it_last_the_highest_first()
    {
        Mesh ground = Shapes.Box(40, 0.1f, 40), path = Shapes.Box(8, 0.02f, 8), wall = Shapes.Box(10, 4, 1), crate = Shapes.Cube(1);
        At(0, -0.05f, 10).AddModel(ground);
        At(0, 0.01f, 5).AddModel(path);
        At(0, 2, 30).AddModel(wall);
        At(0, 0.5f, 5).AddModel(crate);
        Collect();

        Mesh[] order = [.. Enumerable.Range(0, list.OpaqueCount).Select(place => list.Opaque(place).Mesh)];

        // The path is nearer than the wall yet comes after it, because it lies flat on the ground.
        // Its top is at 0.02 and the ground's at 0, so it goes before the ground.
        Assert.Equal([crate, wall, path, ground], order);
    }

    [Fact]
    public void A_renderer_s_own_material_spares_the_shared_one()
    {
        MeshRenderer renderer = At(0, 0, 0).AddModel(Shapes.Cube(1));

        renderer.OwnMaterial.Color = Color.Red;

        Assert.Equal((Color.Red, Color.White), (renderer.OwnMaterial.Color, Materials.Toy.Color));
    }

    private static SceneObject At(float x, float y, float z) => new("Thing") { Transform = { Position = new Vector3(x, y, z) } };

    private DrawItem[] Collect()
    {
        RenderWorld.Current.Collect(LayerMask.All, View, list);
        list.Arrange(View);
        return list.Items.ToArray();
    }
}
