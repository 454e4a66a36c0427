/*
 * Plays each prompted banner as its own unawaited task, so several may overlap. CountedAsync keeps
 * ActiveBanners equal to the number in progress, loading included, while PlayAsync loads, plays
 * and cleans up one banner.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IBannerView"/>
public sealed class BannerView : AbstractView, IBannerView
{
    public Transform BannerContainer { get; set; } = null!;

    public Observable<int> ActiveBanners { get; } = new(0);

    public override Type Type => typeof(IBannerView);

    public void Prompt(BannerType banner) =>
        CountedAsync(banner == BannerType.WinnerHeadshotBonus ? BannerType.Winner : banner).Forget();

    protected override void OnCreateView() => BannerLocator.Service.RegisterView(this);

    protected override void OnDestroyView() => BannerLocator.Service.DeregisterView(this);

    private async Task CountedAsync(BannerType banner)
    {
        // Raised before the first await, hence before Prompt returns. Two overlapping banners take
        // the count through 1, 2, 1, 0, and the finally lowers it even when a load fails.
        ActiveBanners.Value++;
        try
        {
            await PlayAsync(await AssetLibraryLocator.Service.RequireAsync<BannerPrefabLibrary>(), banner);
        }
        finally
        {
            ActiveBanners.Value--;
        }
    }

    private async Task PlayAsync(BannerPrefabLibrary library, BannerType banner)
    {
        BannerWidget? widget = null;
        Camera? camera = null;
        try
        {
            Template template = await library.RequireAssetAsync(banner);
            // The view can be destroyed while the template loads. The finally still releases the
            // asset, with widget and camera both null.
            if (IsDestroyed)
                return;

            widget = template.Instantiate<BannerWidget>(BannerContainer);
            camera = CameraLocator.Service.BorrowCamera(CameraStackType.UI3D);
            await widget.Play();
        }
        finally
        {
            widget.IfAlive()?.SceneObject.Destroy();
            library.TryReleaseAsset(banner, Assets.ReleaseDelay);
            CameraLocator.Service.ReturnCamera(camera);
        }
    }
}
