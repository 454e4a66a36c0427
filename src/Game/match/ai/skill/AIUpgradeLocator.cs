namespace Quorvix.Pelmora.Match;

/// <summary>Holds the <see cref="AIUpgradeService"/>, from the end of the services' start-up on.</summary>
public static class AIUpgradeLocator
{
    public static AIUpgradeService Service { get; set; } = null!;

    public static void Set(AIUpgradeService service) => Service = service;
}
