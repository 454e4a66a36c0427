namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the <see cref="BannerView"/>.</summary>
public sealed class BannerViewData : ViewData;
