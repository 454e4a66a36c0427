/*
 * Makes one badge for each real world when created, then fills and fades them in on each Show.
 * AllWorlds gives both the number of badges and their order, so the two arrays pair up by
 * position. Hide blanks the panel at once and has each badge release its picture, which the next
 * Show loads again.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The panel with the badges of all worlds.</summary>
public sealed class WorldBadgesWidget : AbstractWidget
{
    private const float FadeSeconds = 0.2f;

    private static readonly World[] AllWorlds = [.. Enum.GetValues<World>().Except([World.None, World.Tutorial, World.Hub])];

    private SmallWorldBadgeWidget[] badgeWidgets = [];
    private CanvasGroup canvasGroup = null!;
    private Tween? fade;

    public enum UiB
    {
        None = 0,
        Close = 1,
    }

    public Template BadgeWidgetPrefab { get; set; } = null!;
    public Transform BadgeWidgetHolder { get; set; } = null!;

    public override void OnWidgetCreated()
    {
        MapInteraction(UiB.Close, Hide);
        canvasGroup = Require<CanvasGroup>();
        badgeWidgets = [.. AllWorlds.Select(_ => BadgeWidgetPrefab.Instantiate<SmallWorldBadgeWidget>(BadgeWidgetHolder))];
        SetOpen(false);
    }

    public void Show()
    {
        foreach ((SmallWorldBadgeWidget badge, World world) in badgeWidgets.Zip(AllWorlds))
        {
            badge.SetActive(StorageLocator.Service.Progress.WorldProgressManager.HasClaimed(world));
            badge.LoadAndShowSprite(world).Forget();
        }

        // This must come before the tween: SetOpen kills the running fade and sets alpha to zero,
        // so a tween started earlier would be lost.
        SetOpen(true);
        fade = canvasGroup.TweenAlpha(1f, FadeSeconds).LinkTo(this);
        BackWatcherProxy.Add(Bindings.Get<IBackTrigger>(UiB.Close));
    }

    public void Hide()
    {
        BackWatcherProxy.Remove(Bindings.Get<IBackTrigger>(UiB.Close));
        SetOpen(false);
        Array.ForEach(badgeWidgets, badge => badge.TearDown());
    }

    private void SetOpen(bool open)
    {
        fade?.Kill();
        ToggleInteractions(open);
        canvasGroup.SetInteractable(open);
        canvasGroup.Alpha = 0f;
    }
}
