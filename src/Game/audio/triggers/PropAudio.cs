namespace Quorvix.Pelmora.Audio;

/// <summary>The sounds of an arena prop being knocked and broken.</summary>
public sealed class PropAudio : MaterialAudio, IPropFeedback
{
    public void OnImpactForce(Vector3 force)
    {
        if (force.LengthSquared() > 0f && TryStartCooldown())
            GameAudio.PlayMaterialHit(Material, Transform.Position);
    }

    public void OnBreak(Vector3 force) => GameAudio.PlayMaterialShatter(Material, Transform.Position);
}
