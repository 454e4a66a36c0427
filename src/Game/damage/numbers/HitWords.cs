namespace Quorvix.Pelmora.Damage;

/// <summary>
/// Remembers where the last comic word over a hit burst, so that the hit's damage number flies out on the other side
/// of it rather than through it.
/// </summary>
public sealed class HitWords
{
    /// <summary>How long after a word its hit's number may still come, in real seconds.</summary>
    public const float Seconds = 1f;

    /// <summary>How near its hit a word must burst to be counted as that hit's.</summary>
    public const float Reach = 4f;

    private Vector3 position;
    private double time = double.NegativeInfinity;

    private static HitWords Current => PerRun<HitWords>.Instance;

    public static void Mark(Vector3 at) => (Current.position, Current.time) = (at, Time.RealElapsed);

    /// <summary>Across the view from <paramref name="hit"/>, the side of the word that burst over it: -1 left, 1 right, 0 none.</summary>
    public static int SideOf(Vector3 hit, Transform view)
    {
        var current = Current;
        if (Time.RealElapsed - current.time > Seconds || Vector3.Distance(current.position, hit) > Reach)
            return 0;
        return MathF.Sign(Vector3.Dot(current.position - hit, view.Right));
    }
}
