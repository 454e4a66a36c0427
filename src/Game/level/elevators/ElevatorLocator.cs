namespace Quorvix.Pelmora.Level;

/// <summary>Holds the run's one <see cref="ElevatorService"/>.</summary>
public static class ElevatorLocator
{
    public static ElevatorService Service => PerRun<ElevatorService>.Instance;
}
