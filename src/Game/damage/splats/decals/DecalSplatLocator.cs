namespace Quorvix.Pelmora.Damage;

/// <summary>Where the ground splats are found, while a scene that has them is loaded.</summary>
public static class DecalSplatLocator
{
    public static IDecalSplatService? Service { get => field.IfAlive(); set; }

    public static IDecalSplatService Set(IDecalSplatService service) => Service = service;

    /// <summary>Lets go of a service that goes with its scene, which it would otherwise keep in memory.</summary>
    public static void Unset(IDecalSplatService service)
    {
        if (Service == service)
            Service = null;
    }
}
