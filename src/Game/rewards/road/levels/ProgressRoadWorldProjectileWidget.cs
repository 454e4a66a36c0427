/*
 * Shows one bullet's card from a background, an icon and a legendary effect. New data only clears
 * the card, so its owner must call OnVisibilityChanged after SetData for the pictures to load. The
 * same method hides everything on creation and destruction.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>The small card of one of a world's bullets. It holds its pictures only while it is in sight.</summary>
public sealed class ProgressRoadWorldProjectileWidget : AbstractWidget<ProgressRoadWorldProjectileWidget.WidgetData>
{
    private const float FadeSeconds = 0.24f;

    public enum UiB
    {
        None = 0,
        Icon = 1,
        Background = 2,
        Button = 3,
    }

    public SceneObject LegendaryEffect { get; set; } = null!;

    public Action? Tapped { get; set; }

    private AddressableImage CardImage => field ??= new AddressableImage(Bindings.Get<Image>(UiB.Background));
    private AddressableImage BulletImage => field ??= new AddressableImage(Bindings.Get<Image>(UiB.Icon));

    public override void OnWidgetCreated()
    {
        // The handler is added once and reads Tapped at the moment of the click, so the owner can
        // replace or clear the action without touching the button.
        Bindings.Get<Button>(UiB.Button).Clicked += () => Tapped?.Invoke();
        OnVisibilityChanged(false);
    }

    public override void OnWidgetDestroyed() => OnVisibilityChanged(false);

    public void OnVisibilityChanged(bool value)
    {
        // When value is false Data is not read, so the card can be hidden before it has been given
        // data.
        LegendaryEffect.SetActive(value && Data.Legendary);
        if (value)
        {
            CardImage.LoadAndShow(Data.LoadCard, Data.ReleaseCard, FadeSeconds).Forget();
            BulletImage.LoadAndShow(Data.LoadBullet, Data.ReleaseBullet, FadeSeconds).Forget();
        }
        else
        {
            CardImage.HideAndReleaseInstant();
            BulletImage.HideAndReleaseInstant();
        }
    }

    /// <summary>Has the card's pictures taken ahead, at the size that it shows them.</summary>
    public void ExpectPictures()
    {
        Assets.ExpectAsync(Data.LoadCard, Data.ReleaseCard, SideOf(UiB.Background)).Forget();
        Assets.ExpectAsync(Data.LoadBullet, Data.ReleaseBullet, SideOf(UiB.Icon)).Forget();
    }

    public void Teardown()
    {
        CardImage.HideAndRelease(FadeSeconds).Forget();
        BulletImage.HideAndRelease(FadeSeconds).Forget();
        // Drops the action with the bullet it captured, so a tap during the fade does nothing.
        Tapped = null;
    }

    /// <summary>
    /// Removes the previous bullet's pictures at once, so they do not stand in for the new one.
    /// </summary>
    protected override void OnDataChanged(WidgetData data) => OnVisibilityChanged(false);

    /// <summary>
    /// Gives the longer side, 120 for an image of 120 by 90, or positive infinity while the image
    /// has no size.
    /// </summary>
    private float SideOf(UiB key) => ProgressRoadLevel.SideOf(Bindings.Get<Image>(key));

    /// <summary>How to get a card's two pictures and give them back.</summary>
    public readonly record struct WidgetData(
        Assets.SpriteCallback LoadCard, Assets.ReleaseCallback ReleaseCard,
        Assets.SpriteCallback LoadBullet, Assets.ReleaseCallback ReleaseBullet, bool Legendary);
}
