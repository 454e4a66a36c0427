/*
 * Carries the values that a fighter's card draws; changing them redraws nothing, so the widget's
 * Refresh must follow.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>What a fighter's card says.</summary>
public sealed class VsPlayerWidgetData
{
    public string Name { get; set; } = "";
    public int Level { get; set; }
    public CountryFlags CountryFlag { get; set; }

    public void SetToLocalPlayer()
    {
        Progress progress = StorageLocator.Service.Progress;
        // A profile without a name falls back to the default player name.
        Name = progress.ProfileManager.TryGetName(out string name) ? name : GameLocalization.PlayerNames.GetPlayerDefaultName();
        Level = progress.UpgradeProgressManager.HealthLevelForUi;
        CountryFlag = progress.ProfileManager.GetFlag();
    }
}
