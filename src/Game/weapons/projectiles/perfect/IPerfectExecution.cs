namespace Quorvix.Pelmora.Weapons;

/// <summary>The slow-motion finisher of a bullet's tap, played when the tap is sure to reach the opponent's head.</summary>
public interface IPerfectExecution
{
    /// <summary>The last answer of <see cref="UpdateIsActive"/>.</summary>
    bool IsActive { get; }

    /// <summary>There whenever the execution is active.</summary>
    PerfectExecutionData? Data { get; }

    /// <summary>Predicts what a tap would do now, and remembers whether that is perfect.</summary>
    bool UpdateIsActive();

    void OnLaunch();

    /// <summary>Ends early, without failing, when the token is cancelled.</summary>
    Task BuildUpAsync(CancellationToken token);

    /// <summary>Whether this contact is a perfect hit.</summary>
    bool OnHit(SoftbodyCollisionData collision);

    Task LoadAssets();

    void ReleaseAssets();
}
