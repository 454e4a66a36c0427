/*
 * Spawns a character on one key and kills it on the other. Damage finds a particle in the chosen
 * zone, sends a blast there to push and free the body, then sends the health it had before as
 * damage. A dead character stays until the next spawn replaces it.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Kills a character with a hit on a chosen zone, to see it burst.</summary>
public sealed class GoreWorkbench : CharacterWorkbench, IDamageSender
{
    public ParticleGroupType DamageArea { get; set; }

    public override WorkbenchAction[] Actions => [new(Key.S, "Spawn", () => Spawn().Forget()), new(Key.D, "Damage", Damage)];

    public float GetDamage() => 250f;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }

    protected override Task SetupAsync()
    {
        MatchCamera.SetActiveAngle(CameraAngle.Dead);
        return Task.CompletedTask;
    }

    private async Task Spawn()
    {
        DespawnWithWeapon();
        if (await SpawnAsync() is not { } avatar)
            return;
        avatar.SetGoreActive(true);
        SplatIn(avatar);
    }

    private void Damage()
    {
        if (Spawner.GetFirst() is not { } entity)
            return;

        var receiver = entity.Require<IDamageReceiver>();
        if (!receiver.GetHealth().HasHealth)
        {
            Log.Info("No health. Spawn again!");
            return;
        }

        // Read before the blast, which may lower it, so the damage sent at the end covers all the
        // health there was.
        float health = receiver.GetHealth().CurrentHealth.Value;
        int particle = entity.ParticleRegister.GetFirstParticleIndexOfGroupType(DamageArea);
        Log.Info($"{particle}");
        // A negative index means that the zone has no particle, so there is no place to hit.
        if (particle < 0)
            return;

        var blast = new ExplosionData(entity.Softbody.GetParticlePosition(particle), Radius: 0.75f, Force: 500f, CanSetSoftbodyFree: true);
        DamageLocator.Service.SingleTarget(this, entity, particle, blast);

        // A zone may soften the hit, and the burst must come all the same.
        receiver.SendDamage(health, particle, default);
    }
}
