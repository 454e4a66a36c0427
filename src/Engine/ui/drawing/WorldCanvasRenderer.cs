using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>
/// Draws the world canvas of its object among the see-through things of the scene. This is how text stands in 3D.
/// </summary>
public sealed class WorldCanvasRenderer : Renderer
{
    private readonly List<(Mesh Mesh, Material Material)> parts = [];
    private CanvasMesh? quads;

    /// <summary>Whether the text reads over whatever stands in front of it, as a readout of the interface does.</summary>
    public bool IgnoresDepth { get; set; }

    protected internal override void Submit(DrawList list, in CameraView view)
    {
        quads ??= new CanvasMesh();
        quads.Clear();
        if (Find<Canvas>() is { Mode: CanvasMode.World, Enabled: true } canvas)
            quads.Add(canvas);

        for (int i = 0; i < quads.Batches.Length; i++)
        {
            if (i == parts.Count)
                parts.Add((new Mesh("Canvas"), NewMaterial()));
            CanvasBatch batch = quads.Batches[i];
            (Mesh mesh, Material material) = parts[i];
            material.Texture = batch.Texture;
            Fill(mesh, quads.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
            list.Add(new DrawItem(mesh, material, Matrix4x4.Identity) { SortingOrder = SortingOrder + i });
        }
    }

    private Material NewMaterial() =>
        new("Canvas", "world_canvas") { Blend = BlendMode.Alpha, DoubleSided = true, IgnoresDepth = IgnoresDepth };

    private static void Fill(Mesh mesh, ReadOnlySpan<CanvasVertex> corners)
    {
        mesh.Clear();

        // The shader reads the two numbers that follow the texture coordinate as edge and grey.
        foreach (ref readonly CanvasVertex from in corners)
            mesh.AddVertex(new Vertex(from.Position, default, from.Uv, from.Color) { Bare = from.Edge, Painted = from.Grey });
        for (int first = 0; first < corners.Length; first += 4)
            mesh.AddQuad(first, first + 1, first + 2, first + 3);
    }
}
