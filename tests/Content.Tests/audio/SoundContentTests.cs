using System.Runtime.InteropServices;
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

    // The buttons of the screens and the match's FIGHT button are pressed one after another, so each sounds as loud as
    // the rest.
    [Fact]
    public void The_interface_clicks_at_one_level()
    {
        double[] levels =
        [
            .. Real<AudioKeys.Ui.Button.Type>().Select(type => Loudness(AudioKeys.Ui.Button.Get(type))),
            Loudness(AudioKeys.Ui.SkipBullet),
        ];
        Assert.InRange(levels.Max() - levels.Min(), 0, 2);
    }

    // A reward turns an evolution card over at half the flip's level, and the flip is heard as well as a click.
    [Fact]
    public void A_turned_card_is_heard_as_well_as_a_click()
    {
        double flip = Loudness(AudioKeys.Ui.Evolution.Unfold) + 20 * Math.Log10(0.5);
        Assert.InRange(flip - Loudness(AudioKeys.Ui.Button.Get(AudioKeys.Ui.Button.Type.Default)), -1, 3);
    }

    // The knockout sting, the stingers and the screens' jingles and rewards all stay under a bomb's or a nuke's blast.
    [Fact]
    public void A_blast_is_louder_than_any_other_sound()
    {
        string[] blasts = [Of(Projectile.Bomb, Cue.Break), Of(Projectile.MiniNuke, Cue.Break)];
        double quietestBlast = blasts.Min(Loudness);
        Assert.All(
            Audio.Groups.Where(group => group.Bus != AudioKeys.Control.ExplosionsBus),
            group => Assert.True(Loudness(group.Name) < quietestBlast - 0.5, $"{group.Name}: {Loudness(group.Name):0.0} dB"));
    }

    // The launcher fires a bullet in the frame that loads it: the load's plop stays well under the report.
    [Fact]
    public void A_bullet_loads_under_the_launchers_report()
    {
        double report = Loudness(AudioKeys.Weapon.Get(AudioKeys.Weapon.Type.Prop, AudioKeys.Weapon.Action.Shot));
        Assert.All(Real<Projectile>(), kind => Assert.True(Loudness(Of(kind, Cue.Load)) < report - 8, kind.ToString()));
    }

    // A reload lifts every bullet of the loadout at once, and each sounds as it is chosen.
    [Fact]
    public void A_reload_that_lifts_five_bullets_is_no_louder_than_the_shot()
    {
        Projectile[] loadout = [Projectile.Chair, Projectile.Knife, Projectile.RubberDuck, Projectile.Shuriken, Projectile.MiniNuke];
        double lifted = Peak([.. loadout.Select(kind => Of(kind, Cue.Selected))]);
        Assert.True(lifted < Peak([AudioKeys.Weapon.Get(AudioKeys.Weapon.Type.Prop, AudioKeys.Weapon.Action.Shot)]), $"{lifted:0.00}");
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
        Assert.InRange(DeepestDip(kill, music: 0), -1, 0);
    }

    /// <summary>The moments that start the most sounds at once, as the game sets them off, and the music they play over.</summary>
    public static TheoryData<string, float, double> PileUps => new()
    {
        { "a tapped nuke kills", Match, -1 },
        { "a tapped nuke hurts", Match, -1 },
        { "a hammer dives onto a head", Match, -1 },
        { "a hammer dives onto a head from close by", Match, -1 },
        { "a bomb kills", Match, -0.5 },
        { "a chair splits over a head", Match, -0.5 },
        { "a broom is launched", Match, -0.5 },
        { "a barrel is launched", Match, -0.5 },
        { "a cane is launched over the drum roll", Match, -0.5 },
        { "a chest is opened in the hub", Hub, -0.5 },
    };

    // The music's level in a match and in the hub.
    private const float Match = 0.25f;
    private const float Hub = 1;

    // What follows it in a moment starts that many frames in: a diving hammer lands after its thunder, and a killed
    // jelly bursts a moment after the blow.
    private static string After(int frames) => $"+{frames}";

    private static Dictionary<string, string[]> Moments() => new()
    {
        {
            "a tapped nuke kills", [
                Of(Projectile.MiniNuke, Cue.Break), Of(Projectile.MiniNuke, Cue.SecondaryLaunch),
                AudioKeys.Character.Impact.Base, AudioKeys.Impact.Hit(GameMaterialType.Metal),
                AudioKeys.Impact.Hit(GameMaterialType.SoftObject), VoiceOver.Get(VoiceOver.Type.Death),
                VoiceOver.Get(VoiceOver.Type.CriticalHitHead), VoiceOver.Get(VoiceOver.Type.CriticalHit),
                VoiceOver.Get(VoiceOver.Type.Celebration), After(16), AudioKeys.Impact.Shatter(GameMaterialType.SoftObject),
                AudioKeys.Impact.Hit(GameMaterialType.SoftObject),
            ]
        },
        {
            "a tapped nuke hurts", [
                Of(Projectile.MiniNuke, Cue.Break), Of(Projectile.MiniNuke, Cue.SecondaryLaunch),
                AudioKeys.Character.Impact.Base, AudioKeys.Impact.Hit(GameMaterialType.Metal),
                AudioKeys.Impact.Hit(GameMaterialType.SoftObject), VoiceOver.Get(VoiceOver.Type.HurtShort),
                VoiceOver.Get(VoiceOver.Type.HurtLong), VoiceOver.Get(VoiceOver.Type.Headshot),
            ]
        },
        {
            "a hammer dives onto a head", [
                Of(Projectile.Mjolnir, Cue.SecondaryLaunch), After(10), Of(Projectile.Mjolnir, Cue.Bounce),
                AudioKeys.Character.Impact.Base, AudioKeys.Impact.Hit(GameMaterialType.Metal),
                AudioKeys.Impact.Hit(GameMaterialType.SoftObject), VoiceOver.Get(VoiceOver.Type.HurtLong),
                VoiceOver.Get(VoiceOver.Type.Headshot),
            ]
        },
        {
            "a hammer dives onto a head from close by", [
                Of(Projectile.Mjolnir, Cue.SecondaryLaunch), After(3), Of(Projectile.Mjolnir, Cue.Bounce),
                AudioKeys.Character.Impact.Base, AudioKeys.Impact.Hit(GameMaterialType.Metal),
                AudioKeys.Impact.Hit(GameMaterialType.SoftObject), VoiceOver.Get(VoiceOver.Type.HurtLong),
                VoiceOver.Get(VoiceOver.Type.Headshot),
            ]
        },
        {
            "a bomb kills", [
                Of(Projectile.Bomb, Cue.Break), AudioKeys.Character.Impact.Base,
                AudioKeys.Impact.Hit(GameMaterialType.SoftObject), VoiceOver.Get(VoiceOver.Type.Death),
                VoiceOver.Get(VoiceOver.Type.CriticalHit), VoiceOver.Get(VoiceOver.Type.Celebration), After(16),
                AudioKeys.Impact.Shatter(GameMaterialType.SoftObject), AudioKeys.Impact.Hit(GameMaterialType.SoftObject),
            ]
        },
        {
            "a chair splits over a head", [
                Of(Projectile.ChairPartSeat, Cue.MainLaunch), Of(Projectile.ChairPartBack, Cue.MainLaunch),
                Of(Projectile.ChairPartLegShort, Cue.MainLaunch), Of(Projectile.ChairPartLegLong, Cue.MainLaunch),
                AudioKeys.Impact.Shatter(GameMaterialType.Wood), AudioKeys.Impact.Hit(GameMaterialType.Wood),
                AudioKeys.Character.Impact.Base, AudioKeys.Impact.Hit(GameMaterialType.SoftObject),
                VoiceOver.Get(VoiceOver.Type.HurtShort), VoiceOver.Get(VoiceOver.Type.Headshot),
            ]
        },
        {
            "a broom is launched", [
                AudioKeys.Ui.Button.Get(AudioKeys.Ui.Button.Type.Default), Of(Projectile.WitchBroom, Cue.Load),
                Of(Projectile.WitchBroom, Cue.MainLaunch), Of(Projectile.WitchBroom, Cue.MainLaunchLoop),
                AudioKeys.Weapon.Get(AudioKeys.Weapon.Type.Prop, AudioKeys.Weapon.Action.Shot),
            ]
        },
        {
            "a cane is launched over the drum roll", [
                AudioKeys.Gameplay.SuspenseStop, AudioKeys.StatusEffects.Get(AudioKeys.StatusEffects.Action.Burning),
                AudioKeys.Ui.Button.Get(AudioKeys.Ui.Button.Type.Default), Of(Projectile.Cane, Cue.Load),
                Of(Projectile.Cane, Cue.MainLaunch), Of(Projectile.Cane, Cue.MainLaunchLoop),
                AudioKeys.Weapon.Get(AudioKeys.Weapon.Type.Prop, AudioKeys.Weapon.Action.Shot),
            ]
        },
        {
            "a barrel is launched", [
                AudioKeys.Ui.Button.Get(AudioKeys.Ui.Button.Type.Default), Of(Projectile.Barrel, Cue.Load),
                Of(Projectile.Barrel, Cue.MainLaunch), Of(Projectile.Barrel, Cue.MainLaunchLoop),
                AudioKeys.Weapon.Get(AudioKeys.Weapon.Type.Prop, AudioKeys.Weapon.Action.Shot),
            ]
        },
        {
            // Each tap strikes the chest; one on the way boosts it, and the last bursts it.
            "a chest is opened in the hub", [
                AudioKeys.Ui.Chests.Hit, After(29), AudioKeys.Ui.Chests.Hit, AudioKeys.Ui.Chests.Boost, After(58),
                AudioKeys.Ui.Chests.Hit, AudioKeys.Ui.Chests.Shatter,
            ]
        },
    };

    // Over the music, as loud as the game plays it there. The blast of a nuke and a diving hammer's thunder are the
    // loudest sounds of a match, and the blows and cries that land with them may turn them down a little; anything else fits.
    [Theory]
    [MemberData(nameof(PileUps))]
    public void The_loudest_moments_fit_under_the_limiter(string moment, float music, double deepest)
    {
        double dip = DeepestDip(Moments()[moment], music);
        Assert.True(dip >= deepest, $"When {moment}, the limiter turns the effects down {dip} dB.");
    }

    private static string Of(Projectile kind, Cue cue) => string.Format(AudioKeys.Projectile.Template, kind, cue);

    // Plays the sounds a dozen times, each take by chance, and answers how far the limiter turned them down.
    private double DeepestDip(string[] keys, float music)
    {
        if (music > 0)
        {
            Audio.Music.Play(AudioKeys.Playlist.Main);
            Audio.Music.FadeTo(music, 0);
        }

        var starts = new List<(int Frame, string Key)>();
        foreach (string key in keys)
            starts.Add(key[0] == '+' ? (int.Parse(key[1..]), "") : (starts.LastOrDefault().Frame, key));
        using var folder = new TempFolder();
        string path = folder.File("moment.wav");
        using (var recorder = new SoundRecorder(Audio.ConnectOutput(), path))
        {
            for (int take = 0; take < 12; take++)
            {
                var plays = new List<Playback?>();
                for (int frame = 0; frame < 130; frame++)
                {
                    plays.AddRange(starts.Where(start => start.Frame == frame && start.Key.Length > 0).Select(start => Audio.Play(start.Key)));
                    host.Step();
                    recorder.Record(Host.FrameSeconds);
                }

                Assert.All(plays, playback => Assert.NotNull(playback));
                plays.ForEach(playback => playback!.Value.Stop());
            }
        }

        // The cues beside the recording say when the limiter turned the effects down, and how far.
        return File.ReadAllLines(Path.ChangeExtension(path, ".txt"))
            .Where(line => line.Contains("ducked"))
            .Select(line => double.Parse(line.Split(' ')[2]))
            .DefaultIfEmpty(0)
            .Min();
    }

    // Plays the sounds together a few times over silence, each take by chance, and answers the loudest sample.
    private double Peak(string[] keys)
    {
        using var folder = new TempFolder();
        string path = folder.File("together.wav");
        using (var recorder = new SoundRecorder(Audio.ConnectOutput(), path))
        {
            for (int take = 0; take < 6; take++)
            {
                foreach (string key in keys)
                    Assert.NotNull(Audio.Play(key));
                for (int frame = 0; frame < 60; frame++)
                {
                    host.Step();
                    recorder.Record(Host.FrameSeconds);
                }
            }
        }

        byte[] wave = File.ReadAllBytes(path);
        return MemoryMarshal.Cast<byte, float>(wave.AsSpan(46)).ToArray().Max(Math.Abs);
    }

    // The loudest tenth of a second of any of a sound's takes at its group's level, in decibels of full scale.
    private static double Loudness(string key)
    {
        SoundGroup group = Audio.Groups.Single(group => group.Name == key);
        return group.Variations.Max(clip =>
        {
            short[] samples = clip.Render();
            int window = Math.Min(samples.Length, AudioClip.SampleRate / 10 * clip.Channels);
            double sum = 0, loudest = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                sum += (double)samples[i] * samples[i];
                if (i >= window)
                    sum -= (double)samples[i - window] * samples[i - window];
                loudest = Math.Max(loudest, sum);
            }

            return 20 * Math.Log10(group.Volume * Math.Sqrt(loudest / window) / short.MaxValue);
        });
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
