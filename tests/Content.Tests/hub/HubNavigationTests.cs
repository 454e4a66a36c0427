/*
 * Opens the settings from the hub and comes back with Escape, checking at each poll of the fade
 * that the podium keeps its character until the hub is invisible.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Leaving the hub for one of its screens, and coming back to it.</summary>
public sealed class HubNavigationTests : InTheHub
{
    private static bool JellyOnPodium => HubCharacterLocator.Service.Current.Value is { } jelly
        && jelly != AvatarBlueprint.Shortcuts.GetNoneBlueprint();

    [Fact]
    public void The_jelly_stays_on_the_podium_while_the_hub_fades_out_and_is_back_with_the_hub()
    {
        EnterHub();
        var fade = Hub.Require<CanvasGroup>();
        Click(Hub, HubView.UiB.SettingsButton);

        Test.RunUntil(() =>
        {
            // Checked before the exit condition, so a podium emptied while the hub is still partly
            // visible fails at once.
            Assert.True(JellyOnPodium || fade.Alpha <= 0f);
            return fade.Alpha <= 0f && !JellyOnPodium;
        });

        Test.Press(Key.Escape);
        UntilShown<IHubView>();
        Assert.True(JellyOnPodium);
    }
}
