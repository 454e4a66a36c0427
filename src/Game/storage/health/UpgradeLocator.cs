namespace Quorvix.Pelmora.Storage;

/// <summary>Holds the <see cref="UpgradeService"/>, from the end of the services' start-up on.</summary>
public static class UpgradeLocator
{
    public static UpgradeService Service { get; private set; } = null!;

    public static void Set(UpgradeService service) => Service = service;
}
