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

        loser.ForceExplode(Vector3.Zero, Vector3.Up, GoreType.None, false, BurstStrength);
    }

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
