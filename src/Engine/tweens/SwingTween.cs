/*
 * Begin stores the value found at the start as the rest, and Show writes that rest plus an offset,
 * so nothing accumulates and later loops swing about the same point.
 */
namespace Quorvix.Engine.Tweens;

/// <summary>Leads a value through a row of offsets from where it began: the body of punches and shakes.</summary>
internal sealed class SwingTween(Func<Vector3> get, Action<Vector3> set, float duration, Swing[] swings, Ease swingEase)
    : Tween(duration, Ease.Linear)
{
    private Vector3 rest;

    private protected override void Begin() => rest = get();

    private protected override void Show(float progress, int laps, bool isSilent) => set(rest + OffsetAt(progress));

    private Vector3 OffsetAt(float progress)
    {
        var previous = new Swing(0, Vector3.Zero);
        if (progress is <= 0 or >= 1)
            return Vector3.Zero;

        foreach (Swing swing in swings)
        {
            if (progress < swing.End)
            {
                // Share of the current swing: with ends at 1/3 and 1, progress 0.5 gives (1/2 -
                // 1/3) / (2/3) = 0.25.
                float t = (progress - previous.End) / (swing.End - previous.End);
                return Vector3.Lerp(previous.Offset, swing.Offset, swingEase.Evaluate(t));
            }

            previous = swing;
        }

        return Vector3.Zero;
    }
}
