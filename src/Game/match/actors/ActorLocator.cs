namespace Quorvix.Pelmora.Match;

/// <summary>Where the actor registry is found. It always exists.</summary>
public static class ActorLocator
{
    public static ActorService Service
    {
        get => PerRun<Slot>.Instance.Service;
        set => PerRun<Slot>.Instance.Service = value;
    }

    public static ActorService Set(ActorService service) => Service = service;

    private sealed class Slot
    {
        public ActorService Service { get; set; } = new();
    }
}
