namespace Quorvix.Dravix;

/// <summary>The data of the <see cref="BlackoutView"/>.</summary>
public sealed class BlackoutViewData : ViewData
{
    public float ShowTransitionSeconds { get; init; }
    public float HideTransitionSeconds { get; init; }
}
