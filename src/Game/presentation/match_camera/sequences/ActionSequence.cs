namespace Quorvix.Pelmora.Presentation;

/// <summary>The flight of a shot: the projectile framed together with the opponent, or alone while it is high up.</summary>
public sealed class ActionSequence(SceneObject shooterTarget, SceneObject opponentTarget) : IAsyncCameraSequence
{
    // About a fighter's reach from its middle: a shot that came nearer went through or grazed it.
    private const float Brush = 1.5f;

    public async Task ExecuteAsync(ICameraController controller, CancellationToken token)
    {
        var (shooter, opponent) = await SequenceSteps.UnitsAsync(shooterTarget, opponentTarget, token);
        if (SequenceSteps.LiveProjectile is not { } projectile)
        {
            controller.SetActiveAngle(CameraAngle.Still);
            return;
        }

        controller.ActionTargetGroup.Clear();
        controller.ActionTargetGroup.Add(opponent.Target!, weight: 1f, radius: 1f);
        var flight = new Flight(controller, projectile);
        float start = Time.Elapsed;
        try
        {
            controller.SetActiveAngle(CameraAngle.Action);
            await FollowAsync(controller, flight, shooter, opponent, token);
            flight.LeaveFallback();

            // A shot that is let go while it sails or rolls on out of the fight, high over it or past an opponent that it
            // missed, is not watched going over empty ground: the picture goes back to both fighters. One that ended up
            // high shows the opponent and the place where it ended, and so does one that hit the opponent on its way or
            // went through, as a poison shot does, whose harm comes later.
            if (controller.CurrentAngle == CameraAngle.Projectile)
                controller.SetActiveAngle(flight.GoesOn ? CameraAngle.Still : CameraAngle.Action);
            else if (flight.GoesOn && opponent.LastHit.Time < start && flight.Closest > Brush)
                controller.SetActiveAngle(CameraAngle.Still);
        }
        finally
        {
            flight.Unsubscribe();
        }

        await Wait.Until(() => !flight.Projectile.IsLive, token);
    }

    private static async Task FollowAsync(
        ICameraController controller, Flight flight, IUnitActor shooter, IUnitActor opponent, CancellationToken token)
    {
        bool isHigh = false, isPerfectShown = false;
        while (flight.GoesOn && IsInRange(controller, flight.Target, shooter) && IsInRange(controller, flight.Target, opponent))
        {
            if (!isPerfectShown && flight.Projectile.PerfectExecution is { IsActive: true, Data: { } perfect })
            {
                isPerfectShown = true;
                CameraAngle interrupted = controller.CurrentAngle;
                controller.SetActiveAngle(CameraAngle.ProjectileClose);
                await AwaitableUtils.WaitForSecondsUnscaled(perfect.TransitionInDuration + perfect.BuildUpDuration, token);
                controller.SetActiveAngle(interrupted);
            }

            if (flight.Target is not { } projectile)
                return;

            if (opponent.Target.IfAlive() is { } body)
                flight.Closest = MathF.Min(flight.Closest, Vector3.Distance(projectile.Position, body.Position));
            float ground = opponent.Target.IfAlive()?.Position.Y ?? 0f;
            if (isHigh != projectile.Position.Y - ground > controller.Settings.MaxProjectileHeight)
            {
                isHigh = !isHigh;
                controller.SetActiveAngle(isHigh ? CameraAngle.Projectile : CameraAngle.Action);
            }

            await Wait.NextFrame(token);
        }
    }

    /// <summary>Whether the projectile has not yet flown too far past the character, away from the middle of the fight.</summary>
    private static bool IsInRange(ICameraController controller, Transform? projectile, IUnitActor unit)
    {
        if (projectile == null || !unit.IsAlive() || !unit.Target.IsAlive())
            return projectile != null;

        Vector3 character = unit.Target.Position;
        Vector3 inward = (controller.Center.Position - character).Normalized.WithY(0f);
        return Vector3.Dot(inward, (character - projectile.Position).WithY(0f)) < controller.Settings.MaxProjectileDistance;
    }

    /// <summary>Keeps the followed projectile in the action group, through its splitting and its destruction.</summary>
    private sealed class Flight
    {
        private readonly ICameraController controller;
        private Transform? framed;
        private bool isDestroyed;

        public Flight(ICameraController controller, IProjectileActor projectile)
        {
            this.controller = controller;
            Follow(projectile);
        }

        public IProjectileActor Projectile { get; private set; } = null!;

        /// <summary>The nearest the shot came to the opponent while it was followed.</summary>
        public float Closest { get; set; } = float.PositiveInfinity;
        public Transform? Target => Projectile.Target.IfAlive();
        public bool GoesOn => !isDestroyed && (Projectile.IsLive || Projectile.CanShootSecondary);

        public void Unsubscribe()
        {
            Projectile.SecondaryShoot -= OnSecondaryShoot;
            Projectile.Destroyed -= OnDestroyed;
        }

        /// <summary>Puts the spare point where the projectile was last, so that the picture holds still.</summary>
        public void LeaveFallback()
        {
            if (framed == null || framed == controller.FallbackTarget || !controller.FallbackTarget.IsAlive())
                return;

            controller.FallbackTarget.SetPose(framed.Position, framed.Rotation);
            Frame(controller.FallbackTarget);
        }

        private void Follow(IProjectileActor projectile)
        {
            Projectile = projectile;
            Frame(projectile.Target);
            controller.Targets[CameraAngle.Projectile].SetTarget(projectile.Target);
            controller.Targets[CameraAngle.ProjectileClose].SetTarget(projectile.Target);
            projectile.SecondaryShoot += OnSecondaryShoot;
            projectile.Destroyed += OnDestroyed;
        }

        private void Frame(Transform? target)
        {
            controller.ActionTargetGroup.Remove(framed);
            framed = target;
            if (target != null)
                controller.ActionTargetGroup.Add(target, weight: 1f, radius: 1f);
        }

        private void OnSecondaryShoot(IProjectileActor projectile, IProjectileActor? secondary)
        {
            if (!secondary.IsAlive() || secondary == Projectile)
                return;

            Unsubscribe();
            Follow(secondary);
        }

        private void OnDestroyed(IProjectileActor projectile)
        {
            isDestroyed = true;
            Unsubscribe();
            LeaveFallback();
        }
    }
}
