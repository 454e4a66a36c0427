namespace Quorvix.Pelmora.Softbody;

/// <summary>A test tool that damages its own body when the screen is clicked near its centre.</summary>
public sealed class CenterTapHitSoftbody : Component, IDamageSender
{
    public float Damage { get; set; }

    /// <summary>The screen's height over the radius that counts as its centre.</summary>
    public float TapRadiusRatio { get; set; } = 5f;

    public float GetDamage() => Damage;

    public void OnDamageDealt(IDamageReceiver? receiver, float damage)
    {
    }

    public void CheckForDamage(Vector2 inputPosition)
    {
        if (Vector2.Distance(inputPosition, Screen.Size / 2f) < MathF.Floor(Screen.Height / TapRadiusRatio))
            Require<IDamageReceiver>().SendDamage(Damage, particleIndex: -1, Color.Clear);
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            CheckForDamage(Input.PointerPosition);
    }
}
