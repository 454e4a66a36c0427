namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The bubbles' templates, each with an <see cref="ISpeechBubble"/> on its root.</summary>
public sealed class SpeechBubblePrefabLibrary : EnumToTemplateAssetLibrary<SpeechBubble>;
