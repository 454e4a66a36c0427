namespace Quorvix.Pelmora.Damage;

/// <summary>Where the gore service is found. It is made when it is first asked for.</summary>
public static class GoreLocator
{
    public static GoreService Service => PerRun<GoreService>.Instance;

    public static GoreService Set(GoreService service) => PerRun<GoreService>.Instance = service;
}
