/*
 * Runs the strip of small buttons above the hub, whose left and right halves fade separately. Taps
 * open the profile screen, a tooltip or the community link. Gaining or losing interaction also
 * shows or hides the counters of the separate currencies view, so the two appear together without
 * one owning the other.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The strip along the top of the hub. The currency counters come and go with it.</summary>
public interface ITopBarView : IView
{
    /// <summary>
    /// The hub sets both halves visible at each refresh, so a half hidden elsewhere returns with
    /// the next one.
    /// </summary>
    void SetVisibilityLeft(bool value);

    void SetVisibilityRight(bool value);
}

/// <inheritdoc cref="ITopBarView"/>
public sealed class TopBarView : AbstractView, ITopBarView
{
    private const float FadeSeconds = 0.2f;

    public enum UiB
    {
        None = 0,
        TopBarTinyButtonLeaderboards = 1,
        TopBarRight = 2,
        LinkButton = 3,
        TopBarLeft = 4,
        TopBarTinyButtonInfo = 5,
        LeaderboardTooltipVariation = 6,
        TopBarTinyButtonCommunity = 7,
        CommunityTooltip = 8,
        TopBarTinyButtonProfile = 9,
    }

    public override Type Type => typeof(ITopBarView);

    public void SetVisibilityLeft(bool value) => this.CanvasGroupTransition(UiB.TopBarLeft, value, FadeSeconds);

    public void SetVisibilityRight(bool value) => this.CanvasGroupTransition(UiB.TopBarRight, value, FadeSeconds);

    protected override void OnCreateView()
    {
        // Opened with the default options, so the hub, this bar and the hub's character all give
        // way to the profile.
        MapInteraction(UiB.TopBarTinyButtonProfile, () => HubNavigation.Open<IProfileView>("[Profileworld]"));
        MapInteraction(UiB.TopBarTinyButtonCommunity, () => ShowTooltip(UiB.CommunityTooltip));
        // The address is looked up in the localization at the tap, not when the view is created.
        MapInteraction(UiB.LinkButton, () => Platform.OpenLink(GameLocalization.GetTranslation("Config/Community/Url")));
        MapInteraction(UiB.TopBarTinyButtonLeaderboards, () => ShowTooltip(UiB.LeaderboardTooltipVariation));
    }

    protected override void OnInteractionChanged(bool value)
    {
        // Looked up at each change and allowed to be missing, in which case the counters are left
        // alone.
        ICurrenciesView? currencies = ViewLocator.Service.Get<ICurrenciesView>();
        if (value)
            currencies?.ShowCurrencies();
        else
            currencies?.HideCurrencies();
    }

    private void ShowTooltip(UiB key) => Bindings.Get<TooltipWidget>(key).Show(interactable: true);
}
