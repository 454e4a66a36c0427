namespace Quorvix.Pelmora.Rewards;

/// <summary>Holds the background-particle service, which is there once the stage's scene has loaded.</summary>
public static class BackgroundParticleLocator
{
    public static IBackgroundParticleService Service { get; private set; } = null!;

    public static IBackgroundParticleService Set(IBackgroundParticleService service) => Service = service;
}
