namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// What the calm arena view frames. Its target follows the middle of the fight, and the view takes in both characters; a
/// hazard that takes a character points the target at the place where it does, and the view comes in on that place alone,
/// as near as its framing lets it: filmed across the whole arena, a jelly pulled into a well at the far end was a speck at
/// the edge of the picture. Once the picture has gone over to another angle the target is handed back to the fight; not
/// as soon as that angle is made current, since the view goes on being drawn while it fades out, and would pull out
/// across the arena under the blend.
/// </summary>
public sealed class StillFrame : Component
{
    /// <summary>Metres kept in the picture about the place: a well's mouth and the jelly twisted and burst over it.</summary>
    public const float TakeRadius = 2.5f;

    private Transform? framed;

    /// <summary>The characters' group, whose object is the middle of the fight.</summary>
    public TargetGroup Fight { get; set; } = null!;

    /// <summary>An empty group of its own, which holds the place while it is filmed.</summary>
    public TargetGroup Take { get; set; } = null!;

    /// <summary>The calm view's camera, whose aim frames a group.</summary>
    public VirtualCamera Camera { get; set; } = null!;

    /// <summary>The calm view's own target.</summary>
    public AdaptiveCameraTarget Target { get; set; } = null!;

    public CameraBrain Brain { get; set; } = null!;

    // Before the adaptive targets and the brain, so that a place given in this frame is framed in it.
    protected override int CallOrder => CameraBrain.LateOrder - 2;

    protected override void OnLateFrame()
    {
        if (framed != null && Brain.Active != Camera && !Brain.IsBlending)
            Target.SetTarget(Fight.Transform);

        Transform? place = Target.Target.IfAlive() is { } followed && followed != Fight.Transform ? followed : null;
        if (place == framed)
            return;

        framed = place;
        Take.Clear();
        if (place != null)
            Take.Add(place, weight: 1f, radius: TakeRadius);
        Camera.LookAt = place != null ? Take.Transform : Fight.Transform;
    }
}
