/*
 * Checks how shots and falling bodies change Time.Scale, with an actor whose events are raised by
 * hand. The constructor steps the game once after adding the shooter, so the tests start with it
 * registered. Each test then sets the shooter's state, raises an event and runs frames before
 * reading the scale.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class SlowmotionTests : DamageFixture
{
    private readonly Shooter shooter;
    private readonly SlowmotionControllerSettings settings;

    public SlowmotionTests()
    {
        shooter = new Shooter();
        HitFeedback.Build();
        settings = SceneLoader.FindFirst<SlowmotionController>()!.Settings;
        ActorLocator.Service.AddActor(shooter);
        Game.Step();
    }

    [Fact]
    public void A_shot_slows_time_for_a_moment_of_real_time_that_another_shot_does_not_stretch()
    {
        shooter.Fire();
        Game.Step();
        Assert.Equal(settings.ShotFiredTimeScale, Time.Scale);

        // The second shot comes halfway through the first slowdown. Had it restarted the clock,
        // half the duration less 0.05 s would still be left when the scale is read.
        Game.Run(settings.ShotFiredDuration / 2f);
        shooter.Fire();
        Game.Run(settings.ShotFiredDuration / 2f + 0.05f);

        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// The first row meets every condition for the slowdown, and each other row breaks one: a hit
    /// 0.2 s old, an explosion, or no burst to come.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, true, true)]
    [InlineData(0.2f, false, true, false)]
    [InlineData(0.05f, true, true, false)]
    [InlineData(0.05f, false, false, false)]
    public void A_body_felled_by_the_hit_just_before_is_slowed_until_it_bursts_even_during_a_shot(
        float secondsAfterHit, bool fromExplosion, bool burstIsComing, bool slowed)
    {
        shooter.Fire();
        Game.Step();
        // GoLimp stamps its event with the same Time.Elapsed, since no frame runs in between, so
        // the hit precedes the fall by exactly secondsAfterHit.
        shooter.LastHit = new UnitActorHitEvent(Time.Elapsed - secondsAfterHit, fromExplosion, Killed: true, false, false);
        shooter.HasTriggeredExplode = burstIsComing;

        shooter.GoLimp();
        // This outlasts the shot's own slowdown, so a scale that is still low must come from the
        // fall.
        Game.Run(settings.TransitionDuration + settings.ShotFiredDuration);

        Assert.Equal(slowed ? settings.UnitHitTimeScale : 1f, Time.Scale, 0.001f);
        shooter.HasExploded = true;
        Game.Step(2);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>A character whose shots and falls are made by hand.</summary>
    private sealed class Shooter : IUnitActor
    {
        /// <summary>
        /// Subscriptions are accepted and dropped; hits reach the game through LastHit instead.
        /// </summary>
        public event Action<IUnitActor, UnitActorHitEvent>? Hit { add { } remove { } }

        public event Action<IUnitActor, UnitActorSetFreeEvent>? SetFree;

        public event Action<IUnitActor>? ShotFired;

        public SceneObject Owner { get; } = new("Shooter");

        public Transform? Target => Owner.Transform;

        public bool HasFiredShot => false;

        public bool HasCollapsed => false;

        public bool IsAiming => false;

        public bool HasTriggeredExplode { get; set; }

        public bool HasExploded { get; set; }

        public UnitActorHitEvent LastHit { get; set; }

        public UnitActorSetFreeEvent LastSetFree => default;

        public Vector3 Velocity => Vector3.Zero;

        public void Fire() => ShotFired?.Invoke(this);

        public void GoLimp() => SetFree?.Invoke(this, new UnitActorSetFreeEvent(Time.Elapsed, Vector3.One));

        public void OnTurnEnded()
        {
        }
    }
}
