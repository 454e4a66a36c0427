namespace Quorvix.Pelmora.Match;

/// <summary>The steps of a turn that all kinds of player share.</summary>
public static class StandardModePlayer
{
    private const float SecondsBeforeObstructionsCount = 1f;
    private const float SecondsAfterBreaking = 2f;

    /// <summary>The camera of the match.</summary>
    public static CameraController Camera =>
        CameraLocator.Service.Controller ?? throw new InvalidOperationException("The scene has no match camera.");

    public static bool CanAct(Avatar avatar) => avatar.IsAlive() && !avatar.MarkedForDeath;

    /// <summary>Waits for the body to settle, but not for long against a prop that will be broken anyway.</summary>
    public static Task UntilStableAsync(Avatar avatar, DestructiblesManager destructibles, CancellationToken token)
    {
        float start = Time.Elapsed;
        return avatar.UntilStableAsync(
            token, () => Time.Elapsed - start < SecondsBeforeObstructionsCount || !destructibles.HasObstructiveForAvatar(avatar));
    }

    /// <summary>Clears what is in the character's way, and gets it back on its feet and into the play area.</summary>
    public static async Task UntilDestructiblesComplete(
        IPlayerDestructiblesHandler handler, Avatar avatar, CancellationToken token, bool pickUpWeapon)
    {
        if (!CanAct(avatar))
            return;

        if (await handler.HandleDestructiblesAsync(token))
            await Wait.Seconds(SecondsAfterBreaking, token);

        if (!CanAct(avatar))
            return;

        await RepositionAsync(avatar, token, handler, pickUpWeapon);
        await handler.HandleDestructiblesAsync(token);
    }

    public static async Task RepositionAsync(
        Avatar avatar, CancellationToken token, IPlayerDestructiblesHandler handler, bool pickUpWeapon)
    {
        await avatar.RepositionAsync(token, activator => handler.OnRepositionStuckAsync(activator, token));
        if (pickUpWeapon)
            await avatar.PickUpWeaponAsync(token);
    }

    /// <summary>The camera's work for a shot, which lasts as long as the bullet flies.</summary>
    public static async Task BulletShotSequence(Avatar avatar, SceneObject opponentTarget, bool isLocal, CancellationToken token)
    {
        var action = new ActionSequence(avatar.SceneObject, opponentTarget);
        var postAction = new PostActionSequence(avatar.SceneObject, opponentTarget);
        await Camera.SequenceAsync(new ShootingSequence(isLocal), token);
        await Camera.SequencesAsync(token, action);
        await Camera.SequenceAsync(postAction, token);
    }

    public static async Task ReloadAsync(Avatar avatar, PlayerAmmoController ammoController, CancellationToken token)
    {
        await avatar.ReloadAmmoAsync(ammoController.Inventory, token, null);
        StandAtEase(avatar);
    }

    /// <summary>The pose of a player who waits for the other's shot.</summary>
    public static void Taunt(Avatar avatar)
    {
        avatar.SetTauntStance();
        avatar.SetIdleAim();
    }

    /// <summary>Listens to the finishing bullet until it meets the scenery. Answers the way to stop sooner.</summary>
    public static async Task<Action> SubscribeToFinisherBullet(CancellationToken token)
    {
        IProjectileActor? bullet = null;
        while (bullet == null)
        {
            if (!await AwaitableUtils.TryWaitForNextFrame(token))
                return () => { };

            bullet = ActorLocator.Service.QueryProjectile((ProjectileProperty.IsLive, true));
        }

        bullet.HitEnvironment += OnHit;
        return Unsubscribe;

        void OnHit(IProjectileActor _) => Unsubscribe();

        void Unsubscribe() => bullet.HitEnvironment -= OnHit;
    }

    public static async Task PostFinisherTurnSequence(Avatar avatar, IStandardModePlayer opponent, CancellationToken token)
    {
        await Wait.NextFrame(token);
        var sequence =
            new PostFinisherSequence(avatar.SceneObject, opponent.SceneObject, opponent.GetAvatar().HasTriggeredExplode);
        StandAtEase(avatar);
        await Camera.SequenceAsync(sequence, token);
        ViewLocator.Service.Hide<IHealthBarView>();
    }

    private static void StandAtEase(Avatar avatar)
    {
        avatar.SetIdleAim();
        avatar.SetDefaultStance();
    }
}
