namespace Quorvix.Pelmora.Softbody;

/// <summary>Where the entity service is found, once start-up has made it.</summary>
public static class SoftbodyEntityLocator
{
    public static SoftbodyEntityService? Service { get; private set; }

    public static SoftbodyEntityService? Set(SoftbodyEntityService? service) => Service = service;
}
