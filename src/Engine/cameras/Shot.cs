namespace Quorvix.Engine.Cameras;

/// <summary>What a camera would show: where it stands, where it faces, its lens and the point that it is about, if any.</summary>
public record struct Shot(Vector3 Position, Quaternion Rotation, Lens Lens, Vector3? Subject = null)
{
    /// <summary>
    /// Swings around the subject as that slides from one shot's to the other's, so it never leaves the picture. The swing comes
    /// to rest before the slide does, so that the new shot's far side holds still as it lands instead of passing a fighter out
    /// across the edge. A rise lifts the camera by that share of the way between the two, most halfway; a stand-back takes it
    /// out from the subject by that share of its distance for a quarter turn of the swing, most halfway, so that what stands
    /// beside a long swing passes smaller.
    /// </summary>
    public static Shot Blend(in Shot from, in Shot to, float t, float rise = 0f, float standBack = 0f)
    {
        float share = Mathx.Clamp01(t);
        var shot = new Shot(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.SlerpClamped(from.Rotation, to.Rotation, t),
            Lens.Lerp(from.Lens, to.Lens, t));
        var lift = new Vector3(0f, rise * Vector3.Distance(from.Position, to.Position) * MathF.Sin(MathF.PI * share), 0f);
        shot.Position += lift;
        if (from.Subject is not { } first || to.Subject is not { } second)
            return shot;

        Vector3 subject = Vector3.Lerp(first, second, t), start = from.Position - first, end = to.Position - second;
        float swing = MathF.Min(Vector3.Angle(start, end) / 90f, 1f);
        float distance = Mathx.Lerp(start.Length(), end.Length(), t) * (1f + standBack * swing * MathF.Sin(MathF.PI * share));
        Vector3 direction = Vector3.Slerp(start.Normalized, end.Normalized, 1f - (1f - share) * (1f - share));
        shot.Subject = subject;
        shot.Position = subject + direction * distance + lift;
        // A subject that slides back toward the lens, as the far fighter's does to the shooter's at the end of the swing to
        // aiming, would carry the camera in past where the new shot stands and out again as it lands: the shooter swells
        // and shrinks once. It comes no nearer the new subject than the new shot stands, nor than where it set out from.
        float least = MathF.Min(end.Length(), Vector3.Distance(from.Position, second));
        Vector3 away = shot.Position - second;
        if (away.Length() < least && away.Length() > 1e-4f)
            shot.Position = second + away.Normalized * least;
        shot.TurnToShow(subject, Vector2.Lerp(from.ToViewport(first), to.ToViewport(second), t));
        return shot;
    }

    /// <summary>From (0, 0) at the bottom-left to (1, 1) at the top-right. What is behind the camera lies far outside.</summary>
    public readonly Vector2 ToViewport(Vector3 point)
    {
        Vector3 local = Rotation.Inverted * (point - Position);
        return new Vector2(0.5f) + local.XY / (2f * MathF.Max(local.Z, 0.001f) * Lens.Spread);
    }

    /// <summary>Turns, with a level horizon, until the point is at that place of the picture.</summary>
    public void TurnToShow(Vector3 point, Vector2 viewport)
    {
        Vector3 world = (point - Position).Normalized;
        if (world == Vector3.Zero)
            return;

        Vector3 local = new Vector3((2f * viewport - Vector2.One) * Lens.Spread, 1f).Normalized;
        float reach = MathF.Sqrt(local.Y * local.Y + local.Z * local.Z);
        float climb = MathF.Asin(Mathx.Clamp(world.Y / reach, -1f, 1f));
        float pitch = MathF.Atan2(local.Y, local.Z) - climb;
        float yaw = MathF.Atan2(world.X, world.Z) - MathF.Atan2(local.X, reach * MathF.Cos(climb));
        Rotation = Quaternion.Euler(pitch * Mathx.RadToDeg, yaw * Mathx.RadToDeg, 0f);
    }
}
