namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The music and sound switches click when they are pressed, and only then.</summary>
public sealed class SettingsSwitchSoundTests : InTheHub
{
    private static readonly string ButtonClick = AudioKeys.Ui.Button.Get(AudioKeys.Ui.Button.Type.Default);

    private readonly List<string> played = [];

    public SettingsSwitchSoundTests() => AudioEngine.Current.Played += (group, _) => played.Add(group.Name);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switches_show_the_saved_setting_without_a_click_and_click_when_pressed(bool muted)
    {
        // The switches read the saved setting as the hub is built, behind the hub, where nobody pressed them.
        StorageLocator.Service.Settings.GameManager.SetAudioState(AudioProgressId.Music, muted);
        EnterHub();
        Assert.DoesNotContain(ButtonClick, played);

        Tap(Hub.Bindings.Get<Button>(HubView.UiB.SettingsButton));
        var settings = (SettingsView)Views.Require<ISettingsView>();
        int before = played.Count(name => name == ButtonClick);
        Tap(settings.Bindings.Get<Button>(SettingsView.UiB.MusicButton));
        Assert.Equal(before + 1, played.Count(name => name == ButtonClick));
        Assert.Equal(!muted, StorageLocator.Service.Settings.GameManager.IsAudioMuted(AudioProgressId.Music));
    }
}
