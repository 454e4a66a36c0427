namespace Quorvix.Pelmora.Storage;

/// <summary>Keeps the running hub events, and whether the player has seen the newest.</summary>
public sealed class EventProgressManager(Func<EventProgress> getter) : AbstractProgressManager<EventProgress>(getter)
{
    public IReadOnlyList<EventData> ActiveEvents => MyProgress.ActiveEvents;
    public bool SeenEvent { get => MyProgress.SeenEvents; set => MyProgress.SeenEvents = value; }

    public void AddEvent(EventData eventData)
    {
        MyProgress.ActiveEvents.Add(eventData);
        SeenEvent = false;
    }

    public void RemoveEvent(int index) => MyProgress.ActiveEvents.RemoveAt(index);
}
