namespace Quorvix.Pelmora.Storage;

/// <summary>Points in time as save records hold them.</summary>
public static class StoredTime
{
    /// <summary>The time of a stored tick count. One outside the calendar, as in a damaged save, reads as the earliest.</summary>
    public static DateTime FromTicks(long ticks) => ticks < 0 || ticks > DateTime.MaxValue.Ticks ? default : new DateTime(ticks);
}
