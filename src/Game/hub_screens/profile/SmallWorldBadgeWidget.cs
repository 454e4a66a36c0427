/*
 * Loads a world's badge into its icon and sets how bright it looks, as two separate calls that
 * WorldBadgesWidget makes on each opening. TearDown fades the picture out for a later reload,
 * while destruction releases it at once.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The badge of one world, dimmed until the world has been reached.</summary>
public sealed class SmallWorldBadgeWidget : Component
{
    private const float FadeSeconds = 0.24f;

    public Image Icon { get; set; } = null!;
    public float UnclaimedAlpha { get; set; } = 0.5f;

    private AddressableImage Loader => field ??= new AddressableImage(Icon);

    public Task LoadAndShowSprite(World world) =>
        Loader.LoadAndShow(Assets.GetSmallWorldBadgePortraitAsync(world), Assets.ReleaseSmallWorldBadgePortraitAsync(world), FadeSeconds);

    public void SetActive(bool claimed)
    {
        // An unclaimed badge at 0.5 gets half the group alpha and a half-grey icon, so it is both
        // fainter and darker.
        float level = claimed ? 1f : Mathx.Clamp01(UnclaimedAlpha);
        Require<CanvasGroup>().Alpha = level;
        Icon.Color = new Color(level, level, level, Icon.Alpha);
    }

    public void TearDown() => Loader.HideAndRelease(FadeSeconds).Forget();

    protected override void OnDestroy() => Loader.HideAndReleaseInstant();
}
