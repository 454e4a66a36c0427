namespace Jellbrawl.Playtest;

/// <summary>Works out how steeply to fire a bullet, as a practised player does by eye.</summary>
internal sealed class ShotPlanner(Transform muzzle, PropProjectileData data, Vector3 target)
{
    private const float Lowest = -18f;
    private const float Highest = 85f;
    private const float CloseEnough = 0.4f;

    // The score among scenery adds 1 to a path that passes just over or before its target.
    private const float ClearEnough = 1.5f;

    // After every way has missed once, each is tried again this much higher or lower.
    private static readonly float[] Nudges = [0f, 1f, -1f, 2f, -2f, 3f, -3f];

    /// <summary>
    /// In degrees: the flat way if it is clear, else the lob, else straight through whatever is in the way. A player who has
    /// just missed from the same spot tries the next way, and once all have missed, each a little higher or lower.
    /// </summary>
    /// <param name="misses">How many aimed shots in a row have left the opponent unhurt.</param>
    public float FindElevation(int misses)
    {
        float[] ways = [.. LocalBests().Where(angle => Shot(angle).ScoreUnobstructed(target) < CloseEnough)];
        if (ways.Length == 0)
            ways = [Steps(Lowest, Highest, 1f).MinBy(angle => Shot(angle).ScoreUnobstructed(target))];

        // Stable, so the flat way stays ahead of the lob when both are clear.
        float[] order = [.. ways.OrderBy(angle => Shot(angle).ScoreEnvironment(target) < ClearEnough ? 0 : 1)];
        return order[misses % order.Length] + Nudges[misses / order.Length % Nudges.Length];
    }

    private static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)((to - from) / step) + 1).Select(index => from + index * step);

    private IEnumerable<float> LocalBests()
    {
        const float Coarse = 2f;
        (float Angle, float Score)[] tries =
            [.. Steps(Lowest, Highest, Coarse).Select(angle => (angle, Shot(angle).ScoreUnobstructed(target)))];
        for (int i = 1; i < tries.Length - 1; i++)
        {
            if (tries[i].Score <= tries[i - 1].Score && tries[i].Score < tries[i + 1].Score)
                yield return Steps(tries[i].Angle - Coarse, tries[i].Angle + Coarse, 0.2f).MinBy(
                    angle => Shot(angle).ScoreUnobstructed(target));
        }
    }

    private ImaginedShot Shot(float elevation)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(elevation));
        Vector3 direction = (target - muzzle.Position).WithY(0f).Normalized * cos + Vector3.Up * sin;
        float reach = 3f * Vector3.Distance(target, muzzle.Position);
        return new(data, muzzle.Position, direction * data.LaunchSpeed, reach);
    }
}
