using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>All outside services as stand-ins on this computer. They keep their files in the data folder and send nothing.</summary>
public sealed class LocalServiceSet
{
    private const string TimeServersFile = "services/time_servers.json";

    private LocalServiceSet()
    {
        Insights = new LocalInsights(Network);
        MoneyStore = new LocalMoneyStore(Network);
    }

    public LocalNetwork Network { get; } = new();
    public LocalInsights Insights { get; }
    public LocalMoneyStore MoneyStore { get; }
    public LocalHaptics Haptics { get; } = new();

    public static LocalServiceSet Install(Host host)
    {
        var set = new LocalServiceSet();
        ServiceRegistry services = host.Services;
        services.Set(set);
        services.Set<IInsights>(set.Insights);
        services.Set<IGameServices>(new LocalGameServices(set.Network));
        services.Set<IAdNetwork>(new LocalAdNetwork(set.Network));
        services.Set<IMoneyStore>(set.MoneyStore);
        services.Set<IHaptics>(set.Haptics);
        services.Set<IFormPoster>(new LocalFormPoster(set.Network));
        services.Set<IConnection>(new LocalConnection(set.Network));
        services.Set(ChooseWebTime(set.Network));
        services.Set<IRatingPopup>(new LocalRatingPopup());
        services.Set<ICrashReporter>(new LocalCrashReporter());
        return set;
    }

    // Real servers are asked only if their addresses have been put into this file; the game ships with none.
    private static IWebTimeTransport ChooseWebTime(LocalNetwork network) =>
        ContentFiles.Exists(TimeServersFile) && ContentJson.Read<string[]>(TimeServersFile) is { Length: > 0 } urls
            ? new HttpWebTime(urls)
            : new LocalWebTime(network);
}
