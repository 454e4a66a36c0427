/*
 * Checks the audio engine through what a game sees of it (handles, counts, events) and through the
 * samples it mixes. The constructor fills a scene with groups whose settings the tests rely on,
 * and tests then start sounds and move time on with the host. Tests that judge sound call
 * ConnectOutput first and pull blocks through Mix, which goes on from where the previous block
 * ended. Host time and mixed samples therefore advance separately: stepping the host yields no
 * samples to a test, and mixing does not step the host.
 */
using System.Runtime.InteropServices;
using Quorvix.Engine.Audio;

namespace Quorvix.Engine.Tests;

public sealed class AudioEngineTests : IDisposable
{
    /// <summary>
    /// As a field initializer this runs before the constructor body, so the host exists by the time
    /// the scene objects are built.
    /// </summary>
    private readonly TestHost host = new();

    public AudioEngineTests()
    {
        var root = new SceneObject("Audio");
        root.Add(new SoundGroupContainer
        {
            Groups =
            [
                Group("Beep") with { MaxVoices = 30 },
                Group("Loop", loops: true) with { MaxVoices = 2 },
                Group("Lead") with { ChildGroups = ["Beep", "Unknown"], EndLinkedGroups = ["Loop"] },
                Group("Click") with { Bus = "Ui" },
                Group("Thud") with { JoinSeconds = 0.05f },

                // The tape starts at the bottom of the wave: the note began a quarter of a cycle before the seam.
                new("Hum", "Sfx", [new AudioClip("Hum", 0.5f, Hum) { Loops = true }]) { Volume = 0.2f },
            ],
        });
        root.Add(new SoundBank { Playlists = [new("Tune", [new AudioClip("Tune", 0.5f, Tune) { Loops = true }], 0.5f)] });
    }

    private static AudioEngine Audio => AudioEngine.Current;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sound_nobody_hears_takes_its_time_and_is_never_synthesised()
    {
        // No output is connected in this test, so the voices can end only by the host's clock.
        Playback plain = Audio.Play("Beep")!.Value;
        Playback fast = Audio.Play("Beep")!.Value;
        Playback paused = Audio.Play("Beep")!.Value;
        fast.SetPitch(2);
        paused.Pause();

        // The clip lasts 0.5 s, which is 30 frames at 60 a second. At double pitch it takes 15,
        // which leaves the plain voice about 15 more, while the paused one has used up none and
        // still needs its full 30 after Resume.
        Assert.InRange(host.RunUntil(() => !fast.IsPlaying), 15, 16);
        Assert.InRange(host.RunUntil(() => !plain.IsPlaying), 14, 16);
        paused.Resume();
        Assert.InRange(host.RunUntil(() => !paused.IsPlaying), 30, 31);
        Assert.False(Audio.FindGroup("Beep")!.Variations[0].IsPrepared);
    }

    [Fact]
    public void Children_start_with_a_group_and_end_links_after_it_at_the_same_volume()
    {
        List<(string, float)> played = [];
        Audio.Played += (group, volume) => played.Add((group.Name, volume));
        Audio.Play("Lead", 0.5f);
        // "Unknown" names no group in the scene, so it must be passed over without an event or an
        // exception. "Loop" is absent because it waits for the end of "Lead".
        Assert.Equal([("Lead", 0.5f), ("Beep", 0.5f)], played);

        host.Run(5);
        Assert.Equal(("Loop", 0.5f), played[^1]);
        Assert.Equal(1, Audio.CountPlaying("Loop"));
    }

    [Fact]
    public void A_loop_that_is_stopped_during_its_lead_in_never_starts()
    {
        Audio.Play("Lead");
        // "Loop" has no voice yet, only a start pending on the 0.5 s "Lead", so the stop has to
        // cancel that. One second is long enough for a missed cancellation to show.
        Audio.StopGroup("Loop");
        host.Run(1);
        Assert.Equal(0, Audio.CountPlaying("Loop"));
    }

    [Fact]
    public void A_play_too_many_takes_the_oldest_voice_and_the_old_handle_cannot_reach_it()
    {
        Playback oldest = Audio.Play("Loop")!.Value;
        Audio.Play("Loop");
        // "Loop" allows two voices, so this third play takes over the first one's. Stopping the
        // outdated handle must then do nothing, or it would silence the newest sound.
        Playback newest = Audio.Play("Loop")!.Value;
        oldest.Stop();

        Assert.True(newest.IsPlaying);
        Assert.Equal(2, Audio.CountPlaying("Loop"));
    }

