/*
 * Plays an advertisement on a tap and, on success, saves a small chest and presents it. Creation
 * loads the icon and maps the tap to OnClicked, which hides the button and lets only one run go on
 * at a time. The claim and the chest are saved before the presentation starts.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The hub's button that trades an advertisement for a small chest.</summary>
public sealed class HubDailyPinataButton : AbstractWidget
{
    private const float FadeSeconds = 0.24f;

    // The bullet whose picture the button shows.
    private const Projectile Icon = Projectile.Pinata;

    private AddressableImage iconImage = null!;
    /// <summary>
    /// True from the tap until the reward presentation ends or the run fails.
    /// </summary>
    private bool handlingClick;

    public enum UiB
    {
        None = 0,
        Icon = 1,
        DailyPiñata = 2,
        Button = 3,
    }

    public override void OnWidgetCreated()
    {
        iconImage = new AddressableImage(Bindings.Get<Image>(UiB.Icon));
        iconImage.LoadAndShow(Assets.GetBulletSpriteAsync(Icon), Assets.ReleaseBulletSpriteAsync(Icon), FadeSeconds).Forget();
        MapInteraction(UiB.Button, () => OnClicked().Forget());
    }

    // The swing stops whenever the button is switched off.
    public override void OnWidgetEnable() => Bindings.Get<TweenController>(UiB.DailyPiñata).Play(Transition.TransitionIn);

    public override void OnWidgetDestroyed() => iconImage.HideAndReleaseInstant();

    public async Task OnClicked()
    {
        if (handlingClick)
            return;
        handlingClick = true;
        SceneObject.SetActive(false);
        try
        {
            // Success leaves the button hidden. Any other outcome brings it back, unless it was
            // destroyed while the advertisement ran.
            if (await AdsLocator.Service.WatchAd(AdCategory.DailyPinataReward) == Outcome.Success)
                await GetChest();
            else
                SceneObject.IfAlive()?.SetActive(true);
        }
        finally
        {
            // In a finally block, so that an exception cannot leave later taps ignored.
            handlingClick = false;
        }
    }

    private static Task GetChest()
    {
        // Drawn once: the same list is saved and presented, so what the player sees is what was
        // stored.
        List<ChestContentEntry> contents = CalculateChestContents.CalculateContent(ChestMainType.RegularSmall, ChestSubType.None);
        using (Preferences.SaveTogether())
        {
            HubDailyPinata.ClaimDailyDeal();
            ChestRewardSaveLocator.Service.SaveChest(ChestMainType.RegularSmall, contents);
        }

        RewardLocator.Service.AddChest(ChestMainType.RegularSmall, ChestSubType.None, boosters: 0, contents, winstreak: false);
        return RewardLocator.Service.PresentRewards();
    }
}
