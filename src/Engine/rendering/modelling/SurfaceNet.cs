/*
 * Turns a signed distance field, negative inside, into triangles by way of a regular grid. Build
 * keeps a fixed order: the constructor lays out the grid, Sample fills it with distances, then
 * Connect seeks neighbouring samples of opposite sign. Vertices are made on demand as quads ask
 * for them, and later quads find them again by cell index.
 */
namespace Quorvix.Engine.Rendering;

/// <summary>
/// Meshes a <see cref="Field"/>: one vertex in every grid cell that the surface crosses, drawn onto the surface, and one
/// quad round every grid edge that it crosses. The result is closed and shares all its vertices.
/// </summary>
internal sealed class SurfaceNet
{
    private readonly Field field;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int columns, rows, layers;
    private readonly float[] samples;
    private readonly int[] strides;
    /// <summary>
    /// Keyed by the sample index of the cell's lowest corner.
    /// </summary>
    private readonly Dictionary<int, int> vertexOfCell = [];
    private readonly Mesh mesh = new();

    private SurfaceNet(Field field, float cell)
    {
        (this.field, this.cell) = (field, cell);
        // The five extra samples leave at least 1.5 cells free on each side: a size of 3.9 cells
        // gives 8 samples, which span 7 cells. Connect counts on this margin when it skips the
        // outermost samples.
        var counts = (field.Max - field.Min) / cell + new Vector3(5);
        (columns, rows, layers) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        // A centred grid gives a symmetrical figure a symmetrical mesh.
        origin = (field.Min + field.Max - new Vector3(columns - 1, rows - 1, layers - 1) * cell) / 2;
        strides = [1, columns, columns * rows];
        samples = new float[columns * rows * layers];
    }

    public static Mesh Build(Field field, float cell)
    {
        var net = new SurfaceNet(field, cell);
        net.Sample();
        net.Connect();
        return net.mesh;
    }

    private Vector3 PointAt(int index) =>
        origin + new Vector3(index % columns, index / columns % rows, index / strides[2]) * cell;

    private void Sample()
    {
        for (int index = 0; index < samples.Length;)
        {
            // Far from the surface only the sign matters, and it holds for the next few samples of the row.
            float distance = field.Distance(PointAt(index));
            // At 10 cells from the surface the run is 4 samples, the last only 3 cells on. It ends
            // with the row, as the next index lies in another one.
            int run = Math.Clamp((int)(MathF.Abs(distance) * 0.5f / cell) - 1, 1, columns - index % columns);
            samples.AsSpan(index, run).Fill(distance);
            index += run;
        }
    }

    private void Connect()
    {
        for (int z = 1; z < layers - 1; z++)
        {
            for (int y = 1; y < rows - 1; y++)
            {
                for (int x = 1; x < columns - 1; x++)
                {
                    for (int axis = 0; axis < 3; axis++)
                        ConnectEdge(x + y * strides[1] + z * strides[2], axis);
                }
            }
        }
    }

    private void ConnectEdge(int index, int axis)
    {
        bool inside = samples[index] < 0;
        if (inside == samples[index + strides[axis]] < 0)
            return;

        var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
        // The four cells that share the edge, in order round it; the swap reverses the winding
        // where the edge leads inwards.
        var (a, b, c, d) = (VertexOf(index), VertexOf(index - u), VertexOf(index - u - v), VertexOf(index - v));
        if (!inside)
            (b, d) = (d, b);
        if (Gap(a, c) <= Gap(b, d))
            mesh.AddQuad(a, b, c, d);
        else
            mesh.AddQuad(b, c, d, a);
    }

    private float Gap(int a, int b) => Vector3.DistanceSquared(mesh.Vertices[a].Position, mesh.Vertices[b].Position);

    private int VertexOf(int index)
    {
        if (vertexOfCell.TryGetValue(index, out int vertex))
            return vertex;

        var position = MeanCrossing(index);
        // One step against the gradient, capped at half a cell so that the vertex stays near its
        // cell.
        position -= Gradient(position) * Math.Clamp(field.Distance(position), -cell / 2, cell / 2);
        return vertexOfCell[index] = mesh.AddVertex(new Vertex(position, Gradient(position)));
    }

    private Vector3 MeanCrossing(int index)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            // The two low bits pick one of four parallel edges: edge 6 runs along Y from index +
            // 1.
            int from = index + (edge & 1) * strides[(axis + 1) % 3] + (edge >> 1 & 1) * strides[(axis + 2) % 3];
            int to = from + strides[axis];
            if (samples[from] < 0 == samples[to] < 0)
                continue;
            // Opposite signs keep the divisor from zero: -0.1 and 0.3 cross at 0.25.
            sum += Vector3.Lerp(PointAt(from), PointAt(to), samples[from] / (samples[from] - samples[to]));
            count++;
        }
        // Never zero here, since ConnectEdge asks only for cells that touch a crossed edge.
        return sum / count;
    }

    private Vector3 Gradient(Vector3 point)
    {
        float Slope(Vector3 axis) => field.Distance(point + axis * cell * 0.4f) - field.Distance(point - axis * cell * 0.4f);
        return Mesh.Direction(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)));
    }
}
