namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Where the flat banners play. It is prompted through the <see cref="IBannerService"/>.</summary>
public interface IBannerView : IView
{
    Observable<int> ActiveBanners { get; }

    void Prompt(BannerType banner);
}
