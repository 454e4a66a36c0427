/*
 * Opens an info panel for a reward on the road, holds it until the player goes back or the screen
 * loses interaction, and then closes it. The public Show overloads pick the texts and, where there
 * is a model or picture, a pair of steps that bring it in and take it away. They end in one
 * private Show, which turns a call down while a panel is up. Otherwise Transitions runs the open
 * step, the fade in, the wait for Back, and at last the close step beside the fade out.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>The panel that tells what a reward on the road is, under the thing itself: its model, badge or picture.</summary>
public sealed class RewardInfoOverlayWidget : AbstractWidget
{
    private const float FadeSeconds = 0.1f;
    private const float ChestScale = 0.75f;

    /// <summary>
    /// Set from the start of Transitions until its close step and fade out are done, so it serves
    /// both as the gate against a second panel and as the handle by which the parent cancels the
    /// first.
    /// </summary>
    private CancellationTokenSource? showing;

    public enum UiB
    {
        None = 0,
        Icon = 1,
        TitleOutline = 2,
        RewardInfoOverlayWidget = 3,
        OverlayFrame = 4,
        Back = 5,
        BodyText = 6,
    }

    /// <summary>True until the panel has faded and its model has gone; further taps on the road do nothing meanwhile.</summary>
    public bool IsShowing => showing is not null;

    private static UI3DService Stage => UI3DLocator.Service;
    private CanvasGroup Panel => Bindings.Get<CanvasGroup>(UiB.RewardInfoOverlayWidget);
    private Image Icon => Bindings.Get<Image>(UiB.Icon);
    private IBackTrigger BackTrigger => Bindings.Get<IBackTrigger>(UiB.Back);

    public override void OnWidgetCreated()
    {
        Panel.Alpha = 0f;
        SetInteractive(false);
    }

    /// <summary>
    /// Cancelling does not hide the panel by itself: it breaks the wait in Transitions, whose
    /// finally block then closes as if Back had been pressed.
    /// </summary>
    public override void OnParentInteractionChanged(bool isEnabled)
    {
        if (!isEnabled)
            showing?.Cancel();
    }

    public void Show(UnlockableSpecialProjectile unlockableProjectile) => Show(unlockableProjectile.Projectile);

    public void Show(Projectile bullet) => Show(
        GameLocalization.ProgressRoad.BulletInfoTitle(bullet), GameLocalization.ProgressRoad.BulletInfoBody(bullet),
        () =>
        {
            Stage.SetContext(Context.ProgressRoadOverlay);
            // Not awaited, so the panel begins to fade in while the model is still being made.
            Stage.ProgressRoadOverlayContext.Spawn(bullet).Forget();
            return Task.CompletedTask;
        },
        async () =>
        {
            await Stage.ProgressRoadOverlayContext.HideAsync();
            Stage.ProgressRoadOverlayContext.Teardown();
            Leave(Context.ProgressRoadOverlay);
        });

    public void Show(UnlockableChest unlockableChest) => Show(
        GameLocalization.ProgressRoad.ChestInfoTitle(unlockableChest.ChestType),
        GameLocalization.ProgressRoad.ChestInfoBody(unlockableChest.ChestType),
        async () =>
        {
            Stage.SetContext(Context.ProgressRoadChestOverlay);
            SoftbodyChest chest = await Stage.ProgressRoadChestOverlayContext.Spawn(unlockableChest.ChestType);

            // A body takes its first size as it shows, a moment after it simulates: the smaller size goes on after that, in
            // the same frame, or the chest would stand at full size under the panel.
            var visuals = chest.Require<SoftbodyVisuals>();
            // The chest's own token ends this wait if the chest is destroyed before it is ever
            // seen.
            await Wait.Until(() => visuals.IsVisible, chest.DestroyToken);
            chest.SetScaleFactor(ChestScale);
        },
        () =>
        {
            Stage.ProgressRoadChestOverlayContext.Teardown();
            Leave(Context.ProgressRoadChestOverlay);
            return Task.CompletedTask;
        });

    /// <summary>
    /// The picture's getter and release go along as callbacks, so a call turned down while another
    /// panel is up runs neither of them.
    /// </summary>
    public void Show(UnlockableWorld unlockableWorld) => Show(
        GameLocalization.ProgressRoad.WorldsInfoTitle(unlockableWorld.World),
        GameLocalization.ProgressRoad.WorldsInfoBody(unlockableWorld.World),
        Assets.GetWorldBadgePortraitAsync(unlockableWorld.World),
        Assets.ReleaseWorldBadgePortraitAsync(unlockableWorld.World));

    /// <summary>
    /// Without an open and a close step, this panel has its texts and nothing on the stage.
    /// </summary>
    public void Show(UnlockableCurrency unlockableCurrency) => Show(
        GameLocalization.ProgressRoad.CurrencyInfoTitle(unlockableCurrency.CurrencyType),
        GameLocalization.ProgressRoad.CurrencyInfoBody(unlockableCurrency.CurrencyType));

    public void Show(UnlockableEvolutionCardPack unlockableCardPack) => Show(
        GameLocalization.ProgressRoad.CardsInfoTitle(),
        GameLocalization.ProgressRoad.CardsInfoBody(),
        Assets.GetGenericEvoCardPileSpriteAsync(RewardSize.L),
        Assets.ReleaseGenericEvoCardPileSpriteAsync(RewardSize.L));

    public void Show(UnlockableAccessory unlockableAccessory) => Show(
        GameLocalization.Accessories.GetName(unlockableAccessory.Accessory),
        GameLocalization.ProgressRoad.AccessoryInfoBody(),
        Assets.GetAccessoryPortraitAsync(unlockableAccessory.Accessory),
        Assets.ReleaseAccessoryPortraitAsync(unlockableAccessory.Accessory));

    // Another screen may have taken the stage while the model was leaving.
    private static void Leave(Context overlay)
    {
        if (Stage.CurrentContext == overlay)
            Stage.SetContext(Context.ProgressRoad);
    }

    // A reward without a model of its own is shown by its picture over the panel.
    private void Show(string title, string body, Assets.SpriteCallback picture, Assets.ReleaseCallback release) => Show(
        title,
        body,
        async () =>
        {
            // The sprite is in place before the icon is switched on, or the picture of the last
            // reward could show for a moment.
            Icon.Sprite = await picture();
            Icon.SceneObject.SetActive(true);
        },
        () =>
        {
            // Hidden before the release, so that the icon is not drawn with a sprite that has been
            // let go.
            Icon.SceneObject.SetActive(false);
            return release();
        });

    private void Show(string title, string body, Func<Task>? open = null, Func<Task>? close = null)
    {
        if (IsShowing)
            return;
        Bindings.Get<OutlinedTextField>(UiB.TitleOutline).Text = title;
        Bindings.Get<Label>(UiB.BodyText).Text = body;
        Transitions(open, close).Forget();
    }

    private async Task Transitions(Func<Task>? open, Func<Task>? close)
    {
        using CancellationTokenSource own = showing = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        try
        {
            await (open?.Invoke() ?? Task.CompletedTask);
            // The open step does not see the token. If the screen lost interaction meanwhile, this
            // goes straight to the closing without fading in.
            own.Token.ThrowIfCancellationRequested();
            await DoTransition(Transition.TransitionIn);
            await Bindings.Get<Button>(UiB.Back).WaitUntilClickedAsync(own.Token);
        }
        finally
        {
            // Reached after a click, a cancellation or a failed open step alike. A destroyed
            // widget has no panel left to fade, and its close step is left out too.
            if (!IsDestroyed)
                await Task.WhenAll(TaskUtils.TryRunTask(close ?? (() => Task.CompletedTask)), DoTransition(Transition.TransitionOut));
            // Cleared before the using disposes the source at the end of the method, so a late
            // cancel finds null rather than a disposed source.
            showing = null;
        }
    }

    private async Task DoTransition(Transition transition)
    {
        // Input goes off before the fade out and comes on after the fade in, so Back answers while
        // the panel stands in full and not during either fade.
        bool shows = transition == Transition.TransitionIn;
        if (shows)
            GameAudio.PlayShowWindow();
        else
            SetInteractive(false);
        await Panel.TweenAlpha(shows ? 1f : 0f, FadeSeconds).LinkTo(Panel.SceneObject).Finished;
        if (shows)
            SetInteractive(true);
    }

    /// <summary>
    /// Keeps the panel's input and the back trigger in step. Removal also happens when nothing was
    /// added, as in OnWidgetCreated or after an open step that was cancelled.
    /// </summary>
    private void SetInteractive(bool value)
    {
        Panel.SetInteractable(value);
        if (value)
            BackWatcherProxy.Add(BackTrigger);
        else
            BackWatcherProxy.Remove(BackTrigger);
    }
}
