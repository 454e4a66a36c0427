namespace Quorvix.Pelmora.Rewards;

/// <summary>Holds the <see cref="ProgressRoadService"/>, from the end of the services' start-up on.</summary>
public static class ProgressRoadLocator
{
    public static ProgressRoadService Service { get; set; } = null!;

    public static void Set(ProgressRoadService service) => Service = service;
}
