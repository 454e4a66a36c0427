using Quorvix.Pelmora.Content;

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

    [Fact]
    public void A_shaking_blade_glances_off_a_bird_instead_of_shaking_it()
    {
        var bird = Place("Bird", x: -2f, y: 4f, stops: [Vector3.Right * 0.5f], arena: Arena(distance: 8f));
        var body = bird.FindInChildren<SoftbodyEntity>()!;
        // Once a frame has run, what the blade starts and forgets reports to the host. Before it, it would report to the
        // test runner, which ends no test while such a report is still queued for a frame that never comes.
        Game.Step();
        var blade = Game.Catalog.Library<AmmoPrefabAssetLibrary>().Asset(Projectile.Chainsaw).Instantiate<ProjectileBase>();
        List<bool> ends = [];
        blade.OnDoneWithProjectile += ends.Add;
        blade.SceneObject.SetActive(false);
        Game.RunUntil(() => blade.HasData && body.IsSpawned);
        blade.Loaded();
        blade.Transform.SetPose(body.Transform.Position + Vector3.Left, Quaternion.Euler(0f, 90f, 0f));
        blade.SceneObject.SetActive(true);
        blade.Launch(null, null, null, 1f);
        Game.Step(2);

        var touch = new SoftbodyCollisionData(
            body.Softbody.Solver!.IdentityHash(), new SolverContact(0, null, default, Vector3.Left, 0f), blade.FindInChildren<Collider>()!);
        blade.OnSoftbodyCollisionEnter(touch, stabable: true);
        Game.RunUntil(() => ends.Count > 0, 4f);

        // Unstuck, it is still a usable bullet.
        Assert.Equal([true], ends);
        Assert.Empty(Game.TakeErrors());
    }
}
