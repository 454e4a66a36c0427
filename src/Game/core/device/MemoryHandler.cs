using System.Runtime;

namespace Quorvix.Pelmora.Core;

/// <summary>Holds back the collections that could be felt, for stretches that must not stutter.</summary>
public static class MemoryHandler
{
    // The runtime cannot stop collecting for an open-ended time; this mode leaves only the short collections.
    public static void DisableGarbageCollection(bool collectBeforeDisable = false)
    {
        if (collectBeforeDisable)
        {
            GC.Collect();
        }

        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    public static void EnableGarbageCollection()
    {
        GCSettings.LatencyMode = GCLatencyMode.Interactive;
        GC.Collect();
    }
}
