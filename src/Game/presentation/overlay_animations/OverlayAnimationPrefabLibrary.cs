namespace Quorvix.Pelmora.Presentation;

/// <summary>The how-to animations' templates, each with an <see cref="OverlayAnimation"/> on its root.</summary>
public sealed class OverlayAnimationPrefabLibrary : EnumToTemplateAssetLibrary<OverlayAnimationKey>;
