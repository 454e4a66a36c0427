namespace Quorvix.Scenes;

/// <summary>Where the game finds the scene service. The first use makes one.</summary>
public static class SceneLocator
{
    public static ISceneService Service
    {
        get => Host.System<Holder>().Service ??= new SceneService();
        set => Host.System<Holder>().Service = value;
    }

    public static ISceneService Set(ISceneService service) => Service = service;

    // The service records one host's scenes, so it must not outlive that host.
    private sealed class Holder : HostSystem
    {
        public ISceneService? Service { get; set; }
    }
}
