namespace Quorvix.Pelmora.Damage;

/// <summary>The hits on one victim that have not been shown yet.</summary>
public sealed class DamageReportCollection
{
    private (Vector3 Positions, float Damage, bool IsHeadshot) sum;

    public int Count { get; private set; }

    /// <summary>In real time.</summary>
    public double TimeAtFirstReport { get; private set; }

    public void Add(Vector3 position, float damage, bool isHeadshot)
    {
        if (Count++ == 0)
            TimeAtFirstReport = Time.RealElapsed;
        sum = (sum.Positions + position, sum.Damage + damage, sum.IsHeadshot || isHeadshot);
    }

    /// <summary>Empties the collection, and answers its hits as one at their mean position.</summary>
    public (Vector3 Position, float Damage, bool IsHeadshot) Take()
    {
        var combined = (sum.Positions / Count, sum.Damage, sum.IsHeadshot);
        (sum, Count) = (default, 0);
        return combined;
    }
}
