namespace Quorvix.Engine.Desktop;

/// <summary>One field of a vertex: that many floats, or that many bytes which the shader reads as 0 to 1.</summary>
public readonly record struct VertexAttribute(int Count, bool IsBytes)
{
    public static VertexAttribute Floats(int count) => new(count, false);

    public static VertexAttribute Bytes(int count) => new(count, true);
}
