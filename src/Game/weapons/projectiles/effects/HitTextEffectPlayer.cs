namespace Quorvix.Pelmora.Weapons;

/// <summary>Shows the word over a headshot, but not for every pellet and piece of one shot.</summary>
public sealed class HitTextEffectPlayer
{
    public const float SecondsTextEffectCooldown = 3f;

    private float lastTextEffectTime;

    private static HitTextEffectPlayer Current => PerRun<HitTextEffectPlayer>.Instance;

    public static void PlayEffect(ParticleEffectType effect, Vector3 position, Vector3 offset, Quaternion rotation)
    {
        if (Time.Elapsed <= Current.lastTextEffectTime + SecondsTextEffectCooldown)
            return;
        ParticleLocator.Service?.PlayAtPositionAndForget(effect, position + offset, rotation);
        Current.lastTextEffectTime = Time.Elapsed;
    }

    public static void Reset() => Current.lastTextEffectTime = 0f;
}
