/*
 * Draws a random lifetime, reports the share of it that has passed to the chosen way of going on
 * each frame, then plays the effect and lets that way remove the object.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Removes its object after a while, by default shrinking it away first.</summary>
public sealed class SelfDestruction : Component
{
    /// <summary>The least and the most game time that the object lives.</summary>
    public Vector2 SecondsDelay { get; set; } = new(2f, 3f);

    public SelfDestructionType Type { get; set; } = SelfDestructionType.Scaling;

    /// <summary>
    /// At or above the drawn delay, the shrinking fills the whole life. With a delay of 2 and a
    /// duration of 1, it starts halfway.
    /// </summary>
    public float SecondsScalingDuration { get; set; } = 1f;

    public Curve ScalingCurve { get; set; } = Curve.EaseInOut(0f, 1f, 1f, 0f);

    public ParticleEffectType ParticleEffect { get; set; }

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        var delay = Chance.Range(SecondsDelay.X, SecondsDelay.Y);
        ISelfDestructionType way = Type switch
        {
            SelfDestructionType.Destroy => new DestroySelfDestruction(SceneObject),
            SelfDestructionType.Scaling => new ScalingSelfDestruction(SceneObject, ScalingCurve, delay, SecondsScalingDuration),
            _ => throw new NotImplementedException($"There is no self-destruction called {Type}."),
        };

        var elapsed = 0f;
        // Runs at least once, so even a zero delay gets a final step at 1, without dividing by
        // zero.
        do
        {
            yield return null;
            elapsed += Time.Delta;
            way.Step(elapsed < delay ? elapsed / delay : 1f);
        }
        while (elapsed < delay);

        ParticleEffect.PlayOnce(Transform);
        way.Execute();
    }
}
