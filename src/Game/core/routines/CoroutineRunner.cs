/*
 * Starts routines on this component and files their handles by tag, so that one routine or a whole
 * tag can be stopped later. RunAsync wraps Run in a task that polls the handle each frame and
 * listens to the stop event. Creation publishes the instance through CoroutineLocator, so callers
 * need no reference to it.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>The persistent component on which the routines of <see cref="ICoroutineService"/> run.</summary>
public sealed class CoroutineRunner : Component, ICoroutineService
{
    private readonly Dictionary<string, List<Routine>> routines = [];

    public event Action<string>? OnCoroutineStopped;

    public async Task RunAsync(IEnumerator routine, string tag)
    {
        var tagStopped = false;
        void NoteStop(string stopped) => tagStopped |= stopped == tag;

        // Subscribed before the routine starts, so that a stop of the tag raised during the start
        // is not missed.
        OnCoroutineStopped += NoteStop;
        try
        {
            var handle = Run(routine, tag);
            do
            {
                await Wait.NextFrame(DestroyToken);
            }
            while (handle.IsRunning && !tagStopped);
        }
        finally
        {
            OnCoroutineStopped -= NoteStop;
        }
    }

    public Routine Run(IEnumerator routine, string tag)
    {
        var handle = StartRoutine(routine);
        if (!routines.TryGetValue(tag, out var tagged))
        {
            tagged = routines[tag] = [];
        }

        // Hardly anyone stops a routine, so without this a tag's list would grow for the whole run.
        tagged.RemoveAll(earlier => !earlier.IsRunning);
        tagged.Add(handle);
        return handle;
    }

    public void Stop(Routine? handle, string tag)
    {
        if (!routines.TryGetValue(tag, out var tagged))
        {
            return;
        }

        // A handle that is not filed under this tag is left running. For a known tag the event
        // below is raised even then, or for a null handle.
        if (handle is not null && tagged.Remove(handle))
        {
            handle.Stop();
        }

        if (tagged.Count == 0)
        {
            routines.Remove(tag);
        }

        OnCoroutineStopped?.Invoke(tag);
    }

    public void StopAllWithTag(string tag)
    {
        // The list leaves the dictionary before its routines are stopped, so a routine started
        // under the tag meanwhile gets a new list and survives this loop.
        if (!routines.Remove(tag, out var tagged))
        {
            return;
        }

        for (var i = tagged.Count - 1; i >= 0; i--)
        {
            tagged[i].Stop();
        }

        OnCoroutineStopped?.Invoke(tag);
    }

    protected override void OnCreate() => CoroutineLocator.Service = this;

    protected override void OnDisable()
    {
        routines.Clear();
        StopAllRoutines();
    }
}
