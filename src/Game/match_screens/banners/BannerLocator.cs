namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Holds the run's <see cref="IBannerService"/>, which is made on first use.</summary>
public static class BannerLocator
{
    public static IBannerService Service => PerRun<Slot>.Instance.Service;

    public static IBannerService Set(IBannerService service) => PerRun<Slot>.Instance.Service = service;

    private sealed class Slot
    {
        public IBannerService Service { get; set; } = new BannerService();
    }
}
