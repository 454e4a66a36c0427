namespace Quorvix.Pelmora.Damage;

/// <summary>Where the damage numbers are found. Outside a match it answers a service that shows nothing.</summary>
public static class DamageNumbersServiceLocator
{
    public static IDamageNumbersService Service { get => field.IfAlive() ?? (field = new DamageNumbersServiceStub()); set; }
}
