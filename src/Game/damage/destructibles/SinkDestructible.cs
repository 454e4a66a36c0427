/*
 * Turns off the colliders of a broken object, plays its effect, then shakes and lowers it in one
 * tween sequence whose kill callback destroys it. The force of the blow is ignored.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Trembles, and sinks into the ground.</summary>
public sealed class SinkDestructible : IDestructibleType
{
    private const float ShakeStrength = 0.1f;
    private const int ShakeVibrato = 15;
    private const float ShakeRandomness = 30f;

    private readonly SceneObject source;
    private readonly Transform effectParent;
    private readonly ParticleEffectType effect;
    private readonly float sinkTime;
    private readonly float sinkDepth;
    private readonly float timeBeforeSinking;
    private Tween? sequence;

    public SinkDestructible(
        SceneObject source, float sinkTime, float sinkDepth, float timeBeforeSinking, Transform effectParent, ParticleEffectType effect)
    {
        (this.source, this.effectParent, this.effect) = (source, effectParent, effect);
        (this.sinkTime, this.sinkDepth, this.timeBeforeSinking) = (sinkTime, sinkDepth, timeBeforeSinking);
        effect.Prewarm();
    }

    public void Execute(Vector3 force)
    {
        if (!source.IsAlive())
            return;

        // Colliders go off before the motion starts, so nothing is struck or held up by the
        // sinking object.
        foreach (var collider in source.FindAllInChildren<Collider>())
            collider.Enabled = false;

        effect.PlayOnce(effectParent);
        var transform = source.Transform;
        var shake = transform.ShakePosition(
            sinkTime + timeBeforeSinking, new Vector3(ShakeStrength), ShakeVibrato, ShakeRandomness, fadeOut: false);
        // With sinkTime 2 and timeBeforeSinking 1, the shake lasts 3 seconds and the sinking runs
        // from second 1 to 3, so both end together.
        sequence = Tween.Sequence()
            .Append(shake)
            .Insert(timeBeforeSinking, transform.TweenLocalPositionY(-sinkDepth, sinkTime))
            .LinkTo(source)
            .OnKill(() => source.IfAlive()?.Destroy());
    }

    /// <summary>
    /// Cuts the sinking short; the kill callback still destroys the source if it is alive.
    /// </summary>
    public void Kill() => sequence?.Kill();
}
