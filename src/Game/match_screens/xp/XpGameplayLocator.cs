namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Holds the <see cref="IXpGameplayService"/> of the latest match; before the first, one that pays nothing.</summary>
public static class XpGameplayLocator
{
    public static IXpGameplayService Service
    {
        get => PerRun<Slot>.Instance.Service;
        set => PerRun<Slot>.Instance.Service = value;
    }

    public static IXpGameplayService Set(IXpGameplayService service) => Service = service;

    private sealed class Slot
    {
        public IXpGameplayService Service { get; set; } = new XpGameplayServiceStub();
    }
}
