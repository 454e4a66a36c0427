namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Pop-ups opened over screens that carry a title ribbon of their own.</summary>
public sealed class PopupPlaceTests : InTheHub
{
    // A pop-up's title ribbon sat right under the dimmed one of the screen behind it, two ribbons stacked with their tails
    // touching. A pop-up that fits keeps a clear band below that title; the flag chooser, too tall for that, lays its
    // ribbon right over it. Either way the panel's foot stays off the screen's edge.
    [Theory]
    [InlineData("Graphics")]
    [InlineData("Name")]
    [InlineData("Badges")]
    [InlineData("Flag")]
    public void A_pop_up_over_a_titled_screen_keeps_its_ribbon_off_the_screens_or_right_over_it(string popup)
    {
        EnterHub();
        AbstractView screen;
        Transform shown;
        if (popup == "Graphics")
        {
            Tap(Hub.Bindings.Get<Button>(HubView.UiB.SettingsButton));
            screen = (SettingsView)UntilShown<ISettingsView>();
            Tap(screen.Bindings.Get<Button>(SettingsView.UiB.QualityButton));
            shown = screen.Bindings.Get<QualityOverlayWidget>(SettingsView.UiB.QualityOverlayWidget).Transform;
        }
        else
        {
            Tap(((TopBarView)Views.Require<ITopBarView>()).Bindings.Get<Button>(TopBarView.UiB.TopBarTinyButtonProfile));
            var profile = (ProfileView)UntilShown<IProfileView>();
            screen = profile;
            Tap(popup switch
            {
                "Name" => profile.Bindings.Get<Button>(ProfileView.UiB.ChangeNameButton),
                "Badges" => profile.Bindings.Get<Button>(ProfileView.UiB.BadgesButton),
                _ => profile.ChooseFlagButton,
            });
            shown = popup switch
            {
                "Name" => profile.PickNameWidget.Transform,
                "Badges" => profile.BadgesWidget.Transform,
                _ => profile.ChooseFlagWidget.Transform,
            };
        }

        Test.Run(1f);

        Rect behind = screen.Transform.FindDescendant("Ribbon")!.SceneObject.RectTransform.ScreenRect;
        Rect ribbon = shown.FindDescendant("Ribbon")!.SceneObject.RectTransform.ScreenRect;
        Rect panel = shown.FindDescendant("Panel")!.SceneObject.RectTransform.ScreenRect;
        bool clear = ribbon.Max.Y <= behind.Min.Y - 16f;
        bool over = Vector2.Distance(ribbon.Center, behind.Center) < 1f;
        Assert.True(clear || over, $"The {popup} ribbon {ribbon} stacks on the screen's {behind}.");
        Assert.True(panel.Min.Y >= Ui.Margin, $"The {popup} panel {panel} runs into the screen's edge.");
    }
}
