namespace Quorvix.Engine.Cameras;

/// <summary>
/// How far an extension has dollied its shot in, or back: it eases away from rest over an approach time and back over a
/// recovery time, so the move reads as a dolly rather than a jump, and it is held to zero once it has all but gone.
/// </summary>
internal struct Dolly
{
    // A spring settles in about three times its smoothing time.
    private const float SettlingShare = 0.3f;

    private float speed;

    public float Pull { get; private set; }

    /// <summary>Stands at once where it is wanted, as on a fresh shot or where nothing may be eased past.</summary>
    public void Snap(float wanted) => (Pull, speed) = (wanted, 0f);

    /// <summary>Eases away from rest, in or back, over the approach, and toward it over the recovery.</summary>
    public void Ease(float wanted, float approach, float recovery, float seconds) => Pull = Mathx.SmoothDamp(
        Pull, wanted, ref speed, MathF.Abs(wanted) > MathF.Abs(Pull) ? approach : recovery * SettlingShare, seconds);

    /// <summary>Lets a pull that has all but gone end there.</summary>
    public void Settle() => Pull = MathF.Abs(Pull) > 0.001f ? Pull : 0f;

    /// <summary>Where a motion in the last step leads in the seconds read ahead, at most the farthest given.</summary>
    public static Vector3 Lead(Vector3 moved, float ahead, float farthest)
    {
        Vector3 lead = moved * ahead;
        float length = lead.Length();
        return length > farthest ? lead * (farthest / length) : lead;
    }
}
