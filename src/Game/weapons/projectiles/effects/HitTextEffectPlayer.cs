namespace Quorvix.Pelmora.Weapons;

/// <summary>Shows the word over a headshot, but not for every pellet and piece of one shot.</summary>
public sealed class HitTextEffectPlayer
{
    public const float SecondsTextEffectCooldown = 3f;

    /// <summary>Half the word's burst across and up, in metres, with the rise it makes before it fades.</summary>
    public static readonly Vector2 WordHalfSize = new(0.92f, 0.82f);

    private float lastTextEffectTime;

    private static HitTextEffectPlayer Current => PerRun<HitTextEffectPlayer>.Instance;

    /// <summary>Whether a word played now would show, rather than fall within the last one's cooldown.</summary>
    private static bool IsReady => Time.Elapsed > Current.lastTextEffectTime + SecondsTextEffectCooldown;

    public static void PlayEffect(ParticleEffectType effect, Vector3 position, Vector3 offset, Quaternion rotation)
    {
        if (!IsReady)
            return;
        ParticleLocator.Service?.PlayAtPositionAndForget(effect, position + offset, rotation);
        Current.lastTextEffectTime = Time.Elapsed;
    }

    public static void Reset() => Current.lastTextEffectTime = 0f;
}
