/*
 * Holds one indexed triangle mesh on the GPU, whose contents can be replaced at any time. The
 * constructor records the vertex layout once in a vertex array, Upload refills both buffers behind
 * it, and Draw issues all or part of the indices. Everything needs the OpenGL context current, and
 * Dispose frees the three GPU objects.
 */
namespace Quorvix.Engine.Desktop;

/// <summary>
/// Vertices and indices on the GPU. The attributes lie packed in the vertex and take locations 0, 1, 2 and so on.
/// </summary>
public sealed unsafe class DynamicBuffer<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly uint array = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Make(Gl.GenBuffers);
    private bool filled;

    public DynamicBuffer(params ReadOnlySpan<VertexAttribute> attributes)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
        nint offset = 0;
        for (int i = 0; i < attributes.Length; i++)
        {
            // Offsets add up in declaration order: three floats then four bytes start at 0 and 12
            // and end at 16, which should match the size of TVertex. Bytes are normalised, so 255
            // reaches the shader as 1.
            var (count, isBytes) = attributes[i];
            Gl.EnableVertexAttribArray((uint)i);
            Gl.VertexAttribPointer(
                (uint)i, count, isBytes ? Gl.UnsignedByte : Gl.Float, (byte)(isBytes ? 1 : 0), sizeof(TVertex), offset);
            offset += count * (isBytes ? 1 : sizeof(float));
        }
    }

    public int IndexCount { get; private set; }

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        // A first upload is hinted as lasting; a second shows that the contents change, so it and
        // later ones are hinted as streamed.
        uint usage = filled ? Gl.StreamDraw : Gl.StaticDraw;
        // The index buffer binding belongs to the vertex array, so the array is bound first.
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        fixed (TVertex* data = vertices)
            Gl.BufferData(Gl.VertexBuffer, vertices.Length * sizeof(TVertex), data, usage);
        fixed (int* data = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, usage);
        (IndexCount, filled) = (indices.Length, true);
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        DrawTally.Add(indexCount);
        // OpenGL wants a byte offset here: index 6 starts at byte 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }
}
