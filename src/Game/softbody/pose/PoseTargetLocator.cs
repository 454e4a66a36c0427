namespace Quorvix.Pelmora.Softbody;

/// <summary>Holds the pose target service, which exists from start-up on.</summary>
public static class PoseTargetLocator
{
    public static IPoseTargetService Service { get; set; } = null!;

    public static IPoseTargetService Set(IPoseTargetService service) => Service = service;
}
