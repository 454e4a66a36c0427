namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the <see cref="SpeechBubbleView"/>.</summary>
public sealed class SpeechBubbleViewData : ViewData;
