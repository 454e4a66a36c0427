namespace Quorvix.Pelmora.Content.Tests;

public sealed class SoundContentTests : IDisposable
{
    // The weights of the curve through eight samples at its middle.
    private static readonly double[] Lagrange = [1225 / 2048.0, -245 / 2048.0, 49 / 2048.0, -5 / 2048.0];

    private readonly TestHost host = new();

    public SoundContentTests()
    {
        AudioContent.Register(host.Catalog);
        SceneLoader.LoadNow(AudioContent.SceneName);
    }

    private static AudioEngine Audio => AudioEngine.Current;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_key_names_a_sound()
    {
        string[] keys =
        [
            .. typeof(AudioKeys).GetNestedTypes()
                .Except([typeof(AudioKeys.Playlist), typeof(AudioKeys.Control)])
                .SelectMany(Constants)
                .Where(key => !key.Contains('{')),
            .. AudioKeys.Impact.HitKeys.Values,
            .. AudioKeys.Impact.ShatterKeys.Values,
            .. Real<AudioKeys.Character.VoiceOver.Type>().Select(AudioKeys.Character.VoiceOver.Get),
            .. Real<AudioKeys.StatusEffects.Action>().Select(AudioKeys.StatusEffects.Get),
            .. Real<AudioKeys.Ui.Button.Type>().Select(AudioKeys.Ui.Button.Get),
            .. Real<AudioKeys.Weapon.Action>().Select(action => AudioKeys.Weapon.Get(AudioKeys.Weapon.Type.Prop, action)),
            .. Real<Projectile>().Select(kind => AudioKeys.Projectile.Get(kind, AudioKeys.Projectile.Action.MainLaunch)),
            .. Real<Projectile>()
                .SelectMany(kind => Real<AudioKeys.Projectile.Action>().Select(action => AudioKeys.Projectile.Get(kind, action)))
                .Where(key => key.Length > 0),
            .. Audio.Groups.SelectMany(group => group.ChildGroups.Concat(group.EndLinkedGroups)),
        ];
        Assert.Contains(AudioKeys.Ui.Chests.Hit, keys);
        Assert.All(keys, key => Assert.NotNull(GameAudio.PlaySound(key)));
    }

    [Fact]
    public void The_sound_switch_reaches_every_group_and_only_what_gets_stopped_loops()
    {
        string[] loops = ["Suspense_Roll", "Aim_Weapon", "Ui_Coins", "StatusEffect_Burning"];
        Assert.All(Audio.Groups, group =>
        {
            Assert.True(group.Bus is "Sfx" or "Ui" or "Explosions");
            Assert.Equal(group.Name.EndsWith("Loop") || loops.Contains(group.Name), group.Variations[0].Loops);
            Assert.All(group.Variations, clip => Assert.Same(clip, host.Catalog.Get<AudioClip>(clip.Name)));
        });
    }

    [Fact]
    public void Every_take_is_audible_unclipped_free_of_clicks_and_unlike_the_others()
    {
        HashSet<long> fingerprints = [];
        Assert.All(Audio.Groups.SelectMany(group => group.Variations).Distinct().Append(MainTheme.Clip), clip =>
        {
            int[] samples = [.. clip.Render().Select(sample => (int)sample)];
            Assert.InRange(samples.Max(Math.Abs), 0.5 * short.MaxValue, 0.9 * short.MaxValue);
            Assert.InRange(Midpoints(samples, clip.Channels).Max(Math.Abs), 0, 0.9 * short.MaxValue);
            Assert.InRange(Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue, 0.03, 0.7);
            Assert.True(fingerprints.Add(samples.Sum(sample => (long)sample * sample)), clip.Name);

            // A loop's seam is no steeper than the rest of it, and anything else ends in silence.
            int steepest = samples.Zip(samples.Skip(clip.Channels), (first, next) => Math.Abs(next - first)).Max();
            Assert.InRange(Math.Abs(samples[^clip.Channels] - (clip.Loops ? samples[0] : 0)), 0, clip.Loops ? steepest : 0);
        });
    }

    [Fact]
    public void The_fanfare_asked_for_again_while_it_sounds_plays_on_to_its_end()
    {
        Playback fanfare = GameAudio.PlaySound(AudioKeys.Gameplay.Winner)!.Value;
        host.Run(1);
        Assert.NotNull(GameAudio.PlaySound(AudioKeys.Gameplay.Winner));
        Assert.True(fanfare.IsPlaying);

        host.Run(1.5f);
        Assert.Equal(0, Audio.CountPlaying(AudioKeys.Gameplay.Winner));
    }

    // Where the sound device's smoothing puts the wave halfway between two samples.
    private static IEnumerable<double> Midpoints(int[] samples, int stride) => Enumerable
        .Range(3 * stride, samples.Length - 7 * stride)
        .Select(i => Enumerable.Range(0, 4).Sum(k => Lagrange[k] * (samples[i - k * stride] + samples[i + (k + 1) * stride])));

    private static IEnumerable<T> Real<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    private static IEnumerable<string> Constants(Type holder) => holder.GetFields()
        .Where(field => field.IsLiteral)
        .Select(field => field.GetRawConstantValue())
        .OfType<string>()
        .Concat(holder.GetNestedTypes().SelectMany(Constants));
}
