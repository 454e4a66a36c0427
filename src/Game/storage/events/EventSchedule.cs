namespace Quorvix.Pelmora.Storage;

/// <summary>The hub events on offer, in order of preference.</summary>
public sealed class EventSchedule : DataAsset
{
    public Entry[] Entries { get; set; } = [];

    /// <summary>Finds the first event whose reward is not excluded; false when there is none or it is incomplete.</summary>
    public bool TryGetFirst(IEnumerable<Character> exclude, out Entry resultEntry)
    {
        resultEntry = Array.Find(Entries, entry => !exclude.Contains(entry.Reward));
        return resultEntry.Reward != Character.None && resultEntry.MarkerType != MarkerType.None;
    }

    public bool TryGetIndexOf(EventData eventData, out int index)
    {
        index = Array.FindIndex(Entries, entry => entry.Reward == eventData.Reward);
        return index >= 0;
    }

    /// <summary>An event that awards a character after so many more wins, or after so much time.</summary>
    public readonly record struct Entry
    {
        public Character Reward { get; init; }
        public MarkerType MarkerType { get; init; }
        public int Wins { get; init; }
        public SerializableTimeSpan Time { get; init; }

        public WinsMarker GetWinsMarker(int fromWins) => new(fromWins, fromWins + Wins);

        public TimeMarker GetTimeMarker(DateTime fromTime) => new((fromTime + Time.TimeSpan).Ticks);
    }
}
