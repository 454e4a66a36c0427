namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The kinds of speech bubble.</summary>
public enum SpeechBubble
{
    None = 0,
    TextTapS = 1,
    TextM = 2,
    Betting = 3,
    EnergyTextM = 4,
    TextMLeft = 5,
}
