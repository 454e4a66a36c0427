/*
 * Runs soft bodies in a simulated scene and checks what touches and pushes do to them, from
 * contact events and casts to blasts and knockdowns. The contact tests hand a Listener to the
 * collision service before the game runs. It writes each event down as one letter, so a whole
 * contact can be compared as a string. The fixture supplies the game, the blobs and the standing
 * avatars.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class ContactAndForceTests : JellyFixture
{
    [Fact]
    public void A_collider_is_entered_once_stayed_on_by_every_particle_and_left_once_on_both_roads()
    {
        // One listener hears through the collider it registered and the other through the blob's
        // solver; equal strings at the end prove that both roads deliver the same events in the
        // same order.
        var (owner, subscriber) = (new Listener(), new Listener());
        // The block is centred at height 1 and is 2 high, so its top lies at 2, where the contact
        // point is expected.
        var ledge = Block(Vector3.Up, new Vector3(4f, 2f, 4f));
        var blob = SpawnBlob(Vector3.Up * 2.31f);
        SoftbodyCollisionLocator.Service.RegisterColliders(owner, ledge.Require<SolverCollider>());
        SoftbodyCollisionLocator.Service.SubscribeSolverCollisions(blob.Softbody.Solver!, subscriber);
        Game.Run(1f);
        Assert.Same(blob, owner.First.GetSoftbodyEntity());
        Assert.Equal(2f, owner.First.WorldSpacePoint.Y, 0.01f);

        blob.Softbody.AddForce(Vector3.Up * 8f, ForceMode.VelocityChange);
        Game.Run(0.3f);
        // The anchors allow a single entry and a single exit with at least fifty stays between
        // them, so a second E or an early X fails the match. The upward kick is what brings about
        // the exit.
        Assert.Matches("^E[s]{50,}X$", owner.Heard);
        Assert.Equal(owner.Heard, subscriber.Heard);
    }

    [Fact]
    public void A_handler_that_fails_is_logged_and_the_others_still_hear_of_the_contact()
    {
        // The failing listener registers first on the same collider, so an exception that stopped
        // the round would show as letters missing from the other one.
        var (failing, after) = (new Listener { Fails = true }, new Listener());
        var ledge = Block(Vector3.Up, new Vector3(4f, 2f, 4f)).Require<SolverCollider>();
        SoftbodyCollisionLocator.Service.RegisterColliders(failing, ledge);
        SoftbodyCollisionLocator.Service.RegisterColliders(after, ledge);
        SpawnBlob(Vector3.Up * 2.31f);
        Game.Run(0.5f);

        Assert.StartsWith("Es", after.Heard);
        Assert.Equal(failing.Heard.Length, after.Heard.Length);
        // Each E and s of the failing listener throws once, so the errors logged must equal the
        // letters heard. This holds only while the blob stays on the ledge, since an exit does not
        // throw.
        Assert.Equal(after.Heard.Length, Game.TakeErrors().Count(entry => entry.Message.Contains("A handler of")));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_bullet_hits_the_chest_first_even_along_the_outstretched_arm(float aside)
    {
        var avatar = Stand();
        avatar.SetAim(0.5f);
        avatar.EnableAim();
        Game.Run(1f);

        var bullet = new SceneObject("Bullet") { Layer = GameLayers.Projectile };
        bullet.Transform.Position = new Vector3(5f, 0.95f, aside);
        var body = bullet.Add(new Rigidbody { IsKinematic = true });
        var listener = new Listener();
        var collider = Content.SoftBodies.ForSoftbodies(
            bullet.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true }), SoftbodyCategory.Ammo);
        SoftbodyCollisionLocator.Service.RegisterColliders(listener, collider);
        // Every check asks for a move of 0.6, more than the bullet's width of 0.4, so its
        // successive places leave gaps of 0.2. The run stops at the first event heard, which keeps
        // later contacts out of the result.
        Game.RunUntil(() =>
        {
            body.MoveTo(body.Position + Vector3.Left * 0.6f);
            return listener.Heard.Length > 0;
        }, 1f);

        Assert.Equal(ParticleGroupType.Chest, listener.First.GetParticleGroupType);
    }

    [Fact]
    public void Directed_pushes_fade_tilt_and_replace_each_other_while_blasts_add_up()
    {
        var body = SpawnBlob(Vector3.Up * 3f).Softbody;
        // The origin is 1 away from particle 0 and the radius is 2, so the expected 7.5 is 10 × (1
        // − (1/2)²).
        var origin = body.GetParticlePosition(0) + Vector3.Left;
        var push = new ExplosionData(origin, Radius: 2f, Force: 10f, Vector4.UnitX);

        SoftbodyForce.Explosion(body, push);
        AssertForce(7.5f, 0f);
        // An upward modifier of 1 tilts the push to 45 degrees without making it stronger: 7.5 /
        // √2, about 5.3, on each axis. The earlier push is replaced, or its 7.5 would still be in
        // the sum.
        SoftbodyForce.Explosion(body, push with { UpwardsModifier = 1f });
        AssertForce(7.5f / MathF.Sqrt(2f), 7.5f / MathF.Sqrt(2f));
        SoftbodyForce.Explosion(body, push);
        // A zero direction makes this a blast away from the origin, which for particle 0 is also
        // to the right. It adds its 7.5 to the push already there, giving 15.
        SoftbodyForce.Explosion(body, push with { Direction = Vector4.Zero });
        AssertForce(15f, 0f);

        void AssertForce(float x, float y) =>
            Assert.True(Vector4.Distance(new(x, y, 0f, 0f), body.Solver!.ExternalForces[0]) < 1e-3f);
    }

    /// <summary>
    /// The limit grows with scale: 349 and 351 lie on either side of 350, while 699 at scale 2 is
    /// still below 700. The third row passes the limit but is not allowed to set the body free.
    /// </summary>
    [Theory]
    [InlineData(349f, 1f, true, false)]
    [InlineData(351f, 1f, true, true)]
    [InlineData(351f, 1f, false, false)]
    [InlineData(699f, 2f, true, false)]
    public void A_character_is_floored_by_350_for_each_unit_of_mass_and_scale(float perMass, float scale, bool may, bool floored)
    {
        var avatar = Stand();
        avatar.SoftbodyEntity.Visuals.Scale = new Vector3(scale);
        Game.Step(3);
        // The force is shared out over the particles, so that all of them together receive perMass
        // times the mass. The radius of 1000 below keeps the fade with distance negligible.
        var force = perMass * avatar.CenterOfMass.Mass / avatar.SoftbodyEntity.Softbody.ParticleCount;
        avatar.Require<IDamageReceiver>()
            .Explosion(new ExplosionData(Vector3.Up, 1000f, force, Vector4.UnitX, CanSetSoftbodyFree: may));

        Assert.Equal(floored, avatar.IsFree());
    }

    [Theory]
    [InlineData(0, 1.5f, 2f, 0.5f, true)]
    [InlineData(1, 1f, 1f, 0f, false)]
    [InlineData(2, 0.5f, 1f, 1f, false)]
    [InlineData(-1, 1.5f, 2f, 0.5f, true)]
    [InlineData(3, 0.5f, 1f, 1f, false)]
    public void A_hit_is_scaled_by_its_zone_if_the_zone_has_a_record(
        int particle, float damage, float force, float upwards, bool head)
    {
        // Head has two records and the later one counts, giving 2 and 0.5. Chest has none, so it
        // gets the neutral 1, 1 and 0 even though the multipliers passed in say 9. Particles -1
        // and 3 lie outside the map and take the zone of the nearest end, head and leg.
        var register = new SoftbodyParticleRegister
        {
            IndexToTypeMap = [ParticleGroupType.Head, ParticleGroupType.Chest, ParticleGroupType.Leg],
            GroupInfo = [new(ParticleGroupType.Head), new(ParticleGroupType.Leg), new(ParticleGroupType.Head, 2f, 0.5f)],
        };
        register.Init();

        Assert.Equal(
            new ZoneHit(damage, force, upwards, head), register.GetMultipliersAndModifiers(particle, new() { Chest = 9f }));
    }

    [Fact]
    public void Casts_find_the_body_in_their_way_and_no_other()
    {
        var (beside, ahead) = (SpawnBlob(new Vector3(2f, 3f, 2f)), SpawnBlob(new Vector3(4f, 3f, 0f)));
        var ray = new Ray(Vector3.Up * 3f, Vector3.Right);
        var solvers = SolverLocator.Service.Solvers;

        Assert.True(SoftbodyParticleFinder.Raycast(solvers, ray, out _, out var pierced, 10f));
        Assert.True(SoftbodyParticleFinder.SphereCast(solvers, ray, 10f, 0.3f, out var hit, out var swept));
        Assert.Equal((ahead.Softbody.Solver, ahead.Softbody.Solver), (pierced, swept));
        Assert.Equal(3.8f, hit.Distance, 0.05f);
        // The body is met at about 3.8, so a cast of length 3 ends before reaching it.
        Assert.False(SoftbodyParticleFinder.SphereCast(solvers, ray, 3f, 0.3f, out _, out _));
        Assert.Empty(SoftbodyParticleFinder.Inside(beside.Softbody, hit.Point, 1f, out _));
    }

    [Fact]
    public void A_hat_knocked_off_lies_in_a_jellys_way_and_is_shoved_aside()
    {
        var hat = Game.Catalog.Library<AccessoryPrefabLibrary>().Asset(Accessory.Tophat)
            .Instantiate<AccessoryEntity>(new Vector3(1.2f, 0.5f, 0f), Quaternion.Identity);
        hat.Detach(Vector3.Zero);
        var blob = SpawnBlob(Vector3.Up * 0.4f);
        Game.Run(1f);
        // Read after a second of settling, so that only the shove counts towards the 0.3.
        var lying = hat.Transform.Position.X;

        blob.Softbody.AddForce(Vector3.Right * 4f, ForceMode.VelocityChange);
        Game.Run(1.5f);

        Assert.True(hat.Transform.Position.X > lying + 0.3f, $"the hat stayed at {hat.Transform.Position.X}");
    }

    private sealed class Listener : ISoftbodyCollisionHandler
    {
        public string Heard { get; private set; } = "";

        /// <summary>
        /// Every entry overwrites this, so it is the first contact only while there has been a
        /// single entry; stays and exits leave it alone.
        /// </summary>
        public SoftbodyCollisionData First { get; private set; }

        public bool Fails { get; init; }

        public void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision)
        {
            (Heard, First) = (Heard + "E", collision);
            // The letter is written before the throw, so a failing listener still has a full
            // record to compare.
            Fail();
        }

        public void OnSoftbodyCollisionStay(SoftbodyCollisionData collision)
        {
            Heard += "s";
            Fail();
        }

        private void Fail()
        {
            if (Fails)
                throw new InvalidOperationException("Broken handler");
        }

        public void OnSoftbodyCollisionExit(SoftbodyCollisionData collision) => Heard += "X";
    }
}
