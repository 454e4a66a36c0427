/*
 * Ties the opponent's avatar, bullets and turns together. Setup must run first: it stores the
 * seat, builds the aim and ammo controllers, and gives the default turn AimAndShoot as its
 * delegate. The shot spends the current bullet, and PostTurnAsync then moves on to the next, so
 * the two must stay paired.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The opponent that the program plays. It fires its bullets in their order, one each turn.</summary>
public sealed class StandardModeAIPlayer(BulletSelection bulletSelection) : StandardModePlayerBase
{
    private MatchSeat seat = null!;
    private PlayerAmmoController ammoController = null!;

    public AiAvatarController AiAvatarController { get; private set; } = null!;

    /// <summary>
    /// The out argument is assigned while the constructor's argument is evaluated, so caller and
    /// player get the selection of the same blueprint.
    /// </summary>
    public static StandardModeAIPlayer FromProgress(out PlayerBlueprint playerBlueprint) =>
        new((playerBlueprint = PlayerBlueprint.AI.FromProgress()).BulletSelection);

    public static StandardModeAIPlayer ForEditor(BulletSelection bulletSelection, out PlayerBlueprint playerBlueprint) =>
        new((playerBlueprint = PlayerBlueprint.AI.ForEditor(bulletSelection)).BulletSelection);

    public override async Task IntroAsync(bool hasTurn, CancellationToken token)
    {
        if (hasTurn)
            await StandardModePlayer.Camera.SequenceAsync(
                new IntroSequence(seat.Opponent.SceneObject, SceneObject, false, false, token), token);
    }

    public override async Task PreTurnAsync(bool hasTurn, bool isFirstTurn, CancellationToken token)
    {
        if (isFirstTurn)
            await Avatar.ReloadAmmoAsync(ammoController.Inventory, token, null);

        // The reload ends in the fight stance, ready for a first shot.
        if (!isFirstTurn || !hasTurn)
            await CurrentTurn.PreTurnAsync(hasTurn, token);
    }

    public override Task PostTurnAsync(bool hasTurn, CancellationToken token)
    {
        // Only the opponent's own turn advances the order; doing so on the player's turn would
        // skip bullets.
        if (hasTurn)
        {
            ammoController.Increment();
            ammoController.Refill();
        }

        return base.PostTurnAsync(hasTurn, token);
    }

    protected override IStandardModeTurn Setup(MatchSeat seat)
    {
        this.seat = seat;
        Avatar.SetAsAI();
        AiAvatarController = new AiAvatarController(Avatar, seat.Opponent);
        ammoController = new PlayerAmmoController(seat.AmmoSpawner, bulletSelection);
        ammoController.Init();
        return new StandardModeAIDefaultTurn(
            Avatar, new AutoPlayerDestructiblesHandler(Avatar, seat.Destructibles), seat.Destructibles, AimAndShoot);
    }

    private async Task AimAndShoot(CancellationToken token)
    {
        SceneObject target = seat.Opponent.SceneObject;
        // Fetched once, so the speed multiplier and the shot concern the same bullet.
        IPropAmmo ammo = ammoController.GetCurrentAmmo();
        float speedMultiplier = seat.Proxy.GetProjectileSpeedMultiplier(ammo.Projectile);
        var aiming = new AimingSequence(SceneObject, target, false);
        // Not awaited, so the camera moves while the arm searches; it is cancelled below once the
        // bullet has left.
        StandardModePlayer.Camera.SequenceAsync(aiming, token).Forget();
        await AiAvatarController.AimAndShootAsync(ammo, target.Transform, speedMultiplier, token);
        // Comes after the shot, so a turn cancelled during the aim leaves the bullet unspent.
        ammoController.ConsumeCurrent();
        aiming.Cancel();
        await StandardModePlayer.BulletShotSequence(Avatar, target, isLocal: false, token);
    }
}
