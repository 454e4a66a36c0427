/*
 * Checks the shared services that a match leans on: the actor registry, with its list of level
 * actors and its hit events, and the energy of each player. The tests drive these services
 * directly and read back a waiting task, the events heard or the amounts left.
 */
namespace Quorvix.Pelmora.Tests;

/// <summary>What the registry tells its listeners, what holds up a turn, and the match energy.</summary>
public sealed class ActorRegistryTests : JellyFixture
{
    [Fact]
    public void A_turn_waits_for_every_entry_of_a_level_actor_and_a_teardown_drops_them_all()
    {
        var (actors, crate) = (ActorLocator.Service, new Crate());
        actors.AddActor(crate);
        actors.AddActor(crate);
        var turn = actors.WaitUntilLevelActorsEmpty();
        // The crate was added twice, so one removal leaves an entry and the turn goes on waiting.
        actors.RemoveActor(crate);
        Game.Step(3);
        Assert.False(turn.IsCompleted);
        actors.Teardown();
        Game.Finish(turn, 0.1f);
    }

    /// <summary>
    /// Damage counts as strong from 40 up, and a hit on the head does at any of the amounts tried.
    /// Without a particle, index -1, the hit is reported as coming from an explosion.
    /// </summary>
    [Theory]
    [InlineData(39.9f, ParticleGroupType.Chest, HitPower.Weak)]
    [InlineData(40f, ParticleGroupType.Chest, HitPower.Strong)]
    [InlineData(1f, ParticleGroupType.Head, HitPower.Strong)]
    [InlineData(1f, ParticleGroupType.None, HitPower.Weak)]
    public void A_listener_hears_how_hard_a_character_was_hit_until_it_is_disabled(
        float damage, ParticleGroupType zone, HitPower power)
    {
        List<UnitActorHitEvent> hits = [];
        var listener = new ActorActions { OnUnitHit = (_, hit) => hits.Add(hit) };
        listener.Enable();
        var avatar = Stand();
        int particle =
            zone == ParticleGroupType.None ? -1 : avatar.SoftbodyEntity.ParticleRegister.GetFirstParticleIndexOfGroupType(zone);
        avatar.Require<IDamageReceiver>().SendDamage(damage, particle, Color.White);
        listener.Disable();
        avatar.Require<IDamageReceiver>().SendDamage(1f, particle, Color.White);
        // A single hit in the list also proves that the second one, sent after disabling, was not
        // heard.
        Assert.Equal((power, particle == -1), (Assert.Single(hits).GetHitPower(), hits[0].FromExplosion));
    }

    [Fact]
    public void Energy_may_be_overspent_fills_up_to_its_limit_and_ignores_unknown_players()
    {
        var energy = EnergyLocator.Service;
        energy.NewGame(2);
        energy.UseEnergy(1, 3);
        energy.GainMaxEnergy(0);
        energy.GainMaxEnergy(2);
        // Player 0 is filled up to 7 and player 1 is 2 in debt after spending 3. Numbers -1 and 2
        // lie outside a game of two and read as 0.
        Assert.Equal([0, 7, -2, 0], new[] { -1, 0, 1, 2 }.Select(energy.CurrentEnergy));
    }

    private sealed class Crate : ILevelActor;
}
