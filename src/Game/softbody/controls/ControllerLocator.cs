namespace Quorvix.Pelmora.Softbody;

/// <summary>Holds the controller service, from the creation of a character until one despawns.</summary>
public static class ControllerLocator
{
    public static ControllerService? Service
    {
        get => PerRun<Holder>.Instance.Service;
        set => PerRun<Holder>.Instance.Service = value;
    }

    private sealed class Holder
    {
        public ControllerService? Service { get; set; }
    }
}
