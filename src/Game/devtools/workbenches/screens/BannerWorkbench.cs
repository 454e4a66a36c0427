/*
 * Loads the application's scene, then lets keys step through the banner types and prompt the
 * current one, flat or in 3D, with a sound chosen by whether the banner is a win.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Shows each banner of a match's outcome, flat or in 3D, with its sound.</summary>
public sealed class BannerWorkbench : AbstractWorkbench
{
    /// <summary>
    /// The step to the next banner wraps at this count, so the enum's values must run from 0
    /// without gaps: with 4 kinds, 3 leads back to 0.
    /// </summary>
    private static readonly int Kinds = Enum.GetValues<BannerType>().Length;

    public BannerType Banner { get; set; }

    public override string InfoDescription => $"Banner: {Banner}";

    public override WorkbenchAction[] Actions =>
    [
        new(Key.Q, "Prompt", Prompt),
        new(Key.W, "Prompt 3D", Prompt3D),
        new(Key.E, "Next banner", () => Banner = (BannerType)(((int)Banner + 1) % Kinds)),
    ];

    private bool IsWin => Banner is BannerType.Winner or BannerType.WinnerHeadshotBonus;

    protected override async Task SetupAsync()
    {
        await SceneLocator.Service.LoadSceneAsync(SceneNames.Application);
        Views.ShowInstant<IBlackoutView>();
        await Wait.NextFrame(DestroyToken);
        Views.HideInstant<IBlackoutView>();
        Views.Show<IBannerView>();
    }

    private void Prompt()
    {
        if (IsWin)
            GameAudio.PlayGameplayWinner();
        else if (Banner == BannerType.Defeated)
            GameAudio.PlayGameplayDefeat();
        BannerLocator.Service.Prompt(Banner);
    }

    /// <summary>
    /// Plays the defeat sound for each banner that is not a win, where the flat prompt stays silent
    /// unless the banner is Defeated.
    /// </summary>
    private void Prompt3D()
    {
        if (IsWin)
            GameAudio.PlayGameplayWinner();
        else
            GameAudio.PlayGameplayDefeat();
        BannerLocator.Service.Prompt3D(Banner);
    }
}
