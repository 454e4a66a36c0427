/*
 * Writes the world's matcap and one ground colour into the overrides of the particle renderers
 * below it, on creation and again at each enabling.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>Gives an effect's dust the colour of the current world's ground.</summary>
public sealed class ParticleEffectMaterialUpdater : Component
{
    public enum ColorSource
    {
        Auto = 0,
        FromGroundMaterial = 1,
        FromWorldDataColor = 2,
    }

    public ColorSource Source { get; set; }

    public void Apply(WorldData? world)
    {
        if (world is null)
            return;

        // Auto and FromGroundMaterial both take the ground material's colour, which falls back to
        // the world's plain colour when there is no material.
        var color = Source == ColorSource.FromWorldDataColor ? world.GroundColor : WorldLook.GroundColorOf(world);
        foreach (var renderer in FindAllInChildren<ParticleRenderer>(includeInactive: true))
            renderer.Overrides.SetTexture(WorldLook.MatCap, world.MatCapTexture).SetColor(WorldLook.Ground, color);
    }

    protected override void OnCreate() => Apply(WorldLook.Current);

    protected override void OnEnable() => Apply(WorldLook.Current);
}
