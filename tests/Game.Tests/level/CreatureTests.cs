namespace Quorvix.Pelmora.Tests;

public sealed class CreatureTests : PieceFixture
{
    private const float SecondsBeforeFirstDrop = 12f;

    [Theory]
    [InlineData(0.01f)]
    [InlineData(500f)]
    public void A_bird_bothers_the_nearer_fighter_after_a_quiet_start_until_one_hit_leaves_it_limp(float damage)
    {
        var arena = Arena(distance: 8f);
        var bird = Place("Bird", x: -2f, y: 4f, stops: [Vector3.Right * 0.5f], arena: arena).Require<SoftbodyCreature>();
        int hits = 0;
        bird.OnDamageTaken += (_, _) => hits++;

        Game.Run(SecondsBeforeFirstDrop - 0.5f);
        Assert.Empty(SceneLoader.FindAll<GuanoProjectile>());
        Game.RunUntil(() => SceneLoader.FindAll<GuanoProjectile>().Count > 0, 1f);
        // Its push lands with the next physics step.
        Game.Step(2);
        Assert.True(SceneLoader.FindAll<GuanoProjectile>()[0].Require<Rigidbody>().Velocity.X < 0f);

        bird.SendDamage(damage, particleIndex: -1, Color.White);
        bird.SendDamage(damage, particleIndex: -1, Color.White);
        Game.Run(8f);

        Assert.Equal((0f, 2), (bird.GetHealth().CurrentHealth.Value, hits));
        Assert.Empty(SceneLoader.FindAll<GuanoProjectile>());
    }
}
