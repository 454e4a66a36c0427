using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tests.Rendering;

public sealed class DecalProjectorTests : IDisposable
{
    private const float Depth = 1.5f;
    private static readonly Vector3 Projector = new(0, 1.25f, 0);
    private static readonly CameraView View =
        CameraView.Perspective(new Vector3(0, 2, -10), Quaternion.Identity, 45, 1, 0.3f, 100);

    private readonly TestHost host = new();
    private readonly DrawList list = new();
    private readonly Material splat = Materials.Splat("Splat", Color.Red, Color.Red);

    public void Dispose() => host.Dispose();

    // Under a rounded rim, a sheer face's corners took the rim's smoothed normals, which lean back towards the sky: the paint
    // ran down the face at full strength, stretched without end.
    [Fact]
    public void A_sheer_face_is_left_bare_though_its_normals_lean_back()
    {
        var leaning = Vector3.Normalize(new Vector3(0, 1, -0.4f));
        var face = new Mesh("Face");
        face.AddQuad(new Vector3(0, -0.5f, 0), Vector3.Right * 0.8f, Vector3.Up * 0.5f, Color.White);
        foreach (ref Vertex corner in face.Vertices)
            corner.Normal = leaning;
        Receiver(face);

        Assert.Equal(0f, Paint().Max(corner => corner.Color.A));
    }

    // A slope that runs out of the box through its bottom or its top was cut straight across by the box's face.
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.95f)]
    public void Paint_fades_out_where_a_slope_leaves_the_box_at_either_end(float height)
    {
        var slope = new Mesh("Slope");
        slope.AddQuad(Vector3.Zero, Vector3.Right * 0.8f, new Vector3(0, 0.5f, 0.87f) * 1.2f, Color.White);
        Receiver(slope, height);

        Vertex[] paint = Paint();
        float top = Projector.Y, bottom = top - Depth;
        Vertex[] atEnds = [.. paint.Where(corner => MathF.Min(top - corner.Position.Y, corner.Position.Y - bottom) < 0.03f)];
        Assert.NotEmpty(atEnds);
        Assert.All(atEnds, corner => Assert.True(corner.Color.A < 0.05f, $"{corner.Color.A} at {corner.Position}"));
        Assert.True(paint.Max(corner => corner.Color.A) > 0.99f);
    }

    private static void Receiver(Mesh mesh, float height = 0f) =>
        new SceneObject("Receiver") { Transform = { Position = Vector3.Up * height } }.AddModel(mesh).ReceivesDecals = true;

    private Vertex[] Paint()
    {
        var projector = new SceneObject("Projector") { Transform = { Position = Projector, Euler = new Vector3(90, 0, 0) } };
        projector.Add(new DecalProjector
        {
            Material = splat,
            Size = new Vector3(2, 2, Depth),
            StartAngleFade = 40,
            EndAngleFade = 60,
        });
        RenderWorld.Current.Collect(LayerMask.All, View, list);
        return [.. list.Items.ToArray().Single(item => item.Material == splat).Mesh.Vertices];
    }
}
