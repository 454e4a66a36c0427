namespace Quorvix.Pelmora.MatchScreens;

/// <summary>How far into the picture the health bars, their hearts and their name tags reach, while they are shown.</summary>
public interface IHealthBarsReach
{
    bool IsVisible { get; }

    /// <summary>How far down the screen they reach, as a share of its height.</summary>
    float Depth { get; }

    /// <summary>How far in from either side of the screen they reach, as a share of its width.</summary>
    float Width { get; }
}
