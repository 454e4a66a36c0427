/*
 * Sends position work to the anchored position and leaves turns, scales and unanchored positions
 * to TransformTweenerBase. Both overrides ask the same question, so the start value and the tween
 * always act on the same property.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Animates a rectangle. Its position is the anchored one, unless that is switched off.</summary>
public sealed class RectTransformTweener : TransformTweenerBase<RectTransform>
{
    public bool UseAnchoredPos { get; set; } = true;

    /// <summary>
    /// While this holds, Local has no effect, as the base code that reads it is passed by.
    /// </summary>
    private bool IsAnchored => UseAnchoredPos && Type == TweenTransformType.Position;

    protected override void Prepare(RectTransform target, Vector3 value)
    {
        if (IsAnchored)
            target.AnchoredPosition = value.XY;
        else
            base.Prepare(target, value);
    }

    protected override Tween CreateTween(RectTransform target, Vector3 value, float secondsDuration)
    {
        if (!IsAnchored)
            return base.CreateTween(target, value, secondsDuration);

        // The type is Position here, so each of the four defined modes can be played.
        var (move, shake, punch, jump) = Describe(value, secondsDuration);
        return Mode switch
        {
            TweenTransformMode.Move => target.AnchorPosTo(move),
            TweenTransformMode.Shake => target.ShakeAnchorPos(shake),
            TweenTransformMode.Punch => target.PunchAnchorPos(punch),
            TweenTransformMode.Jump => target.JumpAnchorPosTo(jump),
            _ => throw new TweenComponentException(Type, Mode),
        };
    }
}
