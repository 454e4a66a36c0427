using System.Runtime.CompilerServices;

namespace Quorvix.Pelmora.Content;

/// <summary>What each material sounds like when it is struck and when it breaks, and the blows that jelly takes.</summary>
internal static class ImpactSounds
{
    public static SoundRecipe Thud { get; } = Hit(0.22f, s =>
    {
        s.Thump(0, s.Vary(130));
        s.Noise(0, 0.12f, Filter.Low((2200, 400)), 1.2f);
    });

    // A struck jelly is heard as a body blow, the bullet's own sound and this squelch together, with a cry just after and
    // perhaps the bullet breaking: the squelch sits under the rest, so that the whole of a kill fits under the mixer's
    // ceiling and nothing else is turned down for it.
    public static SoundRecipe JellyHit { get; } = Hit(0.3f, volume: 0.25f, write: s =>
    {
        s.Thump(0, s.Vary(160), 0.12f, 0.6f);
        s.Squelch(0, s.Vary(0.17f));
    });

    // Fired clay, a pot or a brick: a hard bright ring over the dull knock of its mass.
    public static SoundRecipe CeramicHit { get; } = Hit(0.24f, s =>
    {
        s.Ring(0, 0.2f, s.Vary(1150), [1, 1.72f, 2.83f, 3.9f]);
        s.Knock(0, s.Vary(480), 0.5f);
        s.Thump(0, s.Vary(125), 0.12f, 0.55f);
    });

    // Glass is light: it rings high and clear, a touch under the heavy things.
    public static SoundRecipe GlassHit { get; } = Hit(0.45f, volume: 0.32f, write: s =>
    {
        s.Clink(0, 0.45f, s.Vary(2050, 0.15f));
        s.Clink(0, 0.3f, s.Vary(3350, 0.1f), 0.35f);
    });

    // Rubber and plastic are light: a short bright bounce with hardly any body under it.
    public static SoundRecipe RubberHit { get; } = Hit(0.16f, volume: 0.28f, write: s =>
    {
        s.Thump(0, s.Vary(260), 0.05f, 0.3f);
        s.Boing(0, 0.14f, s.Vary(430));
        s.Tick(0, s.Vary(2600), 0.5f);
    });

    public static SoundRecipe WoodHit { get; } = Hit(0.2f, s =>
    {
        s.Knock(0, s.Vary(330, 0.18f));
        s.Thump(0, 140, 0.08f, 0.4f);
    });

    // Stone is dense: a deep thud with the grit of it crumbling at the edge.
    public static SoundRecipe StoneHit { get; } = Hit(0.34f, volume: 0.45f, write: s =>
    {
        s.Thump(0, s.Vary(92), 0.3f);
        s.Noise(0, 0.2f, Filter.Low((s.Vary(900), 160)), 1.4f, new(0.002f, 2.4f));
        s.Noise(0, 0.06f, Filter.Band(s.Vary(1300), 1.5f), 1.6f, Envelope.Snap);
        s.Crunch(0.01f, 0.16f, 2200, 0.3f);
    });

    // Metal is heavy: a low blow under a deep clang that rings on, with a hum of the whole mass beneath it.
    public static SoundRecipe MetalHit { get; } = Hit(1.2f, volume: 0.48f, write: s =>
    {
        s.Thump(0, s.Vary(78), 0.32f);
        s.Clang(0, 1.2f, s.Vary(360, 0.15f), 0.8f);
        s.Ring(0, 1f, s.Vary(165, 0.05f), [1, 2.76f], 0.55f);
    });

    public static SoundRecipe CanHit { get; } = Hit(0.34f, s =>
    {
        s.Clang(0, 0.2f, s.Vary(760));
        s.Clang(s.Vary(0.07f), 0.14f, s.Vary(930), 0.4f);
    });

    public static SoundRecipe BasketballHit { get; } = Hit(0.34f, s =>
    {
        s.Thump(0, s.Vary(115, 0.05f), 0.14f);
        s.Tick(0, 900, 0.8f);
        s.Ring(0, 0.33f, s.Vary(940, 0.03f), [1, 1.6f, 2.17f], 0.22f);
    });

    public static SoundRecipe PingPongHit { get; } = Hit(0.1f, s =>
    {
        s.Ring(0, 0.08f, s.Vary(1250), [1, 2.4f, 4.7f]);
        s.Tick(0, 3800);
    });

