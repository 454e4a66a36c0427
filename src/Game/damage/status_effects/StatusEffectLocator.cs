namespace Quorvix.Pelmora.Damage;

/// <summary>Where the status effect service is found. It always exists.</summary>
public static class StatusEffectLocator
{
    public static StatusEffectService Service => PerRun<StatusEffectService>.Instance;
}
