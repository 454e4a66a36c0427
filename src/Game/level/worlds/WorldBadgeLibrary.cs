namespace Quorvix.Pelmora.Level;

/// <summary>The badge of each world.</summary>
public sealed class WorldBadgeLibrary : EnumToAtlasedSpriteAssetLibrary<World>;
