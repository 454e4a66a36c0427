/*
 * A touch by a soft body that has an avatar, forces and a damage receiver starts one routine,
 * which holds the victim for ElectrecutionTime, then plays the burst, kills and explodes it. The
 * routine field is never cleared, so a coil catches one victim in its lifetime. IsDisrupting reads
 * that routine and the time of the kill to report when the coil is busy.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>Holds the first character to touch it, electrocutes it and bursts it.</summary>
public sealed class DeathCoil : TouchedProp, IStatusEffectSender, ILevelDisruption
{
    private const float SecondsAfterKill = 1.25f;
    private const int Shakes = 10;

    private static readonly Vector3 ShakeOffset = new(0.3f, 0.3f, 0f);

    private Routine? electrecution;
    /// <summary>
    /// So far in the past that IsDisrupting is false until a kill sets it.
    /// </summary>
    private float killTimeStamp = float.MinValue;

    public float ElectrecutionTime { get; set; }
    public ParticleEffectType TextEffect { get; set; } = ParticleEffectType.TextEffectBZZT;
    public float TextEffectYOffset { get; set; }

    /// <summary>The arc that reaches for the victim.</summary>
    public Transform HitEffect { get; set; } = null!;

    /// <summary>The crackle of the idle coil.</summary>
    public Transform PassiveEffect { get; set; } = null!;

    public SolverCollisionMaterial NonStickMaterial { get; set; } = SolverCollisionMaterial.Default;
    public SolverCollisionMaterial StickMaterial { get; set; } = SolverCollisionMaterial.Default;
    public SmokedEffectData SmokedEffectData { get; set; } = null!;

    /// <summary>Its object is the part that shakes.</summary>
    private SolverCollider Coil => SolverColliders[0];

    /// <summary>
    /// Stays true for 1.25 seconds after the kill, which covers the burst once the routine has
    /// ended.
    /// </summary>
    public bool IsDisrupting() => electrecution is { IsRunning: true } || Time.Elapsed < killTimeStamp + SecondsAfterKill;

    public override void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
    {
        // Leaves before anything changes, so a body that lacks one of the parts does not use up
        // the coil.
        if (electrecution is not null || collision.GetSoftbodyEntity() is not { } entity
            || !entity.TryFind<Avatar>(out var avatar)
            || !entity.TryFind<SoftbodyEntityForces>(out var forces) || !entity.TryFind<PlayerDamageReceiver>(out var receiver))
        {
            return;
        }

        Coil.CollisionMaterial = StickMaterial;
        entity.Visuals.SetMaterialColorEffect(SoftbodyEffectColors.EffectColors.Soot);
        StatusEffectLocator.Service.Apply(avatar.SceneObject, this, [SmokedEffectData]);
        PropEffects.Catch(avatar, forces, ElectrecutionTime);
        electrecution = StartRoutine(Electrocute(avatar, receiver, collision.WorldSpacePoint));
    }

    protected override void OnCreate()
    {
        HitEffect.SceneObject.SetActive(false);
        this.Prewarm(ParticleEffectType.ExplosionFire, TextEffect);
    }

    protected override void OnDisable()
    {
        electrecution?.Stop();
        base.OnDisable();
    }

    private IEnumerator Electrocute(Avatar avatar, PlayerDamageReceiver receiver, Vector3 contact)
    {
        var buzz = GameAudio.Gameplay.GetDomeCollisionLoop(Transform.Position).Playing();
        try
        {
            ArcTo(avatar.CenterOfMass.CenterOfMass);
            // Yoyo legs come in pairs, so the even count brings the coil back to where it began.
            // With 2 seconds, 20 legs of 0.1 seconds make 10 shakes and fill the wait below.
            Coil.Transform.TweenPosition(Coil.Transform.Position + ShakeOffset, ElectrecutionTime / (2 * Shakes))
                .WithLoops(2 * Shakes, LoopType.Yoyo);
            yield return Yielders.Seconds(ElectrecutionTime);
        }
        finally
        {
            buzz.End();
        }

        Coil.CollisionMaterial = NonStickMaterial;
        GameAudio.Gameplay.PlayDomeCollisionExit(Transform.Position);
        HapticFeedbackCaller.HapticVibration(VibrationIntensity.Medium);
        ParticleEffectType.ExplosionFire.PlayOnce(contact, Quaternion.Identity);
        TextEffect.PlayOnce(contact + Transform.Up * TextEffectYOffset, Quaternion.Identity);
        killTimeStamp = Time.Elapsed;
        // The avatar can be destroyed during the wait. The effects and the time stamp still
        // happen, but there is nobody left to kill.
        if (avatar.IsDestroyed)
            yield break;

        receiver.Kill();
        avatar.ForceExplode(avatar.CenterOfMass.CenterOfMass, (avatar.Transform.Position - Transform.Position).Normalized,
            GoreType.None, burnt: false);
    }

    private void ArcTo(Vector3 victim)
    {
        // Starting at the victim's height keeps the arc level when it turns to face the victim.
        HitEffect.Position = Transform.Position.WithY(victim.Y);
        HitEffect.LookAt(victim);
        HitEffect.SceneObject.SetActive(true);
        PassiveEffect.SceneObject.SetActive(false);
    }
}
