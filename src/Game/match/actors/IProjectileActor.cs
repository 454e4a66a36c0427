namespace Quorvix.Pelmora.Match;

/// <summary>A bullet in play, flying or not.</summary>
public interface IProjectileActor : IActor
{
    event Action<IProjectileActor>? SecondaryPreShoot;

    /// <summary>The tap took effect. The second argument is the bullet that it released, if any.</summary>
    event Action<IProjectileActor, IProjectileActor?>? SecondaryShoot;
    event Action<IProjectileActor>? Destroyed;
    event Action<IProjectileActor>? HitEnvironment;

    bool IsLive { get; }
    bool CanShootSecondary { get; }
    bool SecondarySlowmo { get; }
    IPerfectExecution PerfectExecution { get; }
}
