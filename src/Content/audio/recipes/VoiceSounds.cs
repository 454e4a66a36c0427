namespace Quorvix.Pelmora.Content;

/// <summary>The jellies' gibberish and the crowd: a buzzing throat behind the three resonances of a small mouth.</summary>
internal static class VoiceSounds
{
    private static readonly Vector3 ah = new(920, 1480, 3100);
    private static readonly Vector3 eh = new(640, 2150, 3100);
    private static readonly Vector3 ee = new(390, 2750, 3500);
    private static readonly Vector3 oh = new(560, 1000, 2950);
    private static readonly Vector3 oo = new(390, 840, 2750);
    private static readonly Vector3[] vowels = [ah, eh, ee, oh, oo];

    // A jelly cries out a beat after the blow that hurts it, so the blow's thump is heard whole and the two do not peak
    // together. The winner's cheer waits until the loser's death cry has broken, which is also past the loud first second
    // of a blast.
    private const float Flinch = 0.08f;
    private const float CheerAfter = 0.9f;

    // A killing blow's critical cry comes in under the death cry once that has begun, and after the loser has burst, so
    // that none of their onsets peak together.
    private const float LastGasp = 0.45f;

    public static SoundRecipe HurtShort { get; } = new(0.26f, 0.34f, takes: 4, lead: Flinch, write: s =>
    {
        s.Say(0, 0.2f, (380, 440, 260), s.AnyVowel(), oo);
        s.Breath(0.15f, 0.1f);
    });

    public static SoundRecipe HurtMedium { get; } = new(0.48f, 0.36f, takes: 4, lead: Flinch, write: s =>
        s.Say(0, s.Between(0.34f, 0.46f), (400, 560, 290), ah, oo));

    public static SoundRecipe HurtLong { get; } = new(1, 0.38f, takes: 3, lead: Flinch, write: s =>
    {
        s.Say(0, 0.2f, (480, 640, 560), ah, ee);
        s.Say(0.22f, 0.18f, (470, 600, 520), ah, ee);
        s.Say(0.42f, 0.55f, (520, 590, 280), ah, oo, quaver: 0.05f);
    });

    public static SoundRecipe CriticalHit { get; } = new(0.7f, 0.28f, takes: 3, lead: LastGasp, write: s =>
    {
        s.Say(0, 0.16f, (420, 700), ee, ah);
        s.Say(0.13f, 0.52f, (720, 760, 380), ah, oo, quaver: 0.04f);
    });

    public static SoundRecipe CriticalHitHead { get; } = new(0.95f, 0.28f, takes: 3, lead: LastGasp, write: s =>
    {
        for (int i = 0; i < 4; i++)
            s.Say(i * 0.2f, 0.26f, (Sweep)(640, 700, 520) * (1 - 0.13f * i), oh, ee, 1 - 0.17f * i, quaver: 0.06f);
    });

    public static SoundRecipe Headshot { get; } = new(0.6f, 0.34f, takes: 3, lead: Flinch / 2, write: s =>
    {
        s.Knock(0, s.Vary(620), 0.5f);
        s.Say(0.05f, 0.4f, (560, 980, 880), eh, ee, quaver: 0.03f);
    });

    public static SoundRecipe Death { get; } = new(1.4f, 0.36f, takes: 3, lead: Flinch, write: s =>
    {
        s.Say(0, 1.15f, (700, 520, 150), ah, oo, quaver: 0.07f);
        s.Scatter(0.85f, 0.4f, 7, (at, fade) => s.Bubble(at, s.Between(200, 480), fade * 0.2f));
    });

    public static SoundRecipe JumpCharge { get; } = new(0.45f, 0.26f, takes: 3, write: s =>
        s.Say(0, 0.42f, (220, 250, 360), oo, ee, quaver: 0.02f));

    public static SoundRecipe JumpRelease { get; } = new(0.3f, 0.34f, takes: 4, write: s =>
    {
        s.Breath(0, 0.06f);
        s.Say(0.03f, 0.14f, (340, 560), s.AnyVowel(), oh);
        s.Boing(0.02f, 0.26f, s.Vary(240), 0.2f);
    });

