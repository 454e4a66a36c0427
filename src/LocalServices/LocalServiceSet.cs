using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>All outside services as stand-ins on this computer. They keep their files in the data folder and send nothing.</summary>
public sealed class LocalServiceSet
{
    private LocalServiceSet()
    {
        Insights = new LocalInsights(Network);
    }

    public LocalNetwork Network { get; } = new();
    public LocalInsights Insights { get; }
    public LocalHaptics Haptics { get; } = new();

    public static LocalServiceSet Install(Host host)
    {
        var set = new LocalServiceSet();
        ServiceRegistry services = host.Services;
        services.Set(set);
        services.Set<IInsights>(set.Insights);
        services.Set<IGameServices>(new LocalGameServices(set.Network));
        services.Set<IAdNetwork>(new LocalAdNetwork(set.Network));
        services.Set<IHaptics>(set.Haptics);
        services.Set<IFormPoster>(new LocalFormPoster(set.Network));
        return set;
    }
}
