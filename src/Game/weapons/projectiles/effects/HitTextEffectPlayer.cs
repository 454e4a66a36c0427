namespace Quorvix.Pelmora.Weapons;

/// <summary>Shows the word over a headshot, but not for every pellet and piece of one shot.</summary>
public sealed class HitTextEffectPlayer
{
    public const float SecondsTextEffectCooldown = 3f;

    /// <summary>Half the word's burst across and up, in metres, with the rise it makes before it fades.</summary>
    public static readonly Vector2 WordHalfSize = new(1.1f, 0.75f);

    /// <summary>How high the word's centre stands over the hit, so that its burst clears the head beneath it.</summary>
    public const float Lift = 1.3f;

    /// <summary>How far to the bullet's side the word leans, so that it reads as thrown off by the blow.</summary>
    public const float Lean = 0.45f;

    /// <summary>The share of the screen's height at its top that the fighters' names and health bars hold.</summary>
    public const float HudShare = 0.24f;

    private const float WordRise = 0.5f;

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

    /// <summary>
    /// Where the word over a hit at <paramref name="hit"/> bursts: above the head, leaning to the side the bullet came
    /// from. Where that would reach up under the health bars, it comes down beside the head instead, never onto it.
    /// </summary>
    public static Vector3 Placement(Camera? camera, Vector3 hit, Vector3 heading)
    {
        if (camera is null)
            return hit + (Vector3.Up * Lift);

        var view = camera.Transform;
        var cameFrom = Vector3.Dot(heading, view.Right) > 0f ? -1f : 1f;
        var above = hit + (view.Up * Lift) + (view.Right * (cameFrom * Lean));
        var onScreen = camera.WorldToScreen(above);
        if (onScreen.Z <= 0f)
            return above;

        var perMetre = Vector2.Distance(Flat(camera.WorldToScreen(above + view.Up)), Flat(onScreen));
        if (perMetre < 1e-3f)
            return above;

        // The top of the burst, risen, may come no higher than the foot of the bars; the screen counts from its foot.
        var top = onScreen.Y + ((WordHalfSize.Y + WordRise) * perMetre);
        var drop = MathF.Max(0f, top - (Screen.Height * (1f - HudShare))) / perMetre;
        if (drop <= 0f)
            return above;

        // Coming down, the word steps aside as far as it must to keep its burst off the head; at its lowest it hangs
        // beside the shoulders.
        const float headGap = Lift - 0.4f;
        drop = MathF.Min(drop, Lift + WordHalfSize.Y);
        var aside = Lean + (MathF.Min(drop / headGap, 1f) * (WordHalfSize.X + 0.5f - Lean));
        return hit + (view.Up * (Lift - drop)) + (view.Right * (cameFrom * aside));
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
