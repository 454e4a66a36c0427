namespace Quorvix.Pelmora.Level;

/// <summary>Holds the run's one <see cref="GameplayEnvironmentService"/>.</summary>
public static class GameplayEnvironmentLocator
{
    public static GameplayEnvironmentService Service => PerRun<GameplayEnvironmentService>.Instance;
}
