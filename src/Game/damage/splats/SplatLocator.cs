namespace Quorvix.Pelmora.Damage;

/// <summary>Where the screen splat is found, while a scene that has one is loaded.</summary>
public static class SplatLocator
{
    public static ISplatService? Service { get => field.IfAlive(); set; }
}
