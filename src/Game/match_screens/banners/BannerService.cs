/*
 * Flat banners are passed to the one registered view, whose ActiveBanners count decides
 * visibility: the first prompt shows the view, and the count's return to zero hides it. 3D banners
 * bypass both view and count; each loads, stands for a fixed time and removes itself.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Keeps the banner view shown for exactly as long as a banner plays in it.</summary>
public sealed class BannerService : IBannerService
{
    private const float Distance3D = 10f;
    private const float Seconds3D = 5f;

    private IBannerView? view;

    public void RegisterView(IBannerView view)
    {
        this.view = view;
        view.ActiveBanners.OnValueChanged += HideWhenEmpty;
    }

    public void DeregisterView(IBannerView view)
    {
        view.ActiveBanners.OnValueChanged -= HideWhenEmpty;
        // Only the current view is forgotten, so a view that deregisters after its successor has
        // registered does not clear the newer one.
        if (this.view == view)
            this.view = null;
    }

    public void Prompt(BannerType banner)
    {
        if (banner == BannerType.None || view is null)
            return;

        // Must come before view.Prompt, which raises the count at once. A second prompt during a
        // banner finds 1 and leaves the view as it is.
        if (view.ActiveBanners.Value == 0)
            ViewLocator.Service.ShowInstant<IBannerView>();
        view.Prompt(banner);
        GameAudio.PlayBanner();
    }

    public void Prompt3D(BannerType banner)
    {
        if (banner != BannerType.None)
            Play3DAsync(banner).Forget();
    }

    private static void HideWhenEmpty(int activeBanners)
    {
        if (activeBanners == 0)
            ViewLocator.Service.HideInstant<IBannerView>();
    }

    private static async Task Play3DAsync(BannerType banner)
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<Banner3DPrefabLibrary>();
        try
        {
            Template template = await library.RequireAssetAsync(banner);
            Transform eye = CameraLocator.Service.GetCamera(CameraStackType.UI3D)?.Transform
                ?? throw new InvalidOperationException("No camera can show a 3D banner.");
            SceneObject instance = template.Instantiate(eye.Position + eye.Forward * Distance3D, eye.Rotation);
            await Wait.Seconds(Seconds3D);
            // The instance may have been destroyed during the wait, for instance along with its
            // scene.
            instance.IfAlive()?.Destroy();
        }
        finally
        {
            library.TryReleaseAsset(banner, Assets.ReleaseDelay);
        }
    }
}
