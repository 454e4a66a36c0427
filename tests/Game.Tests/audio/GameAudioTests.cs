/*
 * Drives the static audio calls down to the engine and checks what it reports as played. The
 * constructor subscribes to the engine's event and collects each group name and volume in a list,
 * which most checks read. LoadScene builds the bank, the groups and the service that the calls
 * depend on; a test that leaves it out sees the silent behaviour. Fades, cooldowns and delayed
 * releases advance only as the host runs.
 */
using VoiceOver = Quorvix.Pelmora.Audio.AudioKeys.Character.VoiceOver;

namespace Quorvix.Pelmora.Tests;

public sealed class GameAudioTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<(string Key, float Volume)> played = [];

    /// <summary>
    /// The host is a field initialiser and so exists before this body reads the current engine.
    /// </summary>
    public GameAudioTests() => AudioEngine.Current.Played += (group, volume) => played.Add((group.Name, volume));

    private static MusicPlayer Music => AudioEngine.Current.Music;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Without_the_audio_scene_nothing_plays_and_nothing_fails()
    {
        // With no audio service loaded a handle is still returned, so callers can play, change and
        // release it without a null check.
        ISound handle = GameAudio.GetAimLoop();
        handle.Play();
        handle.ChangePitch(2);
        handle.Release();
        GameAudio.PlayHubMusic();
        GameAudio.PlayBanner();
        AudioAssetManager.LoadGameMaterialSounds(GameMaterialType.Wood).Forget();
        host.Step(2);

        Assert.False(GameAudio.TryPlayProjectileBreak(Projectile.Bomb, Vector3.Zero, GameMaterialType.Wood));
        Assert.Empty(played);
    }

    [Fact]
    public void The_first_fade_starts_the_music_from_silence_and_later_ones_go_on_from_where_it_is()
    {
        LoadScene();
        GameAudio.PlayHubMusic();
        // The music is already playing at volume zero in the same frame as the call; the fade
        // raises it from there.
        Assert.Equal((true, 0f), (Music.IsPlaying, Music.Volume));
        host.Run(0.25f);
        Assert.Equal(0.5f, Music.Volume, 0.02f);
        host.Run(1);
        GameAudio.PlayIntroSequenceMusic();
        host.Run(0.25f);
        // 0.625 is midway between 1 and 0.25, which is what a half-finished fade gives when it
        // begins at the volume already reached. One that began again from silence would be rising
        // from zero.
        Assert.Equal(0.625f, Music.Volume, 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fade_out_stops_the_music_unless_a_playlist_is_started_meanwhile(bool restarted)
    {
        LoadScene();
        PlaylistControl playlist = AudioLocator.Service!.Playlist;
        playlist.PlayPlaylist(AudioKeys.Playlist.Main);
        playlist.FadeAndStopPlaylist(1);
        host.Run(0.5f);
        // The restart falls halfway through the one-second fade. The stop waiting at the end of
        // that fade must then be dropped, so the run of three seconds goes well past it.
        if (restarted)
            playlist.PlayPlaylist(AudioKeys.Playlist.Main);
        host.Run(3);
        Assert.Equal((restarted, restarted ? 1f : 0f), (Music.IsPlaying, Music.Volume));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Low_health_starts_the_drum_roll_once_and_a_death_or_leaving_the_match_ends_it(bool dies)
    {
        // The roll is linked to the end of the pre-roll and is never asked for directly, so its
        // entry in the list shows that the link was followed.
        LoadScene(Group("Suspense_PreRoll") with { EndLinkedGroups = ["Suspense_Roll"] }, Group("Suspense_Roll", loops: true));
        var health = new Health(100, 100);
        GameAudio.SetupGameplayAudio([new Health(100, 100), health]);
        // The fractions keep falling, yet the pre-roll is recorded once: a further drop must not
        // start it again. The other health stays full and does not hold the sound back.
        foreach (float fraction in new[] { 0.5f, 0.15f, 0.1f })
            health.SetHealthPercentage(fraction);
        host.Run(2);
        Assert.Equal([("Suspense_PreRoll", 0.5f), ("Suspense_Roll", 0.5f)], played);

        if (dies)
            health.SetHealthPercentage(0);
        else
            GameAudio.TeardownGameplayAudio();
        // The roll loops and would go on for ever, so both ways out have to stop it, and do so
        // within the call.
        Assert.Equal(0, AudioEngine.Current.CountPlaying("Suspense_Roll"));
    }

    /// <summary>
    /// The expected volume falls as the speed grows. The group's own volume is 0.5, so speed 8
    /// leaves it as it is, speed 4 doubles it to 1, and speed 1 brings it to almost four times as
    /// much.
    /// </summary>
    [Theory]
    [InlineData(1, 1.99f)]
    [InlineData(4, 1f)]
    [InlineData(8, 0.5f)]
    public void An_impact_is_scaled_by_its_speed(float speed, float factor)
    {
        LoadScene(Group("Impact_Wood_Hit") with { Volume = 0.5f });
        GameAudio.PlayMaterialHit(GameMaterialType.Wood, Vector3.Zero, new PropVelocityData(new Vector3(speed, 0, 0), 2, 6));
        Assert.Equal(factor, Assert.Single(played).Volume, 0.01f);
    }

    [Fact]
    public void A_bullet_sounds_the_surface_and_itself_and_all_its_impacts_share_one_cooldown()
    {
        LoadScene(Group("Impact_Wood_Hit"), Group("Impact_Metal_Hit"));
        var fence = new SceneObject("Fence");
        fence.Add(new GameMaterial { Material = GameMaterialType.Wood });
        // The collider has no material of its own; the wood is found on its parent, the fence.
        var plank = fence.Child("Plank").Add<BoxCollider>();
        var bullet = new SceneObject("Bullet").Add(new ProjectileAudio { Material = GameMaterialType.Metal });

        bullet.PlayHitEnvironmentEffect(bullet.Transform, plank);
        host.Run(0.1f);
        // Only 0.1 seconds after the first hit, neither a second hit nor a velocity impact may
        // sound. That leaves the wood of the surface and the metal of the bullet from the first
        // hit.
        bullet.PlayHitEnvironmentEffect(bullet.Transform, plank);
        bullet.OnImpactVelocity(new PropVelocityData(Vector3.One * 5, 2, 6));
        Assert.Equal(["Impact_Wood_Hit", "Impact_Metal_Hit"], played.Select(sound => sound.Key));

        host.Run(0.2f);
        // Now 0.3 seconds have passed since the first hit, the cooldown is over, and this impact
        // adds the third sound.
        bullet.OnImpactVelocity(new PropVelocityData(Vector3.One * 5, 2, 6));
        Assert.Equal(3, played.Count);
    }

    [Fact]
    public void Cheers_are_at_least_three_seconds_apart()
    {
        LoadScene(Group(VoiceOver.Get(VoiceOver.Type.Celebration)));
        // The calls come at 2, 4, 6, 8 and 10 seconds, so neighbours are too close for both to
        // sound. Two sounds fit cheers at 4 and 8; a cheer at the very first call would have
        // allowed three, at 2, 6 and 10.
        for (int i = 0; i < 5; i++)
        {
            host.Run(2);
            GameAudio.PlayCelebration(Vector3.Zero);
        }

        Assert.Equal(2, played.Count);
    }

    [Fact]
    public void Bullet_keys_come_from_the_names_of_their_groups_and_a_missing_break_falls_back_on_the_material()
    {
        LoadScene(Group("Impact_Wood_Shatter"));
        var rack = new SceneObject("Bullets");
        string[][] containers = [["bomb_BREAK", "Bomb_Reload"], ["Bomb_Load"], [], ["None_Load"], ["Chair_Load"]];
        foreach (string[] names in containers)
            rack.Child("Kind").Add(new SoundGroupContainer { Groups = [.. names.Select(name => Group(name))] });
        // The creator is added after the containers because it reads their groups as it is added:
        // the checks follow without a step.
        rack.Add<ProjectileAudioKeyCreator>();

        // The group is named bomb_BREAK, so names are matched without regard to case and the key
        // comes back in the spelling of the enum members.
        Assert.Equal("Bomb_Break", AudioKeys.Projectile.Get(Projectile.Bomb, AudioKeys.Projectile.Action.Break));
        Assert.Equal("", AudioKeys.Projectile.Get(Projectile.Bomb, AudioKeys.Projectile.Action.Load));
        Assert.Equal(2, host.Entries.Count(entry => entry.Level == LogLevel.Warning));
        // The chair has a load group but no break group, so the wooden shatter sounds in its place
        // and the call still answers true.
        Assert.True(GameAudio.TryPlayProjectileBreak(Projectile.Chair, Vector3.Zero, GameMaterialType.Wood));
        Assert.Equal("Impact_Wood_Shatter", Assert.Single(played).Key);
    }

    [Fact]
    public void Releasing_a_handle_stops_its_loop_and_it_cannot_be_released_twice()
    {
        LoadScene(Group(AudioKeys.Ui.Coins, loops: true));
        ISound coins = GameAudio.GetCoinLoop();
        coins.Play();
        coins.Release();
        // A released handle may already belong to someone else, so playing it must not start the
        // loop again.
        coins.Play();

        Assert.Equal(0, AudioEngine.Current.CountPlaying(AudioKeys.Ui.Coins));
        Assert.Throws<InvalidOperationException>(coins.Release);
    }

    [Fact]
    public void A_bullet_destroyed_in_flight_gives_its_loop_handle_back_to_the_pool()
    {
        LoadScene();
        // Fetching and releasing one handle leaves a known one in the pool. The launch takes it,
        // and fetching the same object at the end proves that destroying the bullet gave it back.
        ISound handle = GameAudio.GetSound(() => null);
        handle.Release();
        var bullet = new SceneObject("Bullet").Add(new ProjectileAudio());
        bullet.PlayLaunchEffect(bullet.Transform, follow: true);

        bullet.SceneObject.Destroy();
        host.Step();

        Assert.Same(handle, GameAudio.GetSound(() => null));
    }

    [Fact]
    public void Clips_and_their_linked_ones_stay_in_memory_until_a_second_after_the_last_release()
    {
        AudioEngine.Current.ConnectOutput();
        // A reaches B as a child and C through its end link, so loading A has to prepare all
        // three. The child named Unknown has no group and must not make the load fail.
        SoundGroup[] groups = [Group("A") with { ChildGroups = ["B", "Unknown"], EndLinkedGroups = ["C"] }, Group("B"), Group("C")];
        LoadScene(groups);
        host.Finish(Task.WhenAll(AudioAssetManager.LoadOtherSounds("A"), AudioAssetManager.LoadOtherSounds("A")));

        // Two loads were made, so this release leaves one holder, and the clips outlast the two
        // seconds that follow.
        AudioAssetManager.ReleaseOtherSounds("A");
        host.Run(2);
        AudioAssetManager.ReleaseOtherSounds("A");
        // The delay counts from the last release: at 0.9 seconds the clips are still prepared, at
        // 1.1 they are not.
        host.Run(0.9f);
        Assert.All(groups, group => Assert.True(group.Variations[0].IsPrepared));
        host.Run(0.2f);
        Assert.All(groups, group => Assert.False(group.Variations[0].IsPrepared));
    }

    [Fact]
    public void A_splat_patters_in_its_rhythm_and_fades_and_starts_afresh_when_reused()
    {
        LoadScene(Group("Impact_SoftObject_Hit"));
        var splat = new SceneObject("Splat");
        // Each cycle count goes with the interval at the same index. Three sounds at 0, 0.1 and
        // 0.2 seconds are followed by one at 0.3, which makes four by 0.6 seconds. The fifth comes
        // half a second later, at about 0.8, when a two-second fade has brought the volume to
        // roughly 0.6.
        splat.Add(new JellySplatParticlesAudio
        {
            Cycles = [3, 2],
            Intervals = [0.1f, 0.5f],
            FadeVolumeOverTime = true,
            SecondsVolumeFade = 2,
        });
        host.Run(0.6f);
        Assert.Equal(4, played.Count);
        host.Run(2);
        Assert.Equal(0.58f, played[4].Volume, 0.03f);

        splat.SetActive(false);
        // Switching the object on plays the first sound at once, with no step between. Index 5
        // also shows that exactly five sounds came before, and the full volume that the fade began
        // again.
        splat.SetActive(true);
        Assert.Equal(1, played[5].Volume, 0.02f);
    }

    [Fact]
    public void The_listener_sits_between_its_targets_and_stays_when_they_go()
    {
        // With targets at 0 and 8 the listener settles on the average, 4.
        SceneObject[] cameras = [new("Left"), new("Right")];
        cameras[1].Transform.Position = new Vector3(8, 0, 0);
        foreach (SceneObject camera in cameras)
            camera.Add<AudioListenerTarget>();
        host.Step(2);
        Transform ears = Assert.Single(SceneLoader.FindAll<AudioListener>()).Transform;
        Assert.Equal(4, ears.Position.X);

        cameras[0].DestroyNow();
        host.Step();
        // Once the last target is switched off the listener keeps its place. Moving that target to
        // zero shows that an inactive one is no longer followed.
        cameras[1].SetActive(false);
        cameras[1].Transform.Position = Vector3.Zero;
        host.Step();
        Assert.Equal(8, ears.Position.X);
    }

    /// <summary>
    /// The single clip bears the name of its group, and LoadScene registers it in the catalog under
    /// that name. Tests adjust volume and links on the result with a with-expression.
    /// </summary>
    private static SoundGroup Group(string name, bool loops = false) =>
        new(name, "Sfx", [new AudioClip(name, 1, _ => { }) { Loops = loops }]);

    /// <summary>
    /// Builds a working audio scene. The service is added last, when the bank and the groups are
    /// already on the root, and callers use it straight afterwards without a step.
    /// </summary>
    private void LoadScene(params SoundGroup[] groups)
    {
        foreach (AudioClip clip in groups.SelectMany(group => group.Variations))
            host.Catalog.Add(clip.Name, () => clip);
        var root = new SceneObject("Audio");
        root.Add(new SoundBank { Playlists = [new(AudioKeys.Playlist.Main, Group("Song").Variations)] });
        root.Add(new SoundGroupContainer { Groups = groups });
        root.Add<AudioService>();
    }
}
