/*
 * Checks the life of pooled particle effects: loading, playing, returning to the pool and
 * clearing, along with the components that play them for models and interface elements. The
 * constructor registers a library of two small templates, initialises the asset service and then
 * creates the particle service. Most tests call that service directly and look into its pool.
 * Those that go through a component put it in ParticleLocator first, and one delays this on
 * purpose.
 */
namespace Quorvix.Pelmora.Tests.Damage;

public sealed class ParticleServiceTests : IDisposable
{
    private const ParticleEffectType Puff = ParticleEffectType.CrashDust;
    private const ParticleEffectType Loop = ParticleEffectType.Burning;

    private readonly TestHost test = new();
    private readonly ParticleEffectPrefabAssetLibrary library = new();
    private readonly ParticleService service;

    public ParticleServiceTests()
    {
        foreach (ParticleEffectType key in (ParticleEffectType[])[Puff, Loop])
        {
            // Puff dies by itself after its 0.5 s lifetime, while Loop goes on until it is stopped
            // or its target is gone. The run times in the tests are chosen around that half
            // second.
            library.Add(key, test.Catalog.AddTemplate($"{key}", root =>
                root.Child("Layer").Add(new ParticleSystem { Looping = key == Loop, Burst = 3, Lifetime = 0.5f })));
        }

        // The libraries have to be in the catalog before the asset service initialises, since that
        // is when it is made ready for the particle service.
        test.Catalog.Add(AssetLibraryService.Label, () => new AssetLibraries { Libraries = { () => library } });
        test.Finish(AssetLibraryLocator.Set(new AssetLibraryService()).InitializeAsync());
        service = new SceneObject("Particles").Add<ParticleService>();
    }

    private ParticleEffectPool Pool => service.Pool!;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_evolved_model_on_the_menus_stage_draws_its_aura_on_its_own_layer(bool onStage)
    {
        ParticleLocator.Set(service);
        test.Finish(service.PrewarmAsync(Loop, 1));
        // The model is on the UI3D layer in both rows, so it is the added EvolutionEffectsLayer
        // that decides whether the aura follows it there.
        var model = new SceneObject("Model") { Layer = GameLayers.UI3D };
        var markers = model.Add(new EvolutionEffects { EvoEffects = [Loop] });
        if (onStage)
            model.Add<EvolutionEffectsLayer>();
        markers.ShowEvo();
        var aura = Assert.Single(Pool.GetUsedList(Loop)).GetSceneObject();
        Assert.Equal(onStage, aura.Layer == GameLayers.UI3D);
    }

    /// <summary>
    /// A first request for 0 still makes two. A later plain request for 9 leaves the five already
    /// made, while a secure request for 4 after a first one for 1 ends with three in the stack.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 2)]
    [InlineData(5, 9, false, 5)]
    [InlineData(1, 4, true, 3)]
    public void Prewarming_makes_at_least_two_and_tops_up_only_when_asked(int first, int second, bool secure, int made)
    {
        test.Finish(service.PrewarmAsync(Puff, first));
        test.Finish(service.PrewarmAsync(Puff, second, secure));
        Assert.Equal(made, Pool.GetAvailableStack(Puff).Count);
    }

    [Fact]
    public void A_forgotten_effect_comes_back_when_its_particles_have_died_and_an_owned_one_does_not()
    {
        // The asynchronous call loads the prefab itself when nothing was prewarmed, and doesn't
        // mark the key as prewarmed.
        IParticleEffect forgotten = test.Finish(service.PlayAtPositionAsync(Puff, Vector3.One, Quaternion.Identity))!;
        Assert.False(service.IsEffectPrewarmed(Puff));
        var owned = (ParticleEffect)service.GetParticleEffect(Puff)!;
        int ends = 0;
        owned.OnComplete += _ => ends++;
        // Playing twice in a row restarts one run, so OnComplete must be raised once and not
        // twice.
        owned.PlayAtPosition(Vector3.One);
        owned.PlayAtPosition(Vector3.One);

        // At 0.4 s both effects are within their 0.5 s lifetime; at 0.6 s both have ended. The
        // forgotten one has then returned by itself, while the owned one stays in the used list
        // until its holder gives it back.
        test.Run(0.4f);
        Assert.Equal(2, Pool.GetUsedList(Puff).Count);
        test.Run(0.2f);
        Assert.Same(forgotten, Assert.Single(Pool.GetAvailableStack(Puff)));
        Assert.Equal(1, ends);

        service.ReturnParticleEffect(owned);
        // The second return is refused with an error and adds no duplicate, so the stack holds
        // two: the forgotten effect and the owned one.
        service.ReturnParticleEffect(owned);
        Assert.Equal("Effect with key CrashDust not found in the used list.", Assert.Single(test.TakeErrors()).Message);
        Assert.Equal(2, Pool.GetAvailableStack(Puff).Count);
    }

    [Fact]
    public void An_effect_scaled_where_it_played_comes_back_at_its_own_size()
    {
        IParticleEffect small = test.Finish(service.PlayAtPositionAsync(Puff, Vector3.One, Quaternion.Identity))!;
        small.GetSceneObject().Transform.LocalScale = new Vector3(0.6f);
        test.Run(0.6f);

        // Getting the same instance again shows that its scale was reset, and that the normal size
        // doesn't come from a fresh copy.
        Assert.Same(small, service.GetParticleEffect(Puff));
        Assert.Equal(Vector3.One, small.GetSceneObject().Transform.LocalScale);
    }

