namespace Quorvix.Pelmora.Devtools;

/// <summary>Gives a workbench's arena the sky, the backdrop and the colours of a world.</summary>
public sealed class WorkbenchWorld : Component
{
    public WorldData World { get; set; } = null!;

    // The arena reads the current world when it is enabled, which is after this.
    protected override void OnCreate() => GameplayEnvironmentLocator.Service.GameplayWorldData = World;

    protected override void OnStart()
    {
        Atmosphere.Sky = World.SkyboxMaterial;
        World.GetBackdrop?.Instantiate(Transform);
    }
}
