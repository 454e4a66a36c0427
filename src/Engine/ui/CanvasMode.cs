namespace Quorvix.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything. Its world units are logical screen pixels.</summary>
    Overlay,

    /// <summary>Over the picture of its camera and under those of later cameras, while that camera is on.</summary>
    Camera,

    /// <summary>Among the things of the world, as a sign is. It catches no pointer.</summary>
    World,
}
