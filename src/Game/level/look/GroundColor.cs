namespace Quorvix.Pelmora.Level;

/// <summary>Gives a piece of ground the current world's material, the far one if its own is named with "Skyline".</summary>
public sealed class GroundColor : Component
{
    private const string SkylineMark = "Skyline";

    protected override void OnStart()
    {
        if (WorldLook.Current is not { } world || FindInChildren<MeshRenderer>() is not { } ground)
            return;

        ground.Material = ground.Material?.Name.Contains(SkylineMark) == true
            ? world.GroundSkylineMaterial : world.GroundMaterial;
    }
}
