/*
 * Damage is counted in hits, in a health pool that OnCreate fills from Hits and OnEnable resets.
 * SendDamage takes one point for each call and tells listeners afterwards. Once the pool is empty,
 * GoLimp switches off posing, shooting and swinging and frees the magnets.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>A small flying soft body that takes a fixed number of hits, however hard, and then falls limp.</summary>
public sealed class SoftbodyCreature : Component, IDamageReceiver
{
    private IHealth health = null!;

    public event Action<float, int>? OnDamageTaken;

    public int Hits { get; set; }
    public SoftbodyParticleMagnetController MagnetController { get; set; } = null!;
    public SoftbodyEntityForces SoftbodyEntityForces { get; set; } = null!;
    public SineMovement[] Movement { get; set; } = [];
    public FaceExpressionController FaceSwapper { get; set; } = null!;

    public int Id => SceneObject.Id;

    public IHealth GetHealth() => health;

    public void SetHealth(IHealth newHealth) => health = newHealth;

    public void SendDamage(float damage, int particleIndex, Color damageColor)
    {
        // The damage passed in plays no part here: with Hits at 3, the third call brings the
        // health to 0, whether the hits were weak or strong.
        health.AddHealth(-1f);
        if (!health.HasHealth)
            GoLimp();
        // Listeners get the damage as it was sent, not the single point taken.
        OnDamageTaken?.Invoke(damage, particleIndex);
    }

    public void Explosion(ExplosionData explosionData) => SoftbodyEntityForces.Explosion(explosionData);

    protected override void OnCreate() => health = new Health(Hits, Hits);

    protected override void OnEnable() => health.Reset();

    private void GoLimp()
    {
        Find<PoseTarget>()?.Enabled = false;
        FindInChildren<GuanoShooter>()?.Enabled = false;
        foreach (var swing in Movement)
            swing.IsActivated = false;
        MagnetController.SetMagnetState(MagnetCollectionType.Free);
        FaceSwapper.SetExpression(FaceExpression.Healthy);
    }
}
