namespace Quorvix.Pelmora.Weapons;

/// <summary>Rattles the launcher while it sucks, and makes it swell once it is full.</summary>
public sealed class TweensWeaponEffector : Component, IWeaponEffector
{
    private const float ShakeSeconds = 5f;
    private const float ShakeStrength = 0.05f;
    private const int ShakeVibrato = 20;
    private const float SwollenScale = 1.5f;
    private const float SwellSeconds = 0.1f;

    private Tween? suctionEffect;
    private Tween? loadEffect;

    public Transform MeshTransform { get; set; } = null!;

    public void PlaySuctionEffects()
    {
        StopSuctionEffects();
        suctionEffect = MeshTransform.ShakePosition(ShakeSeconds, new Vector3(ShakeStrength), ShakeVibrato, fadeOut: false)
            .WithLoops(Tween.Endless)
            .OnKill(() => MeshTransform.IfAlive()?.LocalPosition = Vector3.Zero);
    }

    public void StopSuctionEffects()
    {
        suctionEffect?.Kill();
        suctionEffect = null;
    }

    public void PlayLoadEffect()
    {
        // A pulse cut short starts again from the rest size, not from halfway up.
        if (loadEffect?.IsActive == true)
        {
            loadEffect.Kill();
            MeshTransform.LocalScale = Vector3.One;
        }

        loadEffect = MeshTransform.TweenScale(SwollenScale, SwellSeconds).WithLoops(2, LoopType.Yoyo);
    }
}
