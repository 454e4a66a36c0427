/*
 * Waits out a delay after the spawn, makes the rigidbody kinematic and frees the particle magnets,
 * then sends an explosion through the character's centre of mass towards Target.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Throws a freshly spawned character, limp, towards a target.</summary>
public sealed class SpawnerActionFling : Component, ISpawnerAction
{
    public Transform Target { get; set; } = null!;

    public float ForceMultiplier { get; set; }

    /// <summary>In real time.</summary>
    public float SecondsDelay { get; set; }

    public void Action(SoftbodyEntity softbodyEntity)
    {
        // Enabled is read at spawn time, so disabling the component during the delay does not stop
        // the throw.
        if (Enabled)
            FlingAsync(softbodyEntity).Forget();
    }

    private async Task FlingAsync(SoftbodyEntity entity)
    {
        await Wait.RealSeconds(SecondsDelay, entity.DestroyToken);
        entity.Require<Rigidbody>().IsKinematic = true;
        entity.GetSoftbodyComponent<SoftbodyParticleMagnetController>()!.SetMagnetState(MagnetCollectionType.Free);

        var origin = entity.GetSoftbodyComponent<SoftbodyCenterOfMass>()!.Transform.Position;
        // Not normalised: an offset of (3, 0, 4) has length 5, so distance enters the vector.
        var direction = new Vector4(Target.Position - Transform.Position, 0f);
        entity.Require<SoftbodyEntityForces>().Explosion(new ExplosionData(origin, Radius: 1f, ForceMultiplier, direction));
    }
}
