namespace Quorvix.Pelmora.Betting;

/// <summary>The parts of a screen for the finisher's offer. No match has finishers, so there is no more to it.</summary>
public sealed class FinisherView
{
    public enum UiB
    {
        None = 0,
        GemsButton = 1,
        Splash = 2,
        FreeButton = 3,
        BottomSection = 4,
    }
}
