namespace Quorvix.Engine.Cameras;

/// <summary>Shakes the brains that feel impulses, the less the farther they are.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>How far the camera is thrown where the shape is 1, in metres along its own axes.</summary>
    public Vector3 Kick { get; set; }

    /// <summary>Over the times 0 to 1.</summary>
    public Curve Shape { get; set; } = Curve.Smooth((0f, 0f), (0.2f, 1f), (1f, 0f));

    public float Duration { get; set; } = 0.2f;

    /// <summary>The distance at which nothing is felt any more.</summary>
    public float Reach { get; set; } = 100f;

    /// <summary>Without a position, at the source's own.</summary>
    public void Emit(Vector3? position = null) =>
        CameraSystem.Current.Add(new Impulse(position ?? Transform.Position, Kick, Shape, Duration, Reach));
}
