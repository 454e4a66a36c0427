namespace Quorvix.Dravix;

/// <summary>The data of the <see cref="BlackBordersView"/>.</summary>
public sealed class BlackBordersViewData : ViewData
{
    /// <summary>The share of the screen's height that the two borders cover together.</summary>
    public float ScreenHeightFactor { get; init; }
}
