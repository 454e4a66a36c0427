namespace Quorvix.Pelmora.Level;

/// <summary>Where the arena's dome is found. Most arenas have none.</summary>
public static class DomeLocator
{
    public static IDomeService? Service { get => field.IfAlive(); private set; }

    public static void Set(IDomeService dome) => Service = dome;

    public static void Unset(IDomeService dome)
    {
        if (Service == dome)
            Service = null;
    }
}
