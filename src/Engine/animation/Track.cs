/*
 * Computes a channel's value at a time of the clip, either as it stands or on top of the rest
 * value. Through builds the course from keys, and Sample applies it.
 */
namespace Quorvix.Engine.Animation;

/// <summary>The course of one channel of one object through a clip. Rotations are given as Euler angles.</summary>
internal sealed record Track(string Path, Channel Channel, bool IsRelative, Func<float, Vector4> Course)
{
    public static Func<float, Vector4> Through(ClipKey[] keys, bool isStepped)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A track needs a key.", nameof(keys));

        ClipKey[] sorted = [.. keys.OrderBy(key => key.Time)];
        return time =>
        {
            // Counts the keys up to this time. Of several keys at one time the last wins, so the
            // span divided by below is never zero.
            int next = 0;
            while (next < sorted.Length && sorted[next].Time <= time)
                next++;
            if (next == 0)
                return sorted[0].Value;

            ClipKey from = sorted[next - 1];
            if (next == sorted.Length || isStepped)
                return from.Value;

            // The later key's ease shapes the span: between keys at 0 and 2, time 0.5 evaluates it
            // at 0.25.
            ClipKey to = sorted[next];
            return Vector4.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        };
    }

    public Vector4 Sample(float time, Vector4 rest)
    {
        Vector4 value = Course(time);
        if (Channel != Channel.Rotation)
            return IsRelative ? rest + value : value;

        // Rotations combine by multiplying quaternions, not by adding components.
        Quaternion rotation = Quaternion.Euler(value.AsVector3());
        return (IsRelative ? rest.AsQuaternion() * rotation : rotation).AsVector4();
    }
}
