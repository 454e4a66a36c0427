namespace Quorvix.Dravix;

/// <summary>The data of the <see cref="OverlayAnimationView"/>.</summary>
public sealed class OverlayAnimationViewData : ViewData;
