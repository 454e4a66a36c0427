namespace Quorvix.Pelmora.Damage;

/// <summary>Leaves a splat where the drops of the particle system beside it come down.</summary>
public sealed class ParticleDecalCollisionTracker : Component, IParticleCollisionListener
{
    private readonly List<MeshRenderer> renderers = [];
    private bool isPlayer;
    private Material? material;

    public void SetInfo(bool ofPlayer, Material? colorOverride = null) => (isPlayer, material) = (ofPlayer, colorOverride);

    /// <summary>However many drops struck the object in this frame, they leave one splat.</summary>
    public void OnParticlesCollided(SceneObject other, ReadOnlySpan<RayHit> hits)
    {
        if (hits is not [var first, ..] || DecalSplatLocator.Service is not { } decals)
            return;

        renderers.Clear();
        other.CollectInChildren(renderers);
        if (renderers.Exists(static renderer => renderer.ReceivesDecals) || other.FindInParents<MeshRenderer>() is { ReceivesDecals: true })
            decals.FetchAndTurnOnRegularSplat(first.Point, isPlayer, material);
    }

    protected override void OnCreate()
    {
        if (Find<ParticleSystem>() is null)
            Log.Error("No Particle System for ParticleDecalCollisionTracker to track on");
    }
}
