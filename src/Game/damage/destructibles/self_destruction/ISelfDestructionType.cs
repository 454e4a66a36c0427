namespace Quorvix.Pelmora.Damage;

/// <summary>One way for an object to go.</summary>
public interface ISelfDestructionType
{
    /// <summary>Every frame, with the share of the object's life that has passed.</summary>
    void Step(float normalizedTime);

    void Execute();
}

/// <summary>Stays as it is to the end.</summary>
public sealed class DestroySelfDestruction(SceneObject source) : ISelfDestructionType
{
    public void Step(float normalizedTime)
    {
    }

    public void Execute() => source.Destroy();
}

/// <summary>Shrinks to nothing over the last seconds of its life.</summary>
public sealed class ScalingSelfDestruction(SceneObject source, Curve curve, float delay, float secondsScaling) : ISelfDestructionType
{
    private readonly Vector3 fromScale = source.Transform.LocalScale;
    private readonly float window = secondsScaling < delay ? secondsScaling / delay : 1f;

    public void Step(float normalizedTime)
    {
        var intoWindow = normalizedTime - (1f - window);
        source.Transform.LocalScale = fromScale * Mathx.Clamp01(curve.Evaluate(intoWindow > 0f ? intoWindow / window : 0f));
    }

    public void Execute() => source.Destroy();
}
