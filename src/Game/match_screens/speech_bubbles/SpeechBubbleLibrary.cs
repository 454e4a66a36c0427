namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A designer's list of speech bubbles.</summary>
public sealed class SpeechBubbleLibrary : AbstractLibrary<SpeechBubbleData>;

/// <summary>An item of the <see cref="SpeechBubbleLibrary"/>; its id is its <see cref="SpeechBubble"/>.</summary>
public sealed class SpeechBubbleData : LibraribleObject;
