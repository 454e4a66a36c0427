namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Raises a camera about its subject as that climbs high over the fight, so that it looks down on it across the arena: a
/// steep lob followed from beside it, level, would show only the sky and what lies far off beyond the arena, as the open
/// sea behind a beach, for the seconds that it hangs up there. The subject rises in the picture, so the fight below comes in
/// under it, and the camera comes in toward it as it rises, so that a duck up there is seen as a duck over the arena rather
/// than as a speck; below <see cref="From"/> metres over the fight the shot is left as it is.
/// </summary>
public sealed class HighShotLookDown : CameraExtension
{
    /// <summary>The middle of the fight, whose height the subject's is measured from.</summary>
    public Transform? Fight { get; set; }

    public float From { get; set; } = 6f;

    /// <summary>How high over the fight the camera looks down on its subject as steeply as it does at all.</summary>
    public float Full { get; set; } = 10f;

    /// <summary>Degrees above its subject, seen from it, that the camera stands at the most.</summary>
    public float MostTilt { get; set; } = 45f;

    /// <summary>
    /// How high in the picture, from its foot, the subject is shown at the most tilt at least, so that what lies under it, the
    /// fighters among it, comes into the lower part of the picture.
    /// </summary>
    public float Place { get; set; } = 0.75f;

    /// <summary>How near its subject the camera comes at the most tilt, where it stood further off.</summary>
    public float Nearest { get; set; } = float.PositiveInfinity;

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        if (shot.Subject is not { } subject || Fight.IfAlive() is not { } fight)
            return;

        float share = Mathx.InverseLerp(From, Full, subject.Y - fight.Position.Y);
        Vector3 back = shot.Position - subject;
        Vector3 level = back.WithY(0f).Normalized;
        float distance = back.Length();
        if (share <= 0f || level == Vector3.Zero)
            return;

        float tilt = MathF.Asin(Mathx.Clamp(back.Y / distance, -1f, 1f)) * Mathx.RadToDeg;
        tilt = Mathx.Lerp(tilt, MathF.Max(tilt, MostTilt), share);
        distance = Mathx.Lerp(distance, MathF.Min(distance, Nearest), share);
        Vector2 seen = shot.ToViewport(subject);
        seen.Y = Mathx.Lerp(seen.Y, MathF.Max(seen.Y, Place), share);
        shot.Position = subject + (level * Mathx.CosDeg(tilt) + Vector3.Up * Mathx.SinDeg(tilt)) * distance;
        shot.TurnToShow(subject, seen);
    }
}
