namespace Quorvix.Pelmora.Damage;

/// <summary>Where the screen splat is found, while a scene that has one is loaded.</summary>
public static class SplatLocator
{
    public static ISplatService? Service { get => field.IfAlive(); set; }

    /// <summary>Lets go of a service that goes with its scene, which it would otherwise keep in memory.</summary>
    public static void Unset(ISplatService service)
    {
        if (Service == service)
            Service = null;
    }
}
