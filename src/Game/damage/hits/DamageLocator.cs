namespace Quorvix.Pelmora.Damage;

/// <summary>Where the damage service is found. It always exists.</summary>
public static class DamageLocator
{
    public static DamageService Service => PerRun<DamageService>.Instance;

    public static DamageService Set(DamageService service) => PerRun<DamageService>.Instance = service;
}
