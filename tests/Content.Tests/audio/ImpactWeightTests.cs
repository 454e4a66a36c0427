/*
 * Measures the rendered audio of impact sounds and compares heavy materials with light ones by
 * bass share, loudness and length. The constructor must have filled the catalog and loaded the
 * audio scene before a test runs, because measuring looks its sound group up in the current audio
 * engine. Each theory reduces a material's takes to one Hit and compares the two by ratio or by
 * decibels.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>What a struck thing is made of is heard in its hit: weight as low body and loudness, lightness as a short bright tick.</summary>
public sealed class ImpactWeightTests : IDisposable
{
    private static readonly GameMaterialType[] Heavy = [GameMaterialType.Metal, GameMaterialType.HardObject];
    private static readonly GameMaterialType[] Light = [GameMaterialType.PingPongBall, GameMaterialType.Rubber, GameMaterialType.Glass];

    private readonly TestHost host = new();

    public ImpactWeightTests()
    {
        AudioContent.Register(host.Catalog);
        SceneLoader.LoadNow(AudioContent.SceneName);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Crosses both lists, so two heavy and three light materials give six cases, and a material
    /// added to either list is tested against the whole other one.
    /// </summary>
    public static TheoryData<GameMaterialType, GameMaterialType> Pairs()
    {
        var pairs = new TheoryData<GameMaterialType, GameMaterialType>();
        foreach (GameMaterialType heavy in Heavy)
        {
            foreach (GameMaterialType light in Light)
                pairs.Add(heavy, light);
        }

        return pairs;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_heavy_hit_is_deeper_and_louder_than_a_light_one(GameMaterialType heavy, GameMaterialType light)
    {
        Hit weighty = Measure(heavy), slight = Measure(light);
        Assert.True(weighty.Low > 2 * slight.Low, $"{heavy} {weighty.Low:0.000} of its energy under 200 Hz, {light} {slight.Low:0.000}");
        Assert.True(weighty.Loudest > slight.Loudest + 1.5, $"{heavy} {weighty.Loudest:0.0} dB, {light} {slight.Loudest:0.0} dB");
    }

    [Theory]
    [InlineData(GameMaterialType.PingPongBall)]
    [InlineData(GameMaterialType.Rubber)]
    public void A_light_hit_is_over_before_a_heavy_one(GameMaterialType light)
    {
        double slight = Measure(light).Ring;
        // Glass counts as light in the pairs above but is not held to this shorter ring.
        Assert.All(Heavy.Select(heavy => (heavy, Measure(heavy).Ring)), pair =>
            Assert.True(pair.Ring > 1.5 * slight, $"{pair.heavy} {pair.Ring:0.00} s, {light} {slight:0.00} s"));
    }

    // The share of a hit's energy under 200 Hz and how long it stays within 30 dB of its loudest tenth of a second, both
    // from its thinnest and shortest take, and that loudest tenth at its group's level, over all its takes.
    private static Hit Measure(GameMaterialType material)
    {
        // Single throws if no group, or more than one, bears the material's hit key.
        SoundGroup group = AudioEngine.Current.Groups.Single(group => group.Name == AudioKeys.Impact.Hit(material));
        Hit[] takes = [.. group.Variations.Select(clip => Measure(clip, group.Volume))];
        return new(takes.Min(take => take.Low), takes.Average(take => take.Loudest), takes.Min(take => take.Ring));
    }

    private static Hit Measure(AudioClip clip, float volume)
    {
        short[] samples = clip.Render();
        int channels = clip.Channels;
        // Keeps the first channel of each interleaved frame, scaled to about -1 to 1.
        double[] mono = [.. Enumerable.Range(0, samples.Length / channels).Select(i => samples[i * channels] / (double)short.MaxValue)];
        double pole = Math.Exp(-2 * Math.PI * 200 / AudioClip.SampleRate), smooth = 0, smoother = 0, low = 0, all = 0;
        foreach (double sample in mono)
        {
            // Two one-pole low-pass filters in a row, both cornered at 200 Hz, so higher sound
            // leaks less into the low share than through one.
            smooth = sample + pole * (smooth - sample);
            smoother = smooth + pole * (smoother - smooth);
            low += smoother * smoother;
            all += sample * sample;
        }

        int window = AudioClip.SampleRate / 10;
        double[] power = new double[mono.Length];
        double sum = 0;
        for (int i = 0; i < mono.Length; i++)
        {
            // A running sum: the new sample's square enters and the one a window back leaves.
            // Early entries still divide by the full window, so a click at the very start isn't
            // overrated.
            sum += mono[i] * mono[i] - (i >= window ? mono[i - window] * mono[i - window] : 0);
            power[i] = sum / window;
        }

        double loudest = power.Max();
        // Power a thousandth of the loudest is 10 * log10(1/1000) = -30 dB.
        int last = Array.FindLastIndex(power, level => level > loudest / 1000);
        int first = Array.FindIndex(power, level => level > loudest / 1000);
        // Volume scales amplitude, so it is squared to match power: 0.5 takes off about 6 dB.
        return new(low / all, 10 * Math.Log10(volume * volume * loudest), (last - first) / (double)AudioClip.SampleRate);
    }

    private readonly record struct Hit(double Low, double Loudest, double Ring);
}
