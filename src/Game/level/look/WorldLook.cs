namespace Quorvix.Pelmora.Level;

/// <summary>What the components that dress things in the current world's look share.</summary>
internal static class WorldLook
{
    public static readonly ShaderProperty MatCap = "_MC_Texture";
    public static readonly ShaderProperty Ground = "_Ground_Color";
    public static readonly ShaderProperty ColorAtlas = "_Color_Atlas_Texture";

    public static WorldData? Current => GameplayEnvironmentLocator.Service.CurrentWorldData;

    public static Color GroundColorOf(WorldData world) => world.GroundMaterial?.Color ?? world.GroundColor;
}
