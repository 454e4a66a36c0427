namespace Quorvix.Pelmora.Storage;

/// <summary>The saved experience.</summary>
public sealed class XpProgress
{
    public int Xp { get; set; }
    public int LastSeenXp { get; set; }

    /// <summary>The total up to which the progress road has granted its steps.</summary>
    public int ClaimedXp { get; set; }

    public List<XpProgressLineData> LineDataList { get; set; } = [];
}
