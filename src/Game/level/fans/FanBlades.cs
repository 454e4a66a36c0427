/*
 * Kills the first soft body to meet the running blades, whether a trigger or a soft-body contact
 * reports it. Both routes end in KillPlayer, which HasKilled lets through once. The death is
 * immediate, and the bursting follows after a short wait.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>Shreds the first soft body to reach it, and is spent. Its up axis points out of the intake.</summary>
public sealed class FanBlades : FanPart, ITriggerEnter
{
    private const float SecondsToBurst = 0.1f;

    public event Action? OnKilled;

    public Transform TextEffectTarget { get; set; } = null!;
    public ParticleEffectType TextEffect { get; set; }
    public bool HasKilled { get; private set; }
    public float KillTimeStamp { get; private set; }

    public void SetPower(bool isActive) => SwitchColliders(isActive);

    public void KillPlayer(SoftbodyEntity? entity)
    {
        if (HasKilled || entity is null)
            return;

        // Set before the receiver is looked up, so a soft body without one also spends the blades,
        // with no effects, time stamp or event.
        HasKilled = true;
        if (!entity.TryFind<PlayerDamageReceiver>(out var victim))
            return;

        PropEffects.PlayBang(Transform.Position);
        TextEffect.PlayOnce(TextEffectTarget);
        victim.Kill();
        KillTimeStamp = Time.Elapsed;
        OnKilled?.Invoke();
        BurstAsync(victim.Require<Avatar>()).Forget();
    }

    public void OnTriggerEntered(Collider other) => KillPlayer(other.Find<SoftbodyEntity>());

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision) => KillPlayer(collision.GetSoftbodyEntity());

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Prewarm(TextEffect);
    }

    private async Task BurstAsync(Avatar avatar)
    {
        await Wait.Seconds(SecondsToBurst, DestroyToken);
        // The avatar may be gone after the wait. The burst starts one unit behind the blades and
        // heads away from the intake.
        avatar.IfAlive()?.ForceExplode(Transform.Position - Transform.Up, -Transform.Up, GoreType.None, burnt: false);
    }
}
