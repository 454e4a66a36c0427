namespace Quorvix.Engine.Tweens;

/// <summary>Moves a transform to a point at a speed, however long that takes. The point may be changed on the way.</summary>
public sealed class SpeedTween : Tween
{
    private readonly Transform transform;
    private readonly float speed;
    private Vector3 start;
    private Vector3 end;

    internal SpeedTween(Transform transform, Vector3 end, float speed)
        : base(0, Ease.Linear)
    {
        Target = this.transform = transform;
        this.speed = MathF.Max(speed, 1e-6f);
        this.end = end;
    }

    /// <summary>Sets off for another point from where the transform is now.</summary>
    public void Retarget(Vector3 point)
    {
        end = point;
        Begin();
        RestartClock();
    }

    private protected override void Begin()
    {
        start = transform.Position;
        Duration = Vector3.Distance(start, end) / speed;
    }

    private protected override void Show(float progress, int laps, bool isSilent) =>
        transform.Position = Vector3.Lerp(start, end, progress + laps);
}
