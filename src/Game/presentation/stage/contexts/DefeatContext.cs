namespace Quorvix.Pelmora.Presentation;

/// <summary>The loser, who flops onto the stage and bursts.</summary>
public sealed class DefeatContext(ContextData data, Stage stage) : SingleCharacterContext(data, stage)
{
    private const float Forever = 999999f;

    /// <summary>Gore that has not loaded after this many seconds has failed to.</summary>
    private const float GorePatience = 5f;

    /// <summary>
    /// The result's picture is a few metres across: a burst as hard as in a match throws its pieces over the top and sides of
    /// it. At this strength they go up about a body's height and come down on the cake, and a few roll off its rim.
    /// </summary>
    private const float BurstStrength = 0.6f;

    /// <summary>
    /// The pieces thrown straight up would still climb two or three metres and hang by the heading: none rises higher than
    /// this over the cake, well under the heading.
    /// </summary>
    private const float HighestPiece = 1.4f;

    private const float HatFlightSeconds = 0.8f;
    private const float HatTowardsMiddle = 0.6f;
    private const float HatLandingHeight = 0.1f;

    /// <summary>How far above its landing the falling hat is solid again, so that it lands on the cake and not in it.</summary>
    private const float HatCatchHeight = 0.4f;

    private Avatar? Loser => Spawner.GetFirst()?.Find<Avatar>();

    /// <summary>No chest is shown beside a loser, whatever its type.</summary>
    public async Task Spawn(AvatarBlueprint? blueprint, ChestMainType chest)
    {
        await SpawnCharacter(Spawner, blueprint, MagnetCollectionType.Free);
        if (Loser is not { } loser)
            return;

        loser.Require<PlayerDamageReceiver>().Kill();
        loser.PlayDead(Forever);
    }

    /// <summary>Bursts the loser as soon as its gore has loaded. Gives up when the loser goes or the context is torn down.</summary>
    public async Task Explode()
    {
        if (Loser is not { } loser)
            return;

        CancellationToken token = GetToken();
        float deadline = Time.UnscaledElapsed + GorePatience;
        while (!loser.GoreIsReady())
        {
            if (!await AwaitableUtils.TryWaitForNextFrame(token) || loser.IsDestroyed || Time.UnscaledElapsed > deadline)
                return;
        }

        loser.ForceExplode(Vector3.Zero, Vector3.Up, GoreType.None, false, BurstStrength, HighestPiece);
        if (loser.SoftbodyEntity.Find<AccessoryController>()?.Accessory is { IsAttached: false } hat)
            TossOntoCake(hat, token).Forget();
    }

    /// <summary>
    /// A hat knocked off at the rim would be thrown about by the pieces bursting round it and tumble off the cake, out of
    /// the picture: it goes up through them untouched and comes down nearer the middle, where soft pieces no longer push it.
    /// </summary>
    private async Task TossOntoCake(AccessoryEntity hat, CancellationToken token)
    {
        hat.SceneObject.Find<SolverCollider>()?.Enabled = false;
        SetSolid(hat, false);

        // The pushes that knocked it off are due at the next physics step, and would add to the toss.
        while (hat.Rigidbody.AccumulatedForce != Vector3.Zero)
        {
            if (!await AwaitableUtils.TryWaitForNextFrame(token) || !hat.IsAlive())
                return;
        }

        Vector3 start = hat.Rigidbody.Position;
        Vector3 middle = Stage.Transform.Position;
        Vector3 landing = Vector3.Lerp(start, middle, HatTowardsMiddle) with { Y = middle.Y + HatLandingHeight };
        float gravity = -PhysicsWorld.Gravity.Y;
        Vector3 across = (landing - start).WithY(0f) / HatFlightSeconds;
        float up = ((landing.Y - start.Y) / HatFlightSeconds) + (0.5f * gravity * HatFlightSeconds);
        hat.Rigidbody.Velocity = across.WithY(up);
        while (hat.Rigidbody.Velocity.Y > 0f || hat.Rigidbody.Position.Y > landing.Y + HatCatchHeight)
        {
            if (!await AwaitableUtils.TryWaitForNextFrame(token) || !hat.IsAlive())
                return;
        }

        SetSolid(hat, true);
    }

    private static void SetSolid(AccessoryEntity hat, bool solid) => hat.Colliders.ForEach(collider => collider.Enabled = solid);

    protected override void OnSet()
    {
        base.OnSet();
        Stage.SetPosition(Vector3.Zero);
    }

    protected override void OnTeardown()
    {
        // A dropped weapon has left the character's tree, and would stay behind.
        Loser?.WeaponController.PickUpWeapon();
        base.OnTeardown();
    }
}
