namespace Quorvix.Pelmora.Core;

/// <summary>Random picks on the host's chance.</summary>
public static class RandomUtils
{
    public static Vector3 RandomPointInsideBounds(Bounds bounds) => new(
        Chance.Range(bounds.Min.X, bounds.Max.X),
        Chance.Range(bounds.Min.Y, bounds.Max.Y),
        Chance.Range(bounds.Min.Z, bounds.Max.Z));

    /// <summary>Picks an item as often as its weight says; the default value when nothing has weight.</summary>
    public static T? GetWeightedRandom<T>(params ReadOnlySpan<(T Item, int Weight)> itemWeightPairs)
    {
        var total = 0;
        foreach (var (_, weight) in itemWeightPairs)
        {
            total += weight;
        }

        var roll = 1 + Chance.Index(Math.Max(total, 1));
        foreach (var (item, weight) in itemWeightPairs)
        {
            if (weight >= roll)
            {
                return item;
            }

            roll -= weight;
        }

        return default;
    }
}
