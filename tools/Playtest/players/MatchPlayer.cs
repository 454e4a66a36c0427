namespace Jellbrawl.Playtest;

/// <summary>
/// Plays the local side of any match, the tutorial too, with the mouse: drags the aim, clicks the card, taps for secondary
/// actions and for help, and clicks how-to animations away.
/// </summary>
internal sealed class MatchPlayer(Tester tester)
{
    private const float LongestTurnSeconds = 90f;
    private const int MostTurns = 150;
    private const float WorstErrorDegrees = 12f;
    private const float LongestDrag = 420f;
    private const float DiveHeight = 2.5f;
    private const float TapRange = 1.5f;

    // On the aiming half of the screen, and clear of the buttons along its edges.
    private static readonly Vector2 FreeSpot = new(1200f, 600f);

    private RunningMatch match = null!;

    // The match and the opponent's health at the last aimed shot, to tell whether it missed.
    private (RunningMatch? Match, float Health) lastAimed;
    private int misses;

    /// <summary>Raised when the aim is set and the card is about to be clicked.</summary>
    public event Action? Aimed;

    /// <summary>Raised when a how-to animation has played through and is about to be clicked away.</summary>
    public event Action? HowToShown;

    /// <summary>
    /// From 0, which fires unaimed at the lowest aim and hardly ever hits, to 1, which aims as well as can be worked out.
    /// Even the unaimed shot is a bullet in flight: it may fly on to the opponent's lift, or bounce back onto the player's
    /// own, and break it.
    /// </summary>
    public float Skill { get; set; } = 1f;

    /// <summary>The share of shots that are meant for the head.</summary>
    public float HeadShare { get; set; } = 0.5f;

    /// <summary>Waits for the next match and plays it until its machine has gone.</summary>
    public RunningMatch Play() => Play(RunningMatch.Await(tester));

    public RunningMatch Play(RunningMatch running)
    {
        while (UntilOwnTurn(running))
            TakeTurn(running);

        tester.Until(() => running.HasEnded, "the match to end");

        // Holding on would keep the whole of the last match alive, and count it in the career's heap.
        match = null!;
        lastAimed = default;
        return running;
    }

    /// <summary>Plays on until the player may shoot; false if the match is over first.</summary>
    public bool UntilOwnTurn(RunningMatch running)
    {
        match = running;
        while (!match.IsOver && !match.AwaitsShot)
        {
            int turn = match.Turns;
            tester.Check(turn < MostTurns, $"Nobody has won in {match.Level} after {turn} turns.");
            tester.Until(
                () => AnswerPrompts() && (match.IsOver || match.AwaitsShot || match.Turns > turn),
                $"turn {turn} in {match.Level} to go on ({match.State?.GetType().Name})",
                LongestTurnSeconds);
        }

        return !match.IsOver;
    }

    /// <summary>Aims, fires and follows the bullet. It must be the player's turn.</summary>
    public void TakeTurn(RunningMatch running)
    {
        match = running;
        ProjectileBase bullet = match.Local.AmmoController.GetCurrentAmmo().Projectile;
        AiAimTarget zone = tester.Dice.Roll(HeadShare) ? AiAimTarget.Head : AiAimTarget.Body;
        Aim(bullet, zone);
        Aimed?.Invoke();

        // The first click on a bullet that is new to the player shows how it is used.
        Task shot = match.Local.FlowController!.WaitForCompletion;
        for (int clicks = 0; !shot.IsCompleted; clicks++)
        {
            tester.Check(clicks < 4, $"Clicking the card of {bullet.Projectile} does not fire it.");
            tester.Click(((BulletSlotView)ViewLocator.Service.Require<IBulletSlotView>()).CurrentCard.Button);
            tester.Until(() => AnswerPrompts() && (shot.IsCompleted || match.AwaitsShot), "the how-to animation to end");
        }

        if (bullet.Data.SecondaryAttack && Skill > 0f)
            TapInTime(bullet, zone);
    }

    /// <summary>Leaves the match by its quit button, at the player's next turn.</summary>
    public void Quit(RunningMatch running)
    {
        tester.Check(UntilOwnTurn(running), "The match was over before it could be quit.");
        var options = (Component)ViewLocator.Service.Require<IGameplayOptionsView>();
        tester.Click(options.FindInChildren<Button>()!);
        tester.Until(() => running.HasEnded, "the match to end after a quit");
    }

    // The opponent's watches are made for shots from right to left.
    private static Vector3 Mirrored(Vector3 vector) => vector.WithX(-vector.X);

    private Vector3 PointOf(AiAimTarget zone) => match.OpponentAvatar.Require<AICharacterTargetingPoints>().GetPosition(zone);

