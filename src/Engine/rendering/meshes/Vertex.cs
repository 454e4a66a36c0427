using System.Runtime.InteropServices;

namespace Quorvix.Engine.Rendering;

/// <summary>A corner of a mesh. Its finish is carried here, so that a whole model needs only one material.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    /// <summary>The <see cref="Slot"/> that stands for the world's ground colour.</summary>
    public const float GroundSlot = -1;

    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;

    /// <summary>
    /// 1 where the material's texture does not reach, such as the back of a head; on a print, how far round it lies (see
    /// <see cref="Shape.Print"/>).
    /// </summary>
    public float Bare;

    /// <summary>How much of <see cref="Color"/> is paint that covers a jelly material's colours; the rest tints them.</summary>
    public float Painted;

    public Color Color = color;

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss;

    public float Metal;

    /// <summary>From 0, lit by the sun, to 1, shining by itself.</summary>
    public float Glow;

    /// <summary>One more than the swatch of the colour atlas that tints the vertex; 0 for none.</summary>
    public float Slot;

    public Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default) : this(position, normal, uv, Color.White)
    {
    }

    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Vector2.Lerp(a.Uv, b.Uv, t),
            Color.Lerp(a.Color, b.Color, t))
        {
            Bare = float.Lerp(a.Bare, b.Bare, t),
            Painted = float.Lerp(a.Painted, b.Painted, t),
            Gloss = float.Lerp(a.Gloss, b.Gloss, t),
            Metal = float.Lerp(a.Metal, b.Metal, t),
            Glow = float.Lerp(a.Glow, b.Glow, t),
            Slot = a.Slot,
        };
}
