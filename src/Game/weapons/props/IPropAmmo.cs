namespace Quorvix.Pelmora.Weapons;

/// <summary>A bullet as it lies in the arena, until a launcher has taken it in.</summary>
public interface IPropAmmo
{
    Vector3 Position { get; }
    ProjectileBase Projectile { get; }

    /// <summary>Sets the point that the reload jumps to.</summary>
    void SetTarget(Transform target);

    /// <summary>It has been chosen for loading.</summary>
    void OnSelected();

    /// <summary>It has entered the launcher.</summary>
    void OnReloaded();

    /// <summary>The first motion of a reload; answers the prop itself. Cancelling ends it early, without failing.</summary>
    Task<IPropAmmo> ReloadLift(CancellationToken cancellationToken);

    /// <summary>The second motion, into the launcher. Cancelling ends it early, without failing.</summary>
    Task ReloadJump(CancellationToken cancellationToken);

    void SetEnabled(bool value);

    string GetDebugInfo();
}
