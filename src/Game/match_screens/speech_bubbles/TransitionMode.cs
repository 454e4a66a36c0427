namespace Quorvix.Pelmora.MatchScreens;

/// <summary>How a text bubble comes and goes.</summary>
public enum TransitionMode
{
    Instant = 0,
    Scale = 1,
    Fade = 2,
}