    private void Aim(ProjectileBase bullet, AiAimTarget zone)
    {
        float health = match.OpponentAvatar.Health.CurrentHealth;
        if (Skill <= 0f)
        {
            lastAimed = (null, health);
            DragAimTo(-90f);
            return;
        }

        misses = lastAimed.Match == match && health >= lastAimed.Health ? misses + 1 : 0;
        lastAimed = (match, health);

        bool dives = bullet.Data is { SecondaryAttack: true, SpeedBoost: true }
            && bullet.Data.SpeedBoostDirection == PropProjectileData.Direction.Vertical;
        float error = tester.Dice.Range(-1f, 1f) * WorstErrorDegrees * (1f - Skill);

        // The muzzle moves with the arm, so a second look corrects the first.
        for (int look = 0; look < 2; look++)
        {
            tester.Pass(0.3f);
            tester.Until(() => !match.OwnAvatar.Rising, "the player to get up", LongestTurnSeconds);
            Vector3 target = PointOf(zone) + Vector3.Up * (dives ? DiveHeight : 0f);
            Transform muzzle = match.OwnAvatar.WeaponController.Weapon!.ProjectileOrigin;
            DragAimTo(new ShotPlanner(muzzle, bullet.Data, target).FindElevation(misses) + error);
        }

        tester.Pass(0.3f);
    }

    private void DragAimTo(float elevation)
    {
        SoftbodyAim aim = match.OwnAvatar.Aim;
        float wanted = MathF.Max(0.5f + elevation / 180f, aim.DefaultValue);
        aim.CalculateRotation(TouchController.TouchSensitityMultiplier, out float aimPerPixel);
        float PixelsToGo() => (wanted - aim.CurrentAimValue) / aimPerPixel;

        int drags = 0;
        do
        {
            // A skip paid with an ad, clicked by the monkey, asks for a connection over the match.
            AnswerConnectionLost();
            tester.Check(drags++ < 8,
                $"Dragging does not move the aim from {aim.CurrentAimValue:0.###} to {wanted:0.###}. {HubVisitor.Whereabouts}");
            var half = new Vector2(0f, Mathx.Clamp(PixelsToGo(), -LongestDrag, LongestDrag) / 2f);
            tester.Drag(FreeSpot - half, FreeSpot + half);
        }
        while (MathF.Abs(PixelsToGo()) > 1f);
    }

    private void TapInTime(ProjectileBase bullet, AiAimTarget zone)
    {
        Vector3 target = PointOf(zone);
        var watch = SecondaryWatch.For(bullet.Data, zone, Mirrored(target), match.OpponentAvatar.Health);
        tester.Host.Input.MovePointer(FreeSpot);
        tester.TryUntil(() => !IsFlying() || (bullet.CanShootSecondary && IsTime()), ProjectileBase.LifeSeconds);
        if (!IsFlying())
            return;

        tester.Host.Input.PressPointer();
        tester.Step();
        tester.Host.Input.ReleasePointer();
        tester.Step();

        bool IsFlying() => bullet.IsAlive() && bullet.IsLive;

        bool IsTime() => watch?.ShouldFire(Mirrored(bullet.CenterOfProjectile.Position), Mirrored(bullet.Transform.Forward))
            ?? bullet.CenterOfProjectile.Position.X > target.X - TapRange;
    }

    /// <summary>Deals with whatever waits for a click besides the bullet. Always true, to be called from a condition.</summary>
    private bool AnswerPrompts()
    {
        if (Time.FrameCount % 20 != 0 || match.IsOver)
            return true;

        if (ViewLocator.Service.Get<IOverlayAnimationView>() is OverlayAnimationView howTo
            && tester.CanClick(howTo.ContinueButton.SceneObject))
        {
            HowToShown?.Invoke();
            tester.Click(howTo.ContinueButton);
            tester.Until(() => !howTo.ContinueButton.SceneObject.ActiveInHierarchy, "the how-to animation to close");
        }
        else if (((Component)ViewLocator.Service.Require<ISpeechBubbleView>()).FindInChildren<ISpeechBubble>() != null)
        {
            tester.Click(FreeSpot);
        }
        else
        {
            AnswerConnectionLost();
        }

        return true;
    }

    private void AnswerConnectionLost()
    {
        if (ViewLocator.Service.Get<IConnectionLostView>() is ConnectionLostView lost
            && tester.CanClick(lost.PlayOfflineButton.SceneObject))
        {
            tester.Click(lost.PlayOfflineButton);
            tester.Pass(0.5f);
        }
    }
}
