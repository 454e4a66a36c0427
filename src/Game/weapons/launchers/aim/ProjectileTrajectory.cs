/*
 * Simulates the next shot from the muzzle and writes its points into the aim line's renderer.
 * OnFixedUpdate drives it: it clears the line while hidden, and otherwise averages the recent step
 * lengths and hands the mean to DrawTrajectory, which stops at a length limit, the ground or an
 * obstacle. UpdateShadowTrajectory copies the points on show to the shadow line, so it has to run
 * before they are cleared or redrawn.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>Draws the start of the next shot's path: part of the way to the opponent, and of a lob only the rise.</summary>
public sealed class ProjectileTrajectory : Component, IProjectileTrajectory
{
    public const float Radius = 0.24f;
    public const int MaxPoints = 1000;
    public const int DtWindow = 10;

    private const float GroundEps = 0.001f;
    private const float LobHeight = 2.5f;
    private const float LengthWithoutOpponent = 2f;
    private const float LengthThatPassesThrough = 3f;
    private const float ShadowReach = 1f;

    /// <summary>
    /// One slot is enough, as IsBlocked only asks whether anything was hit.
    /// </summary>
    private readonly RayHit[] hitResults = new RayHit[1];
    private readonly float[] dtBuffer = new float[DtWindow];
    private int dtIndex;
    private int dtFilled;
    private float additionalTrajectoryLength;
    private bool isVisible;

    public Transform ProjectileOrigin { get; set; } = null!;
    public LineRenderer LineRenderer { get; set; } = null!;
    public LineRenderer ShadowLineRenderer { get; set; } = null!;
    public GeneralProjectileData GeneralProjectileData { get; set; } = null!;
    public LayerMask TrajectoryMask { get; set; }

    /// <summary>Draws the whole flight.</summary>
    public bool DebugTrajectory { get; set; }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!isVisible)
            LineRenderer.Points.Clear();
        else if (PushAndGetAverage(fixedDeltaTime) is { } step)
            DrawTrajectory(step);
    }

    /// <summary>
    /// Only sets the flag; the points are cleared or drawn by a later OnFixedUpdate.
    /// </summary>
    public void SetVisibility(bool visible) => isVisible = visible;

    public void SetShadowLineEnabled(bool enabled) => ShadowLineRenderer.Enabled = enabled;

    public void UpdateShadowTrajectory()
    {
        ShadowLineRenderer.Points.Clear();
        ShadowLineRenderer.Points.AddRange(LineRenderer.Points);
    }

    public bool ShouldShowShadowTrajectory() =>
        ShadowLineRenderer.Points is [var first, ..] && Vector3.Distance(first, ProjectileOrigin.Position) < ShadowReach;

    public void ShowShadowIfDebugIsEnabled() => SetShadowLineEnabled(DebugTrajectory);

    protected override void OnCreate() => LineRenderer.Points.EnsureCapacity(MaxPoints);

    // Beginners see more of the path.
    protected override void OnEnable()
    {
        AimLines.Drawn.Add(LineRenderer);
        // Read only on enabling, so progress made meanwhile counts from the next time; with no
        // claimed world, World1 stands in.
        var progress = StorageLocator.Service.Progress;
        additionalTrajectoryLength = GeneralProjectileData.ExtraTrajectoryPercentage(
            progress.WorldProgressManager.ClaimedWorlds.LastOrDefault(World.World1), progress.GameplayStatsManager.GamesWon);
    }

    protected override void OnDisable() => AimLines.Drawn.Remove(LineRenderer);

    protected override void OnDestroy() => AimLines.Drawn.Remove(LineRenderer);

    /// <summary>The mean of the last steps, once there are enough of them.</summary>
    private float? PushAndGetAverage(float dt)
    {
        dtBuffer[dtIndex] = dt;
        dtIndex = (dtIndex + 1) % DtWindow;
        // The first nine calls return null, so no path is drawn yet; from the tenth on, each new
        // step overwrites the oldest. Hiding the line does not empty the buffer.
        dtFilled = Math.Min(dtFilled + 1, DtWindow);
        return dtFilled == DtWindow ? dtBuffer.Average() : null;
    }

    private float MaxHorizontalLength() => ActorLocator.Service.Units is [{ Target: { } first }, { Target: { } second }, ..]
        ? Vector3.Distance(first.Position, second.Position)
            * (GeneralProjectileData.TrajectoryPercentage + additionalTrajectoryLength)
        : LengthWithoutOpponent;

    private void DrawTrajectory(float dt)
    {
        var (flight, points, muzzle) = (GeneralProjectileData, LineRenderer.Points, ProjectileOrigin.Position);
        var (position, velocity) = (muzzle, Transform.Forward * flight.HighLaunchSpeed);
        var (maxLength, highest, length) = (MaxHorizontalLength(), muzzle.Y, 0f);

        points.Clear();
        while (points.Count < MaxPoints)
        {
            var (previous, level) = (position, velocity.WithY(0f));
            // Drag slows only the level part and grows with the square of its speed: at level
            // speed 10 and HorizontalDrag 0.1 it takes off 0.5 * 0.1 * 10 * 10 = 5 a second.
            // Velocity changes before position, so each step moves at the new speed.
            velocity += dt * (Vector3.Down * flight.InitGravity - level * (0.5f * flight.HorizontalDrag * level.Length()));
            position += dt * velocity;
            length += dt * velocity.Length();
            points.Add(position);

            // With the muzzle at height 1, a path that peaks at 4 ends at its first falling point,
            // since 4 > 3.5; one that peaks at 3 is left to the other limits.
            var isPastTheTop = position.Y < highest && highest > muzzle.Y + LobHeight;
            var isLongEnough = isPastTheTop || (position - muzzle).WithY(0f).Length() > maxLength;
            var isOnTheGround = MathF.Abs(previous.Y) <= GroundEps && MathF.Abs(position.Y) <= GroundEps;
            // The point just added stays in the line, and the first step cannot end it.
            // DebugTrajectory lifts only the length and lob limits.
            if (points.Count > 1
                && ((isLongEnough && !DebugTrajectory) || isOnTheGround || IsBlocked(previous, position, length)))
                break;

            highest = MathF.Max(highest, position.Y);
        }
    }

    // A step that starts already touching scenery counts as a hit: a low aim reaches the ground within the first
    // stretch, where nothing is tested, and a cast that left out what it starts in would run on beneath the arena.
    private bool IsBlocked(Vector3 from, Vector3 to, float pathLength) => pathLength >= LengthThatPassesThrough
        && PhysicsWorld.CastSphereAll(new Ray(from, (to - from).Normalized), Radius, Vector3.Distance(from, to),
            TrajectoryMask, hitResults, triggers: false) > 0;
}
