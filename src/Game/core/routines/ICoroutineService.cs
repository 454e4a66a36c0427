namespace Quorvix.Pelmora.Core;

/// <summary>Runs routines for code that is no component, or that must outlive the one that asks.</summary>
public interface ICoroutineService
{
    /// <summary>Completes on a later frame: when the routine has ended, however it ended, or its tag is stopped.</summary>
    Task RunAsync(IEnumerator routine, string tag);

    Routine Run(IEnumerator routine, string tag);

    /// <summary>Stops one routine. Every task that waits on the tag ends too, though the other routines go on.</summary>
    void Stop(Routine? handle, string tag);

    void StopAllWithTag(string tag);
}
