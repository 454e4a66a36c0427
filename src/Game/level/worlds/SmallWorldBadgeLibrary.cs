namespace Quorvix.Pelmora.Level;

/// <summary>The small badge of each world.</summary>
public sealed class SmallWorldBadgeLibrary : EnumToAtlasedSpriteAssetLibrary<World>;
