/*
 * Carries the two callbacks that load a bullet's data and give it back, plus optional texts, icons
 * and flags whose defaults let a caller set only what it has.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>What the <see cref="BulletInfoOverlayWidget"/> is asked to show.</summary>
public sealed record BulletInfoOverlayData(Assets.BulletDataCallback BulletDataCallback, Assets.ReleaseCallback BulletReleaseCallback)
{
    public BulletInfoSpecialStats StatFlag { get; init; }
    public Sprite? StatIcon { get; init; }
    public string StatName { get; init; } = "";
    public EvolutionData[] Evolutions { get; init; } = [];
    public int SelectedEvo { get; init; }
    public BulletInfo? BulletInfo { get; init; }
    public Sprite? SpecialIcon { get; init; }
}
