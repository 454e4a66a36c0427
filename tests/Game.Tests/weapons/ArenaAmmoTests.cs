/*
 * Checks how bullets get from the arena into a player's hands: the order of firing and refilling,
 * which free props may fill a slot, spawning for an empty arena, and the opponent's choice. The
 * launcher fixture supplies the game, the spawner and the ammo.
 */
using static Quorvix.Pelmora.Weapons.Projectile;

namespace Quorvix.Pelmora.Tests;

public sealed class ArenaAmmoTests : LauncherFixture
{
    private const int Unaffordable = 99;

    private static PropAmmoService Service => PropAmmoLocator.Service;

    [Fact]
    public void A_players_bullets_start_on_the_ground_and_are_fired_in_turn_and_refilled_unseen()
    {
        var ammo = Ammo(RubberDuck, Knife, Chair);
        List<Projectile> used = [];
        ammo.OnAmmoConsumed += used.Add;
        Assert.All(ammo.Inventory, prop => Assert.InRange(prop.Position.Y, 0f, 0.5f));
        Assert.Equal(Spawner.SpawnPoints[..3], ammo.Inventory.Select(prop => prop.Projectile.Transform.Parent));

        // Four turns over three bullets come back to the first one, which shows that the turn
        // wraps around.
        for (var turn = 0; turn < 4; turn++)
        {
            ammo.ConsumeCurrent();
            ammo.Increment();
            ammo.Refill();
        }

        Assert.Equal([RubberDuck, Knife, Chair, RubberDuck], used);
        Assert.Equal([0, 1, 2], ammo.Inventory.Select(prop => prop.Projectile.Level));
        Assert.All(ammo.Inventory, prop => Assert.False(prop.Projectile.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_slot_takes_neither_a_kind_that_is_held_nor_the_prop_used_last_nor_one_that_is_gone()
    {
        var props = Ammo(RubberDuck, RubberDuck, Knife, Anvil, Chair).Inventory;
        props.ToList().ForEach(Service.Add);
        Service.UseBullet(props[2], playerIndex: 0);
        props[3].Projectile.SceneObject.Destroy();
        // The destroyed prop is gone only after a step.
        Game.Step();

        // Only the chair is left after the other rules, and its cost is below 99. In the next call
        // it fits and leaves the free ammo.
        Assert.Null(Service.GetAmmo([props[0]], props, minCost: Unaffordable, maxCost: Unaffordable));
        Assert.Same(props[4], Service.GetAmmo([props[0]], props, minCost: 0, maxCost: Unaffordable));
        Assert.Equal([props[0], props[1]], Service.FreeAmmo);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(Unaffordable, 0)]
    public void An_inventory_is_filled_by_spawning_and_gives_up_on_a_cost_that_no_bullet_has(int lowestCost, int filled)
    {
        Service.Add(Spawner);
        SlotRule[] rules = [new() { Min = lowestCost, Max = lowestCost + EnergySystem.MaxEnergy }];

        // With no bullet costing 99 or more, the search must end with an empty inventory instead
        // of waiting forever.
        Assert.Equal(filled, Game.Finish(Service.GetInventoryAsync(0, rules)).Length);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(-1f, 2)]
    public void The_opponent_picks_its_dearest_bullet_as_often_as_its_brain_says(float chance, int kindsPicked)
    {
        IPropAmmo[] props = [.. Ammo(Anvil, RubberDuck).Inventory];
        (props[0].Projectile.Data, props[1].Projectile.Data) = (new() { Cost = 3 }, new() { Cost = 1 });
        var selector = new AiAmmoSelector(new AIBrainData { PickMostExpensiveBulletChance = chance }, playerIndex: 1);

        // At chance 1 only the dearest, at cost 3, is picked. At -1 both turn up within forty
        // picks.
        var picked = Enumerable.Range(0, 40).Select(_ => selector.SelectAmmo(props)).ToHashSet();

        Assert.Contains(props[0], picked);
        Assert.Equal(kindsPicked, picked.Count);
    }
}
