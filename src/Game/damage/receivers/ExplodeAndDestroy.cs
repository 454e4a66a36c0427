namespace Quorvix.Pelmora.Damage;

/// <summary>Blows its object up when the receiver beside it runs out of health.</summary>
public sealed class ExplodeAndDestroy : Component, IDamageSender
{
    private IDamageReceiver receiver = null!;
    private bool hasExploded;

    /// <summary>At the centre of the blast.</summary>
    public float Damage { get; set; } = 40f;

    public ExplosionInspectorData Explosion { get; set; }

    public ParticleEffectType ParticleEffect { get; set; }

    public float GetDamage() => Damage;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }

    protected override void OnCreate() => receiver = Require<IDamageReceiver>();

    protected override void OnEnable() => receiver.GetHealth().CurrentHealthPercentage.OnValueChanged += OnHealthChanged;

    protected override void OnDisable() => receiver.GetHealth().CurrentHealthPercentage.OnValueChanged -= OnHealthChanged;

    private void OnHealthChanged(float share)
    {
        // The object lasts to the end of the frame, and the blast of a neighbour that it sets off comes straight back.
        if (share > 0f || hasExploded)
            return;

        hasExploded = true;
        ParticleEffect.PlayOnce(Transform.Position, Quaternion.Identity);
        var blast = Explosion.CreateExplosionData(default) with { Origin = Transform.PointToWorld(Explosion.Offset) };
        DamageLocator.Service.AreaOfEffect(this, blast, AreaOfEffectType.Everything, receiver);
        SceneObject.Destroy();
    }
}
