/*
 * Draws a sphere of the blast's radius on each frame and, when the key is pressed, sends an
 * area-of-effect explosion from the component's position. It passes itself as the damage sender,
 * so GetDamage supplies the amount and OnDamageDealt has nothing to do.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Explodes where it stands whenever its key is pressed. Debug lines show its reach.</summary>
public sealed class DebugExplosion : Component, IDamageSender
{
    public Key DebugKey { get; set; } = Key.E;
    public float Radius { get; set; } = 0.5f;
    public float Force { get; set; } = 2500f;
    public float Damage { get; set; } = 10f;
    public Color Color { get; set; } = new(1f, 0f, 0f, 0.75f);
    public AreaOfEffectType Targeting { get; set; } = AreaOfEffectType.Everything;
    public bool SetSoftbodyFree { get; set; }
    public bool SetDirection { get; set; }
    public Vector3 WorldDirection { get; set; } = Vector3.Up;

    public float GetDamage() => Damage;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }

    protected override void OnFrame()
    {
        DebugUtils.DrawSphere(Transform.Position, Radius, Color);
        if (!Input.IsPressed(DebugKey))
            return;

        // Zero unless SetDirection is on; WorldDirection goes in as it is, without being
        // normalised.
        Vector4 direction = SetDirection ? new Vector4(WorldDirection, 0f) : Vector4.Zero;
        DamageLocator.Service.AreaOfEffect(this, new ExplosionData(Transform.Position, Radius, Force, direction, 0f, SetSoftbodyFree), Targeting);
    }
}