    [Fact]
    public void A_following_loop_ends_with_its_object_and_a_single_sound_plays_out()
    {
        var bullet = new SceneObject("Bullet");
        Playback loop = Audio.PlayFollowing("Loop", bullet.Transform)!.Value;
        Playback single = Audio.PlayFollowing("Beep", bullet.Transform)!.Value;
        bullet.Destroy();
        host.Step(2);

        Assert.False(loop.IsPlaying);
        Assert.True(single.IsPlaying);
    }

    [Theory]
    [InlineData("Sfx", false)]
    [InlineData("Master", false)]
    [InlineData("Ui", true)]
    public void A_bus_keeps_its_own_mute_when_everything_is_unmuted(string bus, bool heard)
    {
        Audio.ConnectOutput();
        // "Beep" plays on "Sfx", so muting that bus or "Master" silences it, while muting "Ui"
        // does not. The global mute is switched on and off afterwards to show that it leaves the
        // bus's own state alone.
        Audio.SetBusMuted(bus, true);
        Audio.IsMuted = true;
        Audio.IsMuted = false;
        Audio.Play("Beep");
        Assert.Equal(heard, Peaks().X > 0.01f);
    }

    [Fact]
    public void A_factor_above_one_is_louder_and_a_pile_up_does_not_clip()
    {
        Audio.ConnectOutput();
        Audio.Play("Beep", 2);
        Assert.Equal(2 * 0.2f * Synth.Peak, Peaks().X, 0.01f);

        // With the voice already playing this makes 26, below the group's limit of 30, so none is
        // taken over and the levels really pile up.
        for (int i = 0; i < 25; i++)
            Audio.Play("Beep", 4);
        float[] left = [.. Mix(AudioClip.SampleRate / 5).Where((_, i) => i % 2 == 0)];
        Assert.InRange(left.Max(Math.Abs), 0.9f, 0.95001f);

        // A peak squashed against the ceiling lingers there, where a clean wave stays for a single sample.
        int pinned = 0;
        // The lambda carries the run length from sample to sample: it grows while the level is
        // above 0.949 and falls back to 0 otherwise, so three such samples in a row fail.
        Assert.All(left, sample => Assert.InRange(pinned = Math.Abs(sample) > 0.949f ? pinned + 1 : 0, 0, 2));

        // One block fades the voices out, and the next lets the limiter's delay run dry.
        Audio.StopGroup("Beep");
        Peaks();
        Peaks();
        Assert.Equal(Vector2.Zero, Peaks());
    }

    [Fact]
    public void A_pile_up_of_effects_is_turned_down_and_the_music_under_it_is_not()
    {
        Audio.ConnectOutput();
        Audio.Music.Play("Tune");
        Audio.Music.FadeTo(1, 0);
        host.Step();
        Mix(AudioClip.SampleRate / 10);
        // The 0.05 s window holds 5 whole cycles of the 100 Hz tune and 22 of the 440 Hz beep, so
        // the beep hardly leaks into the measured strength.
        float alone = Strength(Mix(AudioClip.SampleRate / 20), TuneHertz);

        for (int i = 0; i < 25; i++)
            Audio.Play("Beep", 4);
        float[] piled = Mix(AudioClip.SampleRate / 20);
        Assert.InRange(piled.Max(Math.Abs), 0.8f, 0.95001f);
        Assert.Equal(alone, Strength(piled, TuneHertz), alone * 0.05f);
    }

    [Fact]
    public void A_sound_asked_for_again_at_once_is_heard_once_at_the_louder_level_and_later_anew()
    {
        Playback first = Audio.Play("Thud")!.Value;
        Playback again = Audio.Play("Thud", 2)!.Value;
        Assert.Equal(1, Audio.CountPlaying("Thud"));
        Assert.Equal(2, first.Volume);
        again.Stop();
        Assert.False(first.IsPlaying);

        Audio.Play("Thud");
        // 0.1 s is past the 0.05 s join window but within the 0.5 s clip, so the earlier voice
        // still counts beside the new one.
        host.Run(0.1f);
        Audio.Play("Thud");
        Assert.Equal(2, Audio.CountPlaying("Thud"));
    }

    [Fact]
    public void A_recording_keeps_the_hosts_time_and_tells_what_started_when()
    {
        using var folder = new TempFolder();
        string path = folder.File("run.wav");
        // The recorder must be disposed before its files are read, hence the inner block.
        using (var recorder = new SoundRecorder(Audio.ConnectOutput(), path))
        {
            for (int frame = 0; frame < 90; frame++)
            {
                if (frame == 30)
                    Audio.Play("Beep");
                host.Step();
                recorder.Record(Host.FrameSeconds);
            }
        }

        byte[] file = File.ReadAllBytes(path);
        float[] left = [.. MemoryMarshal.Cast<byte, float>(file.AsSpan(46)).ToArray().Where((_, i) => i % 2 == 0)];
        // 90 frames at 60 a second are 1.5 s, and the beep at frame 30 belongs at 0.5 s, give or
        // take 200 samples.
        Assert.Equal(AudioClip.SampleRate * 3 / 2, left.Length);
        int heard = Array.FindIndex(left, sample => Math.Abs(sample) > 0.01f);
        Assert.InRange(heard, AudioClip.SampleRate / 2 - 200, AudioClip.SampleRate / 2 + 200);
        Assert.Equal(["0.500 Beep x1"], File.ReadAllLines(Path.ChangeExtension(path, ".txt")));
    }

