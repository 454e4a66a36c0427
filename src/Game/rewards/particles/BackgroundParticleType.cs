namespace Quorvix.Pelmora.Rewards;

/// <summary>The flourishes that can play around what the stage shows.</summary>
public enum BackgroundParticleType
{
    None = 0,
    BulletPresentation = 1,
    EvolutionPresentation = 2,
    RewardsPresentation = 3,
    SubtlePresentation = 4,
    NewBulletPresentation = 5,
}
