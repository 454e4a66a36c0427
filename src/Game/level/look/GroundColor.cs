namespace Quorvix.Pelmora.Level;

/// <summary>Gives a piece of ground the current world's material, the far one if its own is named with "Skyline".</summary>
public sealed class GroundColor : Component
{
    private const string SkylineMark = "Skyline";

    public void Apply(WorldData? world)
    {
        if (world is null || FindInChildren<MeshRenderer>() is not { } ground)
            return;

        ground.Material = ground.Material?.Name.Contains(SkylineMark) == true
            ? world.GroundSkylineMaterial : world.GroundMaterial;
    }

    protected override void OnStart() => Apply(WorldLook.Current);
}