    public static SoundRecipe Crumble { get; } = Shatter(0.7f, s =>
    {
        s.Blast(0, 0.3f, s.Vary(95), 0.7f);
        s.Crunch(0, 0.55f, 1400);
        s.Scatter(0.08f, 0.45f, 6, (at, fade) => s.Thump(at, s.Between(150, 280), 0.06f, fade * 0.5f));
    });

    // A killed jelly bursts with this a moment into the blow, the cries and perhaps a blast: it sits under them.
    public static SoundRecipe Splat { get; } = Shatter(0.75f, volume: 0.38f, write: s =>
    {
        s.Thump(0, s.Vary(105), 0.22f);
        s.Noise(0, 0.14f, Filter.Low((7000, 900)), 1.1f);
        s.Squelch(0, 0.36f);
        s.Scatter(0.18f, 0.42f, 5, (at, fade) => s.Squelch(at, 0.08f, fade * 0.6f));
        s.Drive(1.6f);
    });

    public static SoundRecipe CeramicBreak { get; } = Shatter(0.7f, s =>
    {
        s.Knock(0, s.Vary(520));
        s.Noise(0, 0.18f, Filter.Band(2600, 1), 1.4f);
        s.Scatter(0, 0.55f, 18, (at, fade) => s.Clink(at, 0.09f, s.Between(1000, 2800), fade * 0.5f));
    });

    public static SoundRecipe GlassBreak { get; } = Shatter(0.95f, s =>
    {
        s.Noise(0, 0.3f, Filter.High(3200), 0.9f);
        s.Knock(0, s.Vary(700), 0.4f);
        s.Scatter(0, 0.7f, 30, (at, fade) => s.Clink(at, 0.22f, s.Between(2200, 5800), fade * 0.4f));
    });

    public static SoundRecipe Burst { get; } = Shatter(0.55f, s =>
    {
        s.Blast(0, 0.1f, s.Vary(190));
        s.Tone(0.05f, 0.45f, Wave.Saw, (s.Vary(420), 130), 0.35f, Envelope.Soft, Filter.Low(1800, 2), new(31, 0.1f, 0.7f));
    });

    public static SoundRecipe WoodBreak { get; } = Shatter(0.75f, s =>
    {
        s.Thump(0, 120, 0.14f, 0.8f);
        s.Crunch(0, 0.22f, 1900, 1.3f);
        s.Scatter(0, 0.58f, 10, (at, fade) => s.Knock(at, s.Between(260, 720), fade * 0.7f));
    });

    public static SoundRecipe MetalBreak { get; } = Shatter(1.1f, s =>
    {
        s.Clang(0, 1, s.Vary(310));
        s.Noise(0, 0.25f, Filter.Band(3400, 1), 1.3f);
        s.Scatter(0.08f, 0.6f, 7, (at, fade) => s.Clang(at, 0.3f, s.Between(600, 1500), fade * 0.5f));
    });

    public static SoundRecipe CanCrush { get; } = Shatter(0.6f, s =>
    {
        s.Scatter(0, 0.2f, 7, (at, fade) => s.Clang(at, 0.08f, s.Between(700, 1500), fade));
        s.Noise(0.06f, 0.5f, Filter.High(5000), 0.4f, Envelope.Soft);
    });

    public static SoundRecipe BodyBlow { get; } = new(0.55f, 0.38f, takes: 4, write: s =>
    {
        s.Thump(0, s.Vary(100), 0.24f);
        s.Noise(0, 0.06f, Filter.Band(s.Vary(1500), 0.8f), 1.8f, Envelope.Snap);
        s.Squelch(0.01f, 0.2f, 0.7f);
        s.Tone(0.04f, 0.48f, Wave.Sine, (s.Vary(210), 140), 0.35f, Envelope.Soft, wobble: new(13, 0.2f, 0.5f));
        s.Drive(1.8f);
    });

    public static SoundRecipe BodyFlop { get; } = new(0.36f, 0.4f, takes: 4, write: s =>
    {
        s.Thump(0, s.Vary(88), 0.2f);
        s.Squelch(0, 0.14f, 0.45f);
        s.Thump(s.Vary(0.13f), 120, 0.12f, 0.35f);
    });

    private static SoundRecipe Hit(
        float seconds, Action<Synth> write, float volume = 0.4f, [CallerMemberName] string name = "") =>
        new(seconds, volume, write, takes: 3, name: name);

    private static SoundRecipe Shatter(
        float seconds, Action<Synth> write, float volume = 0.5f, [CallerMemberName] string name = "") =>
        new(seconds, volume, write, takes: 3, name: name);
}
