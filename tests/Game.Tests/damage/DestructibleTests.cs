/*
 * Tests what makes a prop break and what brings a flying obstacle down. Each test spawns its
 * subject at Aloft through the fixture's Prop, runs the game for a set age, then acts on it with a
 * direct force, a blast or a falling soft body. The result is read from DidBreak, the scene's
 * object count, the height of the body or the count of stop events.
 */
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Tests;

public sealed class DestructibleTests : DamageFixture
{
    private static readonly Vector3 Aloft = Vector3.Up * 5f;

    /// <summary>
    /// At 0.5 seconds even a Low prop hit at High with a force of 500 stays whole. At 1.1 seconds
    /// an equal level breaks a Medium prop with no force at all, while a Low hit needs force: 49.9
    /// falls short of 50. A prop of level None ignores the level, and a force of exactly 50 is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(0.5f, DestructibleLevel.Low, DestructibleLevel.High, 500f, false)]
    [InlineData(1.1f, DestructibleLevel.Medium, DestructibleLevel.Medium, 0f, true)]
    [InlineData(1.1f, DestructibleLevel.Medium, DestructibleLevel.Low, 49.9f, false)]
    [InlineData(1.1f, DestructibleLevel.None, DestructibleLevel.High, 49.9f, false)]
    [InlineData(1.1f, DestructibleLevel.None, DestructibleLevel.None, 50f, true)]
    public void A_settled_prop_breaks_by_level_or_by_force(float age, DestructibleLevel own, DestructibleLevel hit, float force, bool breaks)
    {
        var prop = Prop(Aloft, new DestructibleProp { DestructibleLevel = own, BreakForce = 50f });
        Game.Run(age);

        prop.HandleForce(Vector3.Right * force, hit);

        Assert.Equal(breaks, prop.DidBreak);
    }

    [Theory]
    [InlineData(DestructibleType.Destroy)]
    [InlineData(DestructibleType.Replace)]
    [InlineData(DestructibleType.Sink)]
    public void A_blast_breaks_a_prop_and_nothing_of_it_is_left_in_the_end(DestructibleType type)
    {
        // Counted before the prop exists, so equal counts at the end mean that prop and
        // replacement pieces are both gone.
        var before = SceneLoader.CountObjects();
        var pieces = new Template("Pieces", root => root.Add<SelfDestruction>());
        Prop(Aloft, new DestructibleProp { Type = type, BreakForce = 50f, ReplacementPrefab = pieces, SinkTime = 1f, SinkDepth = 1f });
        Game.Run(1.1f);

        Damage.AreaOfEffect(null, new ExplosionData(Aloft + Vector3.Left, 4f, 100f), AreaOfEffectType.Everything);
        Game.Run(3.2f);

        Assert.Equal(before, SceneLoader.CountObjects());
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(5000f, false)]
    public void A_soft_body_that_lands_on_a_prop_breaks_it_if_it_is_frail(float breakForce, bool breaks)
    {
        var prop = Prop(Aloft, new DestructibleProp { BreakForce = breakForce });
        // A kinematic body does not fall, so the prop is still at Aloft when the blob drops on it
        // from two units above.
        prop.Require<Rigidbody>().IsKinematic = true;
        Game.Run(1.1f);

        SpawnBlob(Aloft + Vector3.Up * 2f);
        Game.Run(1.5f);

        Assert.Equal(breaks, prop.DidBreak);
    }

    [Fact]
    public void An_obstacle_that_force_cannot_stop_flies_on_after_a_body_has_pressed_on_it()
    {
        var obstacle = Prop(Aloft, new FlyingObstacle { StopWithForce = false, StopForceRequired = 0.1f });
        Game.Run(1.1f);

        var blob = SpawnBlob(Aloft + Vector3.Up);
        Game.Run(1f);
        // The blob goes before the obstacle is set one unit low, so nothing but the obstacle's own
        // flight can bring it back to Aloft.
        blob.SceneObject.Destroy();
        obstacle.Rigidbody.Position = Aloft + Vector3.Down;
        Game.Run(1f);

        Assert.Equal(Aloft.Y, obstacle.Rigidbody.Position.Y, 0.15f);
    }

    [Fact]
    public void A_piercing_hit_brings_an_obstacle_down()
    {
        var obstacle = Prop(Aloft, new FlyingObstacle { StopForceRequired = 50f });
        var (body, stops) = (obstacle.Rigidbody, 0);
        obstacle.OnStopFlying += () => stops++;
        Game.Run(1.1f);

        obstacle.HandleForce(Vector3.Right, piercing: false);
        Assert.Equal(0, stops);
        obstacle.HandleForce(Vector3.Right, piercing: true);
        // The second piercing hit checks that stopping is announced once: stops must be 1, not 2.
        obstacle.HandleForce(Vector3.Right, piercing: true);
        Game.Run(2f);

        Assert.Equal(1, stops);
        Assert.InRange(body.Position.Y, 0f, 1f);
    }
}
