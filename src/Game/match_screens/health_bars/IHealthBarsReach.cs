namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// How far into the picture the health bars, their hearts and their name tags reach, while they are shown, and the help and
/// quit buttons that stand between them at the middle of the top.
/// </summary>
public interface IHealthBarsReach
{
    bool IsVisible { get; }

    /// <summary>How far down the screen they reach, as a share of its height.</summary>
    float Depth { get; }

    /// <summary>How far in from either side of the screen they reach, as a share of its width.</summary>
    float Width { get; }

    /// <summary>How far down the screen the buttons at the middle of the top reach, as a share of its height; none unshown.</summary>
    float MiddleDepth { get; }

    /// <summary>How far to either side of the middle of the screen those buttons reach, as a share of its width.</summary>
    float MiddleWidth { get; }
}
