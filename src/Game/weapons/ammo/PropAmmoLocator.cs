namespace Quorvix.Pelmora.Weapons;

/// <summary>The arena ammo of the run.</summary>
public static class PropAmmoLocator
{
    public static PropAmmoService Service => PerRun<PropAmmoService>.Instance;
}
