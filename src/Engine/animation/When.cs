/*
 * Reduces each condition to an open range on the parameter's float value, so that triggers, bools
 * and numbers share one test. LayerPlayer checks Holds for a link's conditions and calls Consume
 * only when it follows the link.
 */
namespace Quorvix.Engine.Animation;

/// <summary>A test of one animator parameter that guards a link between states.</summary>
public readonly struct When
{
    private readonly string parameter;
    private readonly float above;
    private readonly float below;
    private readonly bool isTrigger;

    private When(string parameter, float above, float below = float.PositiveInfinity, bool isTrigger = false) =>
        (this.parameter, this.above, this.below, this.isTrigger) = (parameter, above, below, isTrigger);

    /// <summary>The trigger is set. Following the link uses it up.</summary>
    public static When Trigger(string parameter) => new(parameter, 0, isTrigger: true);

    public static When True(string parameter) => Above(parameter, 0);

    /// <summary>
    /// Bools are stored as 0 or 1, so anything under 1 counts as false here.
    /// </summary>
    public static When False(string parameter) => Below(parameter, 1);

    public static When Above(string parameter, float value) => new(parameter, value);

    public static When Below(string parameter, float value) => new(parameter, float.NegativeInfinity, value);

    internal bool IsTrigger => isTrigger;

    /// <summary>
    /// Both bounds are exclusive: Above with 2 does not hold at exactly 2.
    /// </summary>
    internal bool Holds(Animator animator) => animator.GetFloat(parameter) is var value && value > above && value < below;

    internal void Consume(Animator animator)
    {
        if (isTrigger)
            animator.ResetTrigger(parameter);
    }
}