    [Fact]
    public void A_placed_sound_is_heard_from_its_side_as_the_listener_turns()
    {
        Audio.ConnectOutput();
        Transform ears = new SceneObject("Ears").Add<AudioListener>().Transform;
        Audio.PlayAt("Loop", new Vector3(10, 0, 0));
        Assert.True(Peaks() is var right && right.Y > 1.5f * right.X);

        ears.Euler = new Vector3(0, 180, 0);
        host.Step();
        // This block is thrown away so that only sound mixed wholly after the turn is judged.
        Peaks();
        Assert.True(Peaks() is var left && left.X > 1.5f * left.Y);
    }

    [Fact]
    public void A_loop_that_starts_in_the_middle_of_its_wave_rises_from_silence()
    {
        Audio.ConnectOutput();
        Audio.Play("Hum");
        float[] left = [.. Mix(AudioClip.SampleRate / 20).Where((_, i) => i % 2 == 0)];
        Assert.InRange(left.Max(Math.Abs), 0.15f, 0.2f);
        Assert.InRange(left.Zip(left.Skip(1), (first, next) => Math.Abs(next - first)).Max(), 0, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tape_left_off_centre_is_finished_centred_on_zero(bool loops)
    {
        // A thump that falls so low that its last half-wave lasts a quarter of a second.
        var clip = new AudioClip("Thump", 1, s => s.Tone(0, 1, Wave.Sine, (60, 2), 1, new(0.001f, 0.5f))) { Loops = loops };
        short[] samples = clip.Render();
        // The mean may stray from zero by 0.2% of full scale, about 65 steps of a 16-bit sample.
        Assert.InRange(Math.Abs(samples.Average(sample => (double)sample)), 0, 0.002 * short.MaxValue);
    }

    private const float TuneHertz = 100;

    private static void Tune(Synth s) => s.Tone(0, 0.5f, Wave.Sine, TuneHertz, 1, Envelope.Held);

    /// <summary>How strongly the left side carries a sine of the given pitch.</summary>
    private static float Strength(float[] mix, float hertz)
    {
        float[] left = [.. mix.Where((_, i) => i % 2 == 0)];
        float step = MathF.Tau * hertz / AudioClip.SampleRate;
        // Matching against both sine and cosine makes the result independent of phase. A sine of
        // amplitude A sums to about A * length / 2, which the factor 2 / length turns back into A.
        float sine = left.Select((sample, i) => sample * MathF.Sin(step * i)).Sum();
        float cosine = left.Select((sample, i) => sample * MathF.Cos(step * i)).Sum();
        return 2 * MathF.Sqrt(sine * sine + cosine * cosine) / left.Length;
    }

    /// <summary>
    /// From 0.2525 s to the seam at 0.5 s are 24.75 cycles, which leaves the wave at its lowest
    /// point there.
    /// </summary>
    private static void Hum(Synth s) => s.Tone(0.2525f, 0.5f, Wave.Sine, 100, 1, Envelope.Held);

    /// <summary>
    /// 440 Hz for 0.5 s is 220 whole cycles, so a looping clip meets itself without a jump. Level
    /// checks count on the volume of 0.2.
    /// </summary>
    private static SoundGroup Group(string name, bool loops = false) =>
        new(name, "Sfx", [new AudioClip(name, 0.5f, s => s.Tone(0, 0.5f, Wave.Sine, 440, 1, new(0.001f, 0))) { Loops = loops }])
        {
            Volume = 0.2f,
        };

    /// <summary>The loudest left and right sample of the next 50 ms.</summary>
    private static Vector2 Peaks() =>
        Mix(AudioClip.SampleRate / 20).Chunk(2).Select(frame => Vector2.Abs(new Vector2(frame))).Aggregate(Vector2.Max);

    /// <summary>The next frames of the mix, interleaved left and right.</summary>
    private static float[] Mix(int frames)
    {
        // Both waits come before mixing, so the samples do not depend on how fast clips are
        // synthesised.
        Task.WaitAll(Audio.Groups.Select(group => group.Variations[0].Prepare()));
        Audio.ConnectOutput().WaitForClips();
        var output = new float[frames * 2];
        Audio.ConnectOutput().Mix(output);
        return output;
    }
}
