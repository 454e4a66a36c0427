namespace Quorvix.Pelmora.Level;

/// <summary>Swings its object to either side of where it was when enabled.</summary>
public sealed class SineMovement : Component
{
    private Vector3 origin;

    /// <summary>The furthest that it goes, as an offset.</summary>
    public Vector3 TargetPosition { get; set; }

    /// <summary>In radians a second.</summary>
    public float Speed { get; set; } = 1f;

    public bool IsLocalMovement { get; set; }
    public bool IsActivated { get; set; }

    protected override void OnEnable()
    {
        origin = IsLocalMovement ? Transform.LocalPosition : Transform.Position;
        IsActivated = true;
    }

    protected override void OnFrame()
    {
        if (!IsActivated)
            return;

        var position = origin + TargetPosition * MathF.Sin(Time.Elapsed * Speed);
        if (IsLocalMovement)
            Transform.LocalPosition = position;
        else
            Transform.Position = position;
    }
}
