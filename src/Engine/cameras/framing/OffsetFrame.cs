namespace Quorvix.Engine.Cameras;

/// <summary>Which way the axes of a follow offset point.</summary>
public enum OffsetFrame
{
    /// <summary>They turn with the followed object about the vertical.</summary>
    TargetHeading,

    World,
}
