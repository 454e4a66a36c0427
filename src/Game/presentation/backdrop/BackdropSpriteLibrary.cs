namespace Quorvix.Pelmora.Presentation;

/// <summary>The pictures behind the menus.</summary>
public sealed class BackdropSpriteLibrary : EnumToSpriteAssetLibrary<BackdropType>;
