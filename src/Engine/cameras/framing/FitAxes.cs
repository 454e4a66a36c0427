namespace Quorvix.Engine.Cameras;

/// <summary>In which directions of the picture a group must fit.</summary>
public enum FitAxes
{
    Both,
    Width,
    Height,
}
