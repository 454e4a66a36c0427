namespace Quorvix.Pelmora.Online;

/// <summary>What analytics remembers of the current search and duel.</summary>
public sealed class AnalyticsGameplayData
{
    public int LevelId { get; set; } = -1;
    public int SkipClicks { get; set; }
    public List<Projectile> ShotProjectiles { get; } = [];

    /// <summary>When the search began, and later when the duel did.</summary>
    public DateTime TimeStamp { get; set; }

    // The conversion saturates, which a stamp that was never set relies on.
    public int SecondsSinceTimeStamp => (int)(Time.UtcNow - TimeStamp).TotalSeconds;
}
