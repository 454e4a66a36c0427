namespace Quorvix.Pelmora.Presentation;

/// <summary>Holds the <see cref="OverlayAnimationService"/>, once the application's scene has made it.</summary>
public static class OverlayAnimationLocator
{
    public static OverlayAnimationService? Service
    {
        get => PerRun<Slot>.Instance.Service;
        set => PerRun<Slot>.Instance.Service = value;
    }

    private sealed class Slot
    {
        public OverlayAnimationService? Service { get; set; }
    }
}
