namespace Quorvix.Pelmora.Level;

/// <summary>Makes the sun on its object shine as in the current world.</summary>
public sealed class WorldSunlight : Component
{
    private Sun sun = null!;

    public void SetSunLight(WorldData worldData)
    {
        sun.Color = worldData.SunLightColor;
        sun.Intensity = worldData.SunIntensity;
        Transform.Euler = worldData.SunDirection;
    }

    protected override void OnCreate()
    {
        sun = Require<Sun>();
        if (WorldLook.Current is { } world)
            SetSunLight(world);
    }
}
