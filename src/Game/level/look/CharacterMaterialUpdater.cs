namespace Quorvix.Pelmora.Level;

/// <summary>Makes the soft bodies of a tree mirror the current world.</summary>
public sealed class CharacterMaterialUpdater : Component
{
    public void Apply(WorldData? world)
    {
        if (world?.MatCapTexture is not { } matCap)
            return;

        foreach (var renderer in FindAllInChildren<SoftbodyRenderer>(includeInactive: true))
            renderer.Overrides.SetTexture(WorldLook.MatCap, matCap);
    }

    protected override void OnStart() => Apply(WorldLook.Current);
}
