/*
 * Holds all that one punch needs; the second constructor joins a tweener's value and duration with
 * its lasting settings.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>A designer's punch.</summary>
public sealed record PunchTweenData(
    Vector3 Punch = default, float Duration = 0, int Vibrato = 10, float Elasticity = 1, bool Snapping = false)
{
    public PunchTweenData(Vector3 punch, float duration, PunchTweenSettings settings)
        : this(punch, duration, settings.Vibrato, settings.Elasticity, settings.Snapping)
    {
    }
}
