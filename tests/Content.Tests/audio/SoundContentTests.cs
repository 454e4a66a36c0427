using Cue = Quorvix.Pelmora.Audio.AudioKeys.Projectile.Action;
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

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

    /// <summary>What a bullet sounds like as it kills: its own cue, or its material's breaking.</summary>
    public static TheoryData<bool, bool, string> Kills => new()
    {
        { true, true, string.Format(AudioKeys.Projectile.Template, Projectile.Arrow, Cue.Stab) },
        { false, false, string.Format(AudioKeys.Projectile.Template, Projectile.RubberDuck, Cue.Bounce) },
        { false, false, AudioKeys.Impact.Shatter(GameMaterialType.Wood) },
        { false, true, AudioKeys.Impact.Shatter(GameMaterialType.MetalCan) },
    };

    // Everything a killing hit sets off starts in one frame, each take by chance: the blow to the body, the jelly's
    // squelch, the bullet's own sound, the loser's last cries and the winner's cheer.
    [Theory]
    [MemberData(nameof(Kills))]
    public void A_kill_without_a_blast_fits_under_the_limiter(bool stabs, bool onTheHead, string bullet)
    {
        string[] kill =
        [
            stabs ? AudioKeys.Impact.Shatter(GameMaterialType.SoftObject) : AudioKeys.Character.Impact.Base,
            AudioKeys.Impact.Hit(GameMaterialType.SoftObject),
            bullet,
            VoiceOver.Get(VoiceOver.Type.Death),
            VoiceOver.Get(onTheHead ? VoiceOver.Type.CriticalHitHead : VoiceOver.Type.CriticalHit),
            VoiceOver.Get(VoiceOver.Type.Celebration),
        ];
        using var folder = new TempFolder();
        string path = folder.File("kills.wav");
        using (var recorder = new SoundRecorder(Audio.ConnectOutput(), path))
        {
            for (int take = 0; take < 12; take++)
            {
                Assert.All(kill, key => Assert.NotNull(Audio.Play(key)));
                for (int frame = 0; frame < 100; frame++)
                {
                    host.Step();
                    recorder.Record(Host.FrameSeconds);
                }
            }
        }

        // The cues beside the recording say when the limiter turned the effects down, and how far.
        double[] ducked =
        [
            .. File.ReadAllLines(Path.ChangeExtension(path, ".txt"))
                .Where(line => line.Contains("ducked"))
                .Select(line => double.Parse(line.Split(' ')[2])),
        ];
        Assert.InRange(ducked.DefaultIfEmpty(0).Min(), -1, 0);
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
