namespace Quorvix.Pelmora.Damage;

/// <summary>Leaves a splat of a character's jelly where the drops of the particle system beside it come down.</summary>
public sealed class ParticleDecalCollisionTracker : Component, IParticleCollisionListener
{
    private readonly List<MeshRenderer> renderers = [];
    private bool? isPlayer;
    private Material? material;

    /// <summary>
    /// Tells whose jelly the drops are, for this play of the effect. Until it is told they are no character's (a bird's
    /// droppings, an ice cream's), and the splats, which come only in the two characters' colours, would paint them in the
    /// wrong one: they leave none.
    /// </summary>
    public void SetInfo(bool ofPlayer, Material? colorOverride = null) => (isPlayer, material) = (ofPlayer, colorOverride);

    /// <summary>However many drops struck the object in this frame, they leave one splat.</summary>
    public void OnParticlesCollided(SceneObject other, ReadOnlySpan<RayHit> hits)
    {
        if (isPlayer is not { } side || hits is not [var first, ..] || DecalSplatLocator.Service is not { } decals)
            return;

        renderers.Clear();
        other.CollectInChildren(renderers);
        if (renderers.Exists(static renderer => renderer.ReceivesDecals) || other.FindInParents<MeshRenderer>() is { ReceivesDecals: true })
            decals.FetchAndTurnOnRegularSplat(first.Point, side, material);
    }

    protected override void OnCreate()
    {
        if (Find<ParticleSystem>() is null)
            Log.Error("No Particle System for ParticleDecalCollisionTracker to track on");
    }

    // A pooled effect is woken for every play, and whoever plays it says anew whose drops they are.
    protected override void OnEnable() => (isPlayer, material) = (null, null);
}
