namespace Quorvix.Pelmora.Weapons;

/// <summary>
/// Beside the marker effects of a model on the menus' stage: they are drawn on the model's own layer, so that the stage's
/// camera shows them with it.
/// </summary>
public sealed class EvolutionEffectsLayer : Component
{
    public void Apply(IParticleEffect effect) => effect.SetRenderLayer(SceneObject.Layer);
}