    public static SoundRecipe Celebration { get; } = new(0.9f, 0.42f, takes: 4, lead: CheerAfter, write: s =>
    {
        s.Say(0, 0.22f, (380, 560, 500), ee, s.AnyVowel());
        s.Breath(0.22f, 0.08f);
        s.Say(0.28f, 0.56f, (620, 880, 600), oh, oo, quaver: 0.02f);
    });

    public static SoundRecipe Dance { get; } = new(1.4f, 0.36f, takes: 3, write: s =>
    {
        int[] tune = [67, 67, 72, 69, 67, 76];
        for (int i = 0; i < tune.Length; i++)
            s.Say(i * 0.19f, i == tune.Length - 1 ? 0.4f : 0.15f, Synth.Hertz(tune[i]), oo, s.AnyVowel());
    });

    public static SoundRecipe CrowdYay { get; } = new(2.2f, 0.42f, takes: 2, write: s =>
    {
        for (int i = 0; i < 14; i++)
            s.Say(s.Between(0, 0.25f), s.Between(0.8f, 1.4f), (Sweep)(330, 470, 380) * s.Between(0.7f, 1.5f), eh, ee, 0.4f, 0.02f);

        s.Scatter(0.25f, 1.7f, 110, (at, fade) => s.Tick(at, s.Between(1000, 2400), fade * 0.6f));
        s.Reverb(0.9f, 0.5f);
    });

    public static SoundRecipe CrowdAww { get; } = new(1.8f, 0.36f, takes: 2, write: s =>
    {
        for (int i = 0; i < 12; i++)
            s.Say(s.Between(0, 0.2f), s.Between(1, 1.35f), (Sweep)(350, 320, 210) * s.Between(0.7f, 1.35f), ah, oh, 0.4f);

        s.Reverb(0.9f, 0.5f);
    });

    private static Vector3 AnyVowel(this Synth s) => vowels[(int)s.Between(0, vowels.Length - 0.01f)];

    private static void Breath(this Synth s, float at, float length) =>
        s.Noise(at, length, Filter.Band(1900, 1), 0.2f, Envelope.Soft);

    // One syllable of gibberish: a consonant picked at random, then the vowel gliding from one mouth shape to another.
    private static void Say(this Synth s, float at, float length, Sweep pitch, Vector3 from, Vector3 to, float level = 1,
        float quaver = 0.01f)
    {
        s.Consonant(at, pitch.Start, level);
        Sweep throat = pitch * s.Vary(1, 0.04f);
        var wobble = new Wobble(s.Between(9, 13), quaver);
        var shape = new Envelope(0.025f, 0.45f, 0.04f);
        for (int i = 0; i < 3; i++)
            s.Tone(at, length, Wave.Saw, throat, level * (1 + 0.3f * i), shape, Filter.Band((from[i], to[i]), 4 + 2 * i), wobble);
    }

    // The vowel's own rise covers what follows, so the syllable keeps its place in the rhythm.
    private static void Consonant(this Synth s, float at, float pitch, float level)
    {
        switch ((int)s.Between(0, 3.99f))
        {
            case 0:
                // "b": the lips part with a low pop.
                s.Tone(at, 0.03f, Wave.Sine, (pitch * 1.4f, pitch * 0.8f), level * 0.5f, Envelope.Pluck);
                s.Noise(at, 0.012f, Filter.Band(s.Between(600, 1000), 1.5f), level * 0.5f, Envelope.Snap);
                break;
            case 1:
                // "t" or "k": a short burst of breath.
                s.Noise(at, 0.02f, Filter.Band(s.Between(1800, 4200), 1.2f), level * 0.6f, Envelope.Snap);
                break;
            case 2:
                // "sh": a hiss that the vowel grows out of.
                s.Noise(at, 0.06f, Filter.Band(s.Between(2600, 4200), 1.2f), level * 0.35f, Envelope.Swell(0.03f));
                break;
            default:
                // "m": a closed-mouth hum.
                s.Tone(at, 0.05f, Wave.Triangle, pitch, level * 0.35f, Envelope.Swell(0.02f), Filter.Low(pitch * 3));
                break;
        }
    }
}
