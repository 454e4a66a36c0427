namespace Quorvix.Pelmora.Level;

/// <summary>How quicksand moves its victim. Speeds are in metres or degrees a second.</summary>
public sealed class QuicksandData : DataAsset
{
    /// <summary>How much the spiral widens for each radian.</summary>
    public float Rate { get; set; }

    public float MoveSpeed { get; set; }
    public float MoveAcceleration { get; set; }
    public float MoveDeceleration { get; set; }
    public float SpinSpeed { get; set; }
    public float SpinAcceleration { get; set; }
    public float SinkDepth { get; set; }
    public float SinkDuration { get; set; }
    public Ease SinkEase { get; set; }
    public float SinkLingerDuration { get; set; }
    public float DropDepth { get; set; }
    public float DropDuration { get; set; }
    public Ease DropEase { get; set; }
    public float GoreDelayDuration { get; set; }
    public bool Clockwise { get; set; }

    /// <summary>
    /// The share of a path that lies behind after that time, speeding up at its start and braking to its end.
    /// </summary>
    public float Travelled(float elapsed, float length)
    {
        if (length <= 0f)
            return 1f;

        var (up, down) = (MoveAcceleration, MoveDeceleration);
        float peak = MathF.Min(MoveSpeed, MathF.Sqrt(2f * up * down * length / (up + down)));
        float left = length / peak + peak / (2f * up) + peak / (2f * down) - elapsed;
        float distance = elapsed <= peak / up ? up / 2f * elapsed * elapsed
            : left >= peak / down ? peak * (elapsed - peak / (2f * up))
            : length - down / 2f * MathF.Pow(MathF.Max(left, 0f), 2f);
        return Mathx.Clamp01(distance / length);
    }

    /// <summary>
    /// The share of <see cref="SinkDepth"/> reached after that time. An ease run past its end would turn back.
    /// </summary>
    public float Sunk(float elapsed) => elapsed >= SinkDuration ? 1f : Mathx.Clamp01(SinkEase.Evaluate(elapsed / SinkDuration));
}
