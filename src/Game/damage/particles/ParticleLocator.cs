namespace Quorvix.Pelmora.Damage;

/// <summary>Where the game finds the particle service. There is none until the start-up has made it.</summary>
public static class ParticleLocator
{
    public static IParticleService? Service { get => field.IfAlive(); set; }

    public static void Set(IParticleService? service) => Service = service;

    /// <summary>Waits for the service, and then one frame more.</summary>
    public static async Task<IParticleService> GetServiceAsync()
    {
        IParticleService? service;
        while ((service = Service) is null)
            await Wait.NextFrame();
        await Wait.NextFrame();
        return service;
    }
}
