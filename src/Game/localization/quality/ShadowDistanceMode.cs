namespace Quorvix.Pelmora.Localization;

/// <summary>How far shadows must reach: across an arena, or only around the hub's character.</summary>
public enum ShadowDistanceMode
{
    Default = 0,
    ZoomIn = 1,
}
