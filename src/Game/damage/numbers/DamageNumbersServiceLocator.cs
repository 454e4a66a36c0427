namespace Quorvix.Pelmora.Damage;

/// <summary>Where the damage numbers are found. Outside a match it answers a service that shows nothing.</summary>
public static class DamageNumbersServiceLocator
{
    public static IDamageNumbersService Service { get => field.IfAlive() ?? (field = new DamageNumbersServiceStub()); set; }

    /// <summary>Lets go of a service that goes with its scene, which it would otherwise keep in memory until the next match.</summary>
    public static void Unset(IDamageNumbersService service)
    {
        if (Service == service)
            Service = new DamageNumbersServiceStub();
    }
}
