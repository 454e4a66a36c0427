namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Both players' name tags and health bars. Fill its <see cref="IHealthBarViewData"/>, then refresh it.</summary>
public interface IHealthBarView : IView
{
    /// <summary>How far down the screen the bars, their hearts and their name tags reach, as a share of its height.</summary>
    float Depth { get; }

    /// <summary>How far in from either side of the screen they reach, as a share of its width.</summary>
    float Width { get; }

    void RefreshData(bool healthTextVisibility);
}
