using System.Runtime.InteropServices;

namespace Quorvix.Engine.UI;

/// <summary>A corner of an interface quad. Pictures and letters share it, so that they share a draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    public Vector3 Position;
    public Vector2 Uv;

    /// <summary>0 for a picture; for a letter, the level of its distance field at which the ink begins.</summary>
    public float Edge;

    /// <summary>1 to draw without colour.</summary>
    public float Grey;

    /// <summary>Premultiplied, so an alpha of 0 with some colour left adds light.</summary>
    public Color Color;
}
