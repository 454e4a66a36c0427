namespace Quorvix.Pelmora.Core;

/// <summary>Where the game finds the routine runner. It is empty until the services have started.</summary>
public static class CoroutineLocator
{
    public static ICoroutineService Service { get; set; } = null!;
}
