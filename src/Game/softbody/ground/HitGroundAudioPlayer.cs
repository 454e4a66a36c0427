/*
 * Plays the impact sound at the contact point, at most once per cooldown, and holds the sounds it
 * needs loaded from creation to destruction.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The splat of a body hitting the ground.</summary>
public sealed class HitGroundAudioPlayer : HitGroundAction
{
    private float cooldownEnd;

    public float SecondsCooldown { get; set; } = 0.2f;

    public override void OnGroundCollision(Vector3 worldPoint)
    {
        // One cooldown covers the whole body, so head and chest landing together sound once: after
        // a hit at 10.0 seconds, the next can sound from 10.2.
        if (Time.Elapsed < cooldownEnd)
            return;

        GameAudio.PlaySoundAtPosition(AudioKeys.Character.Impact.Ground, worldPoint);
        cooldownEnd = Time.Elapsed + SecondsCooldown;
    }

    protected override void OnCreate()
    {
        AudioAssetManager.LoadOtherSounds(AudioKeys.Character.Impact.Base).Forget();
        AudioAssetManager.LoadOtherSounds(AudioKeys.Character.Impact.Ground).Forget();
    }

    protected override void OnDestroy()
    {
        AudioAssetManager.ReleaseOtherSounds(AudioKeys.Character.Impact.Base);
        AudioAssetManager.ReleaseOtherSounds(AudioKeys.Character.Impact.Ground);
    }
}
