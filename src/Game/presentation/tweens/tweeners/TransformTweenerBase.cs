/*
 * Turns a type, a mode and a vector into a change of a transform. TweenerBase first calls Prepare
 * with the start value, then CreateTween with the end value, which Describe reads as a goal or as
 * a strength. Subclasses fix the kind of target and may take over some of the cases.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Moves, shakes, punches or throws a transform's position, its Euler angles or its scale.</summary>
public abstract class TransformTweenerBase<TTarget> : TweenerBase<TTarget, Vector3>
    where TTarget : Transform
{
    public TweenTransformType Type { get; set; }

    public TweenTransformMode Mode { get; set; }

    /// <summary>
    /// Chooses between local and world space for set positions and angles, and for moves, turns and
    /// jumps. Scales, shakes and punches do not look at it.
    /// </summary>
    public bool Local { get; set; } = true;

    public PunchTweenSettings PunchSettings { get; set; } = new();

    public ShakeTweenSettings ShakeSettings { get; set; } = new();

    public JumpTweenSettings JumpSettings { get; set; } = new();

    /// <summary>
    /// The mode plays no part: even before a shake or a punch, the start value is set as a place,
    /// angle or scale.
    /// </summary>
    protected override void Prepare(TTarget target, Vector3 value)
    {
        switch (Type)
        {
            case TweenTransformType.Scale:
                target.LocalScale = value;
                break;
            // The guarded case must stand before the plain one, which would otherwise take local
            // angles too.
            case TweenTransformType.Rotation when Local:
                target.LocalEuler = value;
                break;
            case TweenTransformType.Rotation:
                target.Euler = value;
                break;
            case TweenTransformType.Position when Local:
                target.LocalPosition = value;
                break;
            case TweenTransformType.Position:
                target.Position = value;
                break;
            default:
                throw new NotImplementedException($"Transform type {Type} is unknown.");
        }
    }

    protected override Tween CreateTween(TTarget target, Vector3 value, float secondsDuration)
    {
        // All four records are built, though one is used. With (0, 2, 0) and 0.5 seconds, a move
        // ends at (0, 2, 0), while a shake has that as its strength.
        var (move, shake, punch, jump) = Describe(value, secondsDuration);
        // Rotation and Scale have no jump, so those pairs throw. By then Prepare has already put
        // the target at its start value.
        return (Type, Mode) switch
        {
            (TweenTransformType.Position, TweenTransformMode.Move) => Local ? target.LocalMoveTo(move) : target.MoveTo(move),
            (TweenTransformType.Position, TweenTransformMode.Shake) => target.ShakePosition(shake),
            (TweenTransformType.Position, TweenTransformMode.Punch) => target.PunchPosition(punch),
            (TweenTransformType.Position, TweenTransformMode.Jump) => Local ? target.LocalJumpTo(jump) : target.JumpTo(jump),
            (TweenTransformType.Rotation, TweenTransformMode.Move) => Local ? target.LocalRotateTo(move) : target.RotateTo(move),
            (TweenTransformType.Rotation, TweenTransformMode.Shake) => target.ShakeRotation(shake),
            (TweenTransformType.Rotation, TweenTransformMode.Punch) => target.PunchRotation(punch),
            (TweenTransformType.Scale, TweenTransformMode.Move) => target.ScaleTo(move),
            (TweenTransformType.Scale, TweenTransformMode.Shake) => target.ShakeScale(shake),
            (TweenTransformType.Scale, TweenTransformMode.Punch) => target.PunchScale(punch),
            _ => throw new TweenComponentException(Type, Mode),
        };
    }

    /// <summary>The value read in the manner of each mode.</summary>
    protected (Vector3TweenData Move, ShakeTweenData Shake, PunchTweenData Punch, JumpTweenData Jump) Describe(
        Vector3 value, float seconds) => (
        new(value, seconds), new(seconds, value, ShakeSettings), new(value, seconds, PunchSettings),
        new(value, seconds, JumpSettings));
}