    [Fact]
    public void A_following_effect_can_be_paused_and_ends_with_its_target_on_its_own_layer()
    {
        test.Finish(service.PrewarmAsync(Loop, 1));
        var target = new SceneObject("Bullet");
        var effect = (ParticleEffect)service.PlayFollowTransform(Loop, target.Transform)!;
        test.Step();
        // The target moves after the pause and restart, so the position checked below shows that
        // following survives both.
        effect.Stop();
        test.Step();
        effect.Play();
        effect.SetRenderLayer(GameLayers.UI3D);
        target.Transform.Position = Vector3.One;
        test.Run(2);
        Assert.Equal(Vector3.One, effect.Transform.Position);

        // The effect ends with its target and goes back to the pool. There it must lose the
        // position and the layer given above, or the next user would inherit them.
        target.Destroy();
        test.Step(2);
        Assert.Empty(Pool.GetUsedList(Loop));
        Assert.Equal((Vector3.Zero, GameLayers.Default), (effect.Transform.Position, effect.Transform.Children[0].SceneObject.Layer));
    }

    [Fact]
    public void Clearing_destroys_every_instance_and_gives_back_the_references_of_overlapping_prewarms()
    {
        // Neither prewarm waits for the other, so both may ask for the prefab before it is loaded.
        // The reference count must still drop to zero after one clear.
        test.Finish(Task.WhenAll(service.PrewarmAsync(Puff, 1), service.PrewarmAsync(Puff, 1)));
        IParticleEffect? held = service.GetParticleEffect(Puff);
        service.ForceClear();
        // Returning an effect that the clear has already destroyed must be silent: the exact error
        // list below has no entry for it.
        service.ReturnParticleEffect(held);
        Assert.Equal((0, 0, false), (service.Transform.ChildCount, library.RefCount(Puff), service.IsEffectPrewarmed(Puff)));

        // Unlike PlayAtPositionAsync, this call doesn't load a missing prefab. It logs two errors
        // and returns null.
        Assert.Null(service.PlayAtPosition(Puff, Vector3.Zero, Quaternion.Identity));
        Assert.Equal(
            ["Prefab for key CrashDust does not exist.", "No available effects for key CrashDust"],
            test.TakeErrors().Select(error => error.Message));
    }

    [Fact]
    public void An_interface_effect_waits_for_the_service_stays_over_its_element_and_is_given_back()
    {
        // The two cameras stand in different places, so copying the element's world position would
        // not put the effect over it on screen.
        Camera ui = StackCamera(CameraStackType.UI, new Camera { IsOrthographic = true }, Vector3.Back * 10);
        Camera overlay = StackCamera(CameraStackType.UI3DOverlay, new Camera(), Vector3.Up * 50);
        var element = new SceneObject("Element");
        element.Add(new UiParticleEffectPlayerComponent { ParticleEffectType = Loop, PlayOnEnable = true, FollowTransform = true });
        // The component is enabled for five frames with no service set here, and has to start
        // playing once one appears.
        test.Step(5);
        ParticleLocator.Set(service);
        test.Step(10);
        // Moving the element after the effect has started checks that it follows, and not just
        // that it began in the right place.
        element.Transform.Position = new Vector3(2, 1, 0);
        test.Step();

        ParticleEffect effect = Assert.Single(Pool.GetUsedList(Loop));
        Assert.Equal((true, GameLayers.UI3DOverlay), (effect.IsPlaying(), effect.SceneObject.Layer));
        Vector3 seen = overlay.WorldToViewport(effect.Transform.Position);
        // Seen from the overlay camera, the effect must share the element's x and y in the UI
        // camera's viewport and have a z of 10.
        Assert.True(Vector3.Distance(ui.WorldToViewport(element.Transform.Position).WithZ(10), seen) < 0.001f);

        element.Destroy();
        test.Step();
        Assert.Empty(Pool.GetUsedList(Loop));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interface_effect_that_outlives_a_clear_plays_again_unless_it_is_stopped_meanwhile(bool isStopped)
    {
        StackCamera(CameraStackType.UI, new Camera(), Vector3.Zero);
        StackCamera(CameraStackType.UI3DOverlay, new Camera(), Vector3.Zero);
        ParticleLocator.Set(service);
        var player = new SceneObject("Element").Add(new UiParticleEffectPlayerComponent { ParticleEffectType = Loop });
        test.Step(10);
        // The player has had ten frames to get ready with the service, and now loses whatever was
        // prepared there.
        service.ForceClear();
        test.Run(2);

        player.PlayParticleEffectFollowTransform();
        // Two requests in a row must still leave a single effect in use.
        player.PlayParticleEffectFollowTransform();
        // Stopping before the next frame doesn't cancel the request altogether: an effect is still
        // taken from the pool, but it isn't playing.
        if (isStopped)
            player.Stop();
        test.Step(10);

        Assert.Equal(!isStopped, Assert.Single(Pool.GetUsedList(Loop)).IsPlaying());
    }

    private static Camera StackCamera(CameraStackType type, Camera camera, Vector3 position)
    {
        var holder = new SceneObject($"{type}") { Transform = { Position = position } };
        holder.Add(camera);
        holder.Add(new CameraStackSource { StackType = type });
        return camera;
    }
}
