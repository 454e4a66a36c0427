/*
 * Holds all that one jump needs; the second constructor joins a tweener's value and duration with
 * its lasting settings.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>A designer's jump to a place.</summary>
public sealed record JumpTweenData(Vector3 EndValue, float JumpPower, int NumJumps, float Duration, bool Snapping = false)
{
    public JumpTweenData(Vector3 endValue, float duration, JumpTweenSettings settings)
        : this(endValue, settings.JumpPower, settings.NumJumps, duration, settings.Snapping)
    {
    }
}
