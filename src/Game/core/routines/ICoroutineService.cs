namespace Quorvix.Pelmora.Core;

/// <summary>Runs routines for code that is no component, or that must outlive the one that asks. Routines are grouped by tag.</summary>
public interface ICoroutineService
{
    /// <summary>Starts the routine and completes on a later frame: when it has ended, however it ended, or its tag is stopped.</summary>
    Task RunAsync(IEnumerator routine, string tag);

    Routine Run(IEnumerator routine, string tag);

    /// <summary>Stops one routine. Every task that waits on the tag ends too, though the other routines go on.</summary>
    void Stop(Routine? handle, string tag);

    void StopAllWithTag(string tag);
}
