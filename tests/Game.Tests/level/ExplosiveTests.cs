/*
 * Checks barrels that explode at once and props that burn a fuse first. Pieces and fighters are
 * placed in a running game, an explosion or fuse is started, and damage, destruction and the hold
 * on the turn are read afterwards. Lit brings a fused prop to the moment when its fuse holds the
 * turn, and the fuse tests start from there.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Tests;

public sealed class ExplosiveTests : PieceFixture
{
    public static TheoryData<string> Fused => ["PowderKeg", "FlyingDynamite", "Tnt"];

    [Fact]
    public void Barrels_that_set_each_other_off_explode_once_each()
    {
        var witness = Stand(new Vector3(0f, 0f, 3f));
        var barrels = new[] { -1.2f, 0f, 1.2f }.Select(x => Place("FuelBarrel", x).Require<ExplodableBarrel>()).ToList();
        barrels.ForEach(barrel => barrel.DestructibleLevel = DestructibleLevel.None);
        int hits = 0;
        witness.Require<IDamageReceiver>().OnDamageTaken += (_, _) => hits++;
        Game.Step(5);

        // Only the first barrel is triggered, so the other two must be set off by their
        // neighbours. Three hits on the witness mean one blast per barrel.
        barrels[0].TryTriggerExplosion(100f);
        Game.Step(2);

        Assert.Equal(3, hits);
        Assert.All(barrels, barrel => Assert.True(barrel.IsDestroyed));
    }

    [Fact]
    public void A_barrel_whose_blast_reaches_nothing_stays_armed()
    {
        var barrel = Place("FuelBarrel", y: 20f).Require<ExplodableBarrel>();
        // High up and with its own collider off, the barrel's blast finds no collider at all. It
        // must not be spent by that: with the collider back on, the same trigger breaks it.
        barrel.Require<Collider>().Enabled = false;
        Game.Step(5);

        barrel.TryTriggerExplosion(100f);
        Game.Step();
        Assert.False(barrel.DidBreak || barrel.IsDestroyed);

        barrel.Require<Collider>().Enabled = true;
        Game.Step(5);
        barrel.TryTriggerExplosion(100f);
        Assert.True(barrel.DidBreak);
    }

    [Theory]
    [MemberData(nameof(Fused))]
    public void A_fuse_holds_the_turn_and_burns_on_while_its_prop_is_switched_off(string kind)
    {
        var (explosive, victim) = Lit(kind);

        // Switching the prop off must not stop the fuse, because the turn would then be held for
        // good.
        explosive.SetActive(false);
        Game.Run(0.5f);
        Assert.True(TurnIsHeld);
        Game.RunUntil(() => !TurnIsHeld, 5f);
        Game.Step();

        Assert.True(explosive.IsDestroyed);
        Assert.True(victim.Health.CurrentHealthPercentage < 1f);
    }

    [Theory]
    [MemberData(nameof(Fused))]
    public void Destroying_a_lit_explosive_frees_the_turn_and_nothing_blows_up(string kind)
    {
        var (explosive, victim) = Lit(kind);

        explosive.Destroy();
        Game.Step();
        Assert.False(TurnIsHeld);
        // Leaves time for a fuse that went on burning to end, so that a late blast or a stray
        // effect would show.
        Game.Run(4f);

        Assert.Equal(1f, victim.Health.CurrentHealthPercentage);
        Assert.DoesNotContain(((Component)ParticleLocator.Service!).FindAllInChildren<IParticleEffect>(), effect =>
            effect.IsPlaying());
    }

    private (SceneObject Explosive, Avatar Victim) Lit(string kind)
    {
        var explosive = Place(kind, 3f, kind == "FlyingDynamite" ? 2f : 0f);
        var victim = Stand();
        Game.Run(1.5f);
        // A prop that is destructible is lit by a nearby explosion, the others by flinging the
        // victim. Both ways end when the turn is held.
        if (explosive.TryFind<IDestructible>(out var crate))
            crate.HandleExplosion(default, DestructibleLevel.High);
        else
            Fling(victim);
        Game.RunUntil(() => TurnIsHeld, 2f);
        return (explosive, victim);
    }
}
