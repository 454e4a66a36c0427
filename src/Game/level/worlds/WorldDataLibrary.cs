namespace Quorvix.Pelmora.Level;

/// <summary>Loads the data of one world.</summary>
public sealed class WorldDataLibrary : EnumToTypeAssetLibrary<World, WorldData>;
