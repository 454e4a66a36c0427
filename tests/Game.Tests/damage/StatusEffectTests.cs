/*
 * Checks how status effects merge, replace one another and run out, measured by the health an
 * avatar loses per turn. Apply sends effects through the located service, Turns plays whole turns
 * and returns the losses, and Active lists what the receiver still holds. Because playing turns
 * changes the avatar, the order of these calls is part of each test.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class StatusEffectTests : DamageFixture
{
    private readonly Avatar avatar;

    public StatusEffectTests() => avatar = Stand();

    /// <summary>
    /// Sorted by enum value, so the expected lists don't depend on the order of application.
    /// </summary>
    private IEnumerable<StatusEffectType> Active => avatar.StatusEffectReceiver.ActiveEffects.Select(effect => effect.Type).Order();

    [Fact]
    public void Damage_over_time_adds_up_keeps_the_longer_duration_and_is_shown_one_turn_longer()
    {
        Apply(new PoisonEffectData { Damage = 4, Ticks = 2 });
        Assert.Equal([4f], Turns(1));
        Apply(new PoisonEffectData { Damage = 3, Ticks = 3 });

        // One turn has used up one of the first two ticks. The second application adds its damage,
        // 4 + 3 = 7, and its three ticks outlast the one remaining.
        Assert.Equal([7f, 7f, 7f], Turns(3));
        Assert.Equal([StatusEffectType.Poison], Active);
        // The poison is still listed after its last harmful turn, and goes after this one, which
        // costs nothing.
        Assert.Equal([0f], Turns(1));
        Assert.Empty(Active);
    }

    [Fact]
    public void No_effect_takes_the_last_point()
    {
        avatar.Health.CurrentHealth.Value = 3.5f;
        Apply(new BleedEffectData { Damage = 5, Ticks = 3 }, new BurningEffectData { Damage = 9, Ticks = 3 });

        // The first turn takes 2 of the 3.5 points, though 5 and 9 were applied, and the 1.5 left
        // are not touched again.
        Assert.Equal([2f, 0f], Turns(2));
    }

    [Fact]
    public void An_application_that_meets_a_finished_effect_starts_afresh()
    {
        Apply(new CurseEffectData { Damage = 9, Ticks = 1 });
        Turns(1);

        Apply(new CurseEffectData { Damage = 2, Ticks = 2 });

        // Merging with the finished curse would have cost 9 + 2 = 11 in the first turn.
        Assert.Equal([2f, 2f, 0f], Turns(3));
    }

    [Fact]
    public void Petrol_is_harmless_until_a_spark_turns_it_into_fire_and_smoke()
    {
        Apply(new FlammableEffectData { Damage = 4, Ticks = 3 }, new IgniteEffectData());
        Assert.Equal([0f], Turns(1));

        StatusEffectLocator.Service.Apply(avatar.SceneObject, [new IgniteEffectAgent(CanIgnite: true)]);

        Assert.Equal([StatusEffectType.Burning, StatusEffectType.Smoking], Active);
        // The harmless turn used up one of the three ticks, so the fire burns for two.
        Assert.Equal([4f, 4f, 0f], Turns(3));
    }

    [Fact]
    public void Heavy_burning_replaces_burning_keeps_it_off_and_is_fed_by_petrol()
    {
        var ordinary = new BurningEffectData { Damage = 20, Ticks = 9 };

        Apply(ordinary, Heavy(damage: 6), ordinary, new FlammableEffectData { Damage = 8, Ticks = 1 });

        Assert.Equal([StatusEffectType.HeavyBurning, StatusEffectType.Smoking], Active);
        // The heavy fire takes the larger damage of 6 and 8, not their sum, and keeps its own two
        // ticks. The ordinary burning's 20 for nine turns leaves no trace, whether applied before
        // or after.
        Assert.Equal([8f, 8f, 0f], Turns(3));
    }

    [Fact]
    public void Heavy_burning_leaves_alone_the_flames_that_a_finished_burning_has_given_back()
    {
        Apply(new BurningEffectData { Damage = 1, Ticks = 1 });
        Turns(1);
        Game.Run(4f);
        // Taking four flames makes it likely that the instance the finished burning gave back is
        // among them, now playing for someone else.
        var others = Enumerable.Range(0, 4)
            .Select(_ => ParticleLocator.Service!.PlayFollowTransform(ParticleEffectType.Burning, avatar.Transform)!).ToArray();

        Apply(Heavy(damage: 1));
        Game.Run(4f);

        Assert.All(others, flames => Assert.True(flames.IsPlaying()));
    }

    private static BurningEffectData Heavy(int damage) => new() { BurningLevel = BurningEffectData.Level.Heavy, Damage = damage, Ticks = 2 };

    private void Apply(params StatusEffectData[] effects) => StatusEffectLocator.Service.Apply(avatar.SceneObject, null, effects);

    /// <summary>The health lost at the end of each turn.</summary>
    private float[] Turns(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var before = avatar.Health.CurrentHealth.Value;
        var step = avatar.StartRoutine(StatusEffectLocator.Service.Step());
        Game.RunUntil(() => !step.IsRunning);
        return before - avatar.Health.CurrentHealth.Value;
    })];
}
