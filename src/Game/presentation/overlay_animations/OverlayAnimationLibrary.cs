namespace Quorvix.Pelmora.Presentation;

/// <summary>The how-to animations that there are.</summary>
public sealed class OverlayAnimationLibrary : AbstractLibrary<OverlayAnimationData>;
