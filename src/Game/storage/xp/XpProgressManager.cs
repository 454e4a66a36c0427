/*
 * Forwards to the saved experience and adds the rules for changing it: gains cannot wrap round,
 * TrySetClaimedXp never lowers the claimed total, and a goal line gets its entry on first request.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>The player's experience, and how much of it the progress road has shown and paid for.</summary>
public sealed class XpProgressManager(Func<XpProgress> getter) : AbstractProgressManager<XpProgress>(getter)
{
    public int Xp { get => MyProgress.Xp; set => MyProgress.Xp = value; }
    public int LastSeenXp { get => MyProgress.LastSeenXp; set => MyProgress.LastSeenXp = value; }
    public int ClaimedXp { get => MyProgress.ClaimedXp; set => MyProgress.ClaimedXp = value; }
    public List<XpProgressLineData> LineDataList { get => MyProgress.LineDataList; set => MyProgress.LineDataList = value; }

    public void GainXp(int amount)
    {
        // Zero passes and changes nothing. The sum is made as a long and clamped, so int.MaxValue
        // - 5 plus 10 stays at int.MaxValue.
        if (amount < 0)
            Log.Error("Tried to gain negative experience");
        else
            Xp = int.CreateSaturating((long)Xp + amount);
    }

    /// <summary>
    /// With 300 claimed, 200 changes nothing and 500 raises it.
    /// </summary>
    public void TrySetClaimedXp(int xp) => ClaimedXp = Math.Max(ClaimedXp, xp);

    public XpProgressLineData GetOrCreateLineDataEntry(int category, int enumValue) => LineDataList.FindOrAdd(
        line => line.Category == category && line.EnumValue == enumValue,
        () => new(category, enumValue, 0, 0, 0, false));
}
