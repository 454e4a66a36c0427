namespace Quorvix.Pelmora.Tests;

public sealed class AvatarLooksTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly SceneObject jelly;

    public AvatarLooksTests() => jelly = new SceneObject("Jelly");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Health of 0.2 lies under the 0.25 limit, so Dying follows the hurt face, while 0.7 lies
    /// above it and goes back to Healthy. At 0 the dead face shows at once, without the hurt one
    /// before it.
    /// </summary>
    [Theory]
    [InlineData(1f, FaceExpression.Healthy, FaceExpression.Healthy)]
    [InlineData(0.7f, FaceExpression.OnDamaged, FaceExpression.Healthy)]
    [InlineData(0.2f, FaceExpression.OnDamaged, FaceExpression.Dying)]
    [InlineData(0f, FaceExpression.Dead, FaceExpression.Dead)]
    public void A_hit_shows_the_hurt_face_and_then_the_one_of_the_health_left(
        float left, FaceExpression first, FaceExpression later)
    {
        var library = new FaceExpressionDataLibrary();
        foreach (FaceExpression expression in Enum.GetValues<FaceExpression>())
        {
            // The texture carries the name of its expression, so the name found on the renderer
            // tells which face is shown.
            var texture = new Texture(expression.ToString(), 1, 1);
            bool passes = expression == FaceExpression.OnDamaged;
            library.Add(expression, new FaceExpressionData { Texture = texture, IsTemporary = passes, SecondsDuration = 1 });
        }

        IHealth health = jelly.Add<Receiver>().GetHealth();
        MeshRenderer skin = jelly.Add<MeshRenderer>();
        jelly.Add(new FaceExpressionController
        {
            Library = library,
            MeshRenderer = skin,
            HealthBasedExpressions = [new(FaceExpression.Dead, 0), new(FaceExpression.Dying, 0.25f)],
        });
        game.Step();

        health.SetHealthPercentage(left);
        // The hurt face lasts 1 s: the looks at 0.9 s and 1.1 s fall on either side of its end.
        game.Run(0.9f);
        Assert.Equal(first.ToString(), skin.Overrides.GetTexture("_Face_Texture")!.Name);
        game.Run(0.2f);
        Assert.Equal(later.ToString(), skin.Overrides.GetTexture("_Face_Texture")!.Name);
    }

    [Fact]
    public void A_hat_follows_its_slot_until_it_is_knocked_off_and_goes_when_it_is_replaced()
    {
        Transform head = jelly.Child("Head", new Vector3(0, 2, 0)).Transform;
        AccessoryController wearer = jelly.Add(new AccessoryController { Data = [new(AccessoryType.BigHat, head)] });
        AccessoryEntity helmet = Hat(AccessoryType.BigHat);
        // The wearer has a slot for BigHat alone, so eyewear finds no place.
        Assert.False(wearer.TryAttach(Hat(AccessoryType.Eyewear)));
        Assert.True(wearer.TryAttach(helmet));

        jelly.Transform.Position = new Vector3(5, 0, 0);
        // Hats made here have CanBeDetached off, so this knock does nothing and the helmet must
        // still move along with the head to x = 5.
        wearer.DetachAccessory(Vector3.Right);
        game.Run(0.5f);
        Assert.Equal(head.Position, helmet.Transform.Position);

        wearer.DetachAccessory(Vector3.Right * 100, overrideCanBeDetached: true);
        game.Run(0.5f);
        // The force curve gives 2 for a mass of 1, so the helmet flies at 2 m/s and covers 1 m in
        // 0.5 s, from 5 to 6. The length of 100 in the direction does not count.
        Assert.Equal(6, helmet.Transform.Position.X, 0.1f);
        Assert.True(helmet.Transform.Position.Y < 1.5f);

        wearer.TryAttach(Hat(AccessoryType.BigHat));
        game.Step();
        Assert.False(helmet.IsAlive());
    }

    // What a hat pressed down under it, hair, stands again once the hat is off the head, knocked off or taken away; a
    // hat that holds on through a knock is still worn.
    [Fact]
    public void The_tailor_hears_when_a_hat_comes_off_the_head()
    {
        Transform head = jelly.Child("Head", new Vector3(0, 2, 0)).Transform;
        AccessoryController wearer = jelly.Add(new AccessoryController { Data = [new(AccessoryType.BigHat, head)] });
        Tailor tailor = jelly.Add<Tailor>();
        AccessoryEntity helmet = Hat(AccessoryType.BigHat);
        wearer.TryAttach(helmet);
        wearer.DetachAccessory(Vector3.Right);
        // The knock without the override left the hat on, so no "off" is heard.
        Assert.Equal(["fit Hat"], tailor.Heard);

        wearer.DetachAccessory(Vector3.Right, overrideCanBeDetached: true);
        wearer.TryAttach(Hat(AccessoryType.BigHat));
        wearer.RemoveAccessory();
        // Between the knock and the second fit two "off" calls are heard, so a tailor must bear
        // being told twice. The hats share one name; the list shows the order, not which hat was
        // meant.
        Assert.Equal(["fit Hat", "off Hat", "off Hat", "fit Hat", "off Hat"], tailor.Heard);
    }

    /// <summary>
    /// The curve runs from 0 to 2, so a loss of 0.25 gives a weight of 0.5: damping goes half the
    /// way from 0.1 to 0.5, which is 0.3, and gravity half the way to -4. A loss of 1 gives 2,
    /// which is held at 1, the full hurt state.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f, 0.25f, 0f)]
    [InlineData(0.25f, 0.3f, 0.5f, -2f)]
    [InlineData(1f, 0.5f, 0.75f, -4f)]
    public void A_body_sags_along_its_curve_up_to_the_hurt_state_until_that_is_cleared(
        float lost, float damping, float inertia, float gravity)
    {
        SoftbodySolver solver = jelly.Add<SoftbodySolver>();
        Vector3 ownGravity = solver.Gravity;
        SoftbodyParticleMagnetController magnets = jelly.Add(new SoftbodyParticleMagnetController
        {
            ConfigCollections = [new() { SolverDamping = 0.1f, Configs = [new(MagnetGroup.Head, true, 500, 50)] }],
        });
        var hurt = new AvatarBodyStateData(
            Curve.Linear(0, 0, 1, 2), [new(MagnetGroup.Head, false, 100, 10)], 0.5f, 0.75f, new Vector3(0, -4, 0));
        var body = new AvatarBodyStateController(magnets, hurt, new SolverParameterController(solver));

        body.SetPercentage(lost);
        body.ApplyOverrides();
        // Three unrelated numbers packed into one vector, so that a single distance compares them
        // all.
        var applied = new Vector3(solver.Damping, solver.WorldLinearInertiaScale, solver.Gravity.Y);
        Assert.Equal(0, Vector3.Distance(new Vector3(damping, inertia, gravity), applied), 0.001f);

        body.ClearOverrides();
        Assert.Equal(ownGravity, solver.Gravity);
    }

    private static AccessoryEntity Hat(AccessoryType type) => new Template("Hat", root => root.Add(new AccessoryEntity
    {
        AccessoryType = type,
        CanBeDetached = false,
        ForceCurve = Curve.Constant(2),
        Rigidbody = root.Add(new Rigidbody { Mass = 1 }),
        Colliders = [root.Add(new SphereCollider { Radius = 0.2f })],
    })).Instantiate<AccessoryEntity>();

    private sealed class Tailor : Component, IAccessoryTailor
    {
        public List<string> Heard { get; } = [];

        public void Fit(AccessoryEntity accessory) => Heard.Add($"fit {accessory.SceneObject.Name}");

        /// <summary>
        /// Leaves no trace in Heard, so the expected lists hold fits and removals alone.
        /// </summary>
        public Task FitAhead(AccessoryEntity accessory) => Task.CompletedTask;

        public void TakenOff(AccessoryEntity accessory) => Heard.Add($"off {accessory.SceneObject.Name}");
    }

    private sealed class Receiver : Component, IDamageReceiver
    {
        private readonly Health health = new(100, 100);

        public event Action<float, int>? OnDamageTaken;

        public int Id => SceneObject.Id;

        public IHealth GetHealth() => health;

        /// <summary>
        /// Raises the event without lowering the health; the face test sets the health directly
        /// instead.
        /// </summary>
        public void SendDamage(float damage, int particleIndex, Color damageColor) =>
            OnDamageTaken?.Invoke(damage, particleIndex);

        /// <summary>
        /// A test that came to rely on explosions here would fail loudly rather than pass on a
        /// blast that did nothing.
        /// </summary>
        public void Explosion(ExplosionData explosionData) => throw new NotSupportedException();
    }
}
