/*
 * Tallies wins, turns and the opponent's shots over a series of matches, each played by the
 * delegate given to Watch. While that delegate runs, every tester step calls FollowOpponent, which
 * opens a shot record when the AI enters AfterShot and closes it once the turn count has moved on.
 * The damage handler marks the open record as landed, and CloseShot logs it and adds it to Open or
 * Covered. Only one record is open at a time, and the totals carry over from match to match.
 */
namespace Jellbrawl.Playtest;

/// <summary>Counts what happens in matches, and writes each of the opponent's shots to the log.</summary>
internal sealed class DuelTally(Tester tester)
{
    // Burns and poison hurt only after everything has come down.
    private const float SecondsAfterFlight = 0.2f;
    private const float ShoulderHeight = 1.3f;

    private readonly List<string> wounds = [];
    private (int Turn, AiAimTarget Zone, string What, bool Landed)? shot;
    /// <summary>
    /// Whether the previous step already saw AfterShot, so that a state lasting many steps opens
    /// one record.
    /// </summary>
    private bool hasFired;
    private bool hasCover;
    private float lastFlight;

    public int Won { get; private set; }

    public int Turns { get; private set; }

    /// <summary>The opponent's shots that were meant to hit, in arenas with nothing tall between the two.</summary>
    public Shots Open { get; } = new();

    /// <summary>Those in arenas with cover or moving platforms, which are meant to spoil some.</summary>
    public Shots Covered { get; } = new();

    /// <summary>Every wound of the last match, with its frame.</summary>
    public string Trace => string.Join(',', wounds);

    public void Watch(RunningMatch match, Action play)
    {
        wounds.Clear();
        hasFired = false;
        // Judged once, from where the two stand before play begins.
        hasCover = SceneLoader.FindFirst<FlyingElevator>() != null
            || HasCover(match.OwnAvatar.Transform.Position, match.OpponentAvatar.Transform.Position);
        match.OpponentAvatar.Require<IDamageReceiver>().OnDamageTaken += (damage, _) => wounds.Add(
            $"{Time.FrameCount}+{damage:0.##}");
        match.OwnAvatar.Require<IDamageReceiver>().OnDamageTaken += (damage, _) =>
        {
            wounds.Add($"{Time.FrameCount}-{damage:0.##}");
            // With actors last seen at 10.0 s, damage at 10.1 s lands the shot, while a burn at
            // 10.3 s is too late.
            if (shot is { } flying && damage > 0f && Time.Elapsed - lastFlight < SecondsAfterFlight)
                shot = flying with { Landed = true };
        };

        tester.Stepped += Look;
        play();
        tester.Stepped -= Look;
        // A shot in the final turn has no later turn to close it.
        CloseShot();
        tester.Check(match.Result.GameOver, "A match ended without a winner.");
        Won += match.IsWon ? 1 : 0;
        Turns += match.Turns;

        void Look() => FollowOpponent(match);
    }

    private static bool HasCover(Vector3 left, Vector3 right)
    {
        const float Radius = 0.4f;
        PhysicsWorld.CatchUpWithTransforms();
        // Eight spheres stacked 0.8 apart, centred 1.7 to 7.3 above the left fighter, sweep
        // towards the right one; a single hit on scenery counts as cover.
        return Enumerable.Range(0, 8).Any(row => PhysicsWorld.CastSphere(
            new Ray(left + Vector3.Up * (ShoulderHeight + Radius + 2f * Radius * row), (right - left).Normalized),
            Radius, Vector3.Distance(left, right), GameLayers.Scenery, out _, triggers: false));
    }

    private void FollowOpponent(RunningMatch match)
    {
        if (match.IsOver)
            return;

        // False when no shot is open. It runs before a new record can replace the old one.
        if (shot?.Turn < match.Turns)
            CloseShot();

        IReadOnlyList<ILevelActor> flying = ActorLocator.Service.LevelActors;
        if (flying.Count > 0)
            lastFlight = Time.Elapsed;

        AiAvatarController ai = ((StandardModeAIPlayer)match.Opponent).AiAvatarController;
        bool isAfterShot = ai.State == AiAvatarController.AiState.AfterShot;
        if (isAfterShot && !hasFired)
        {
            float distance = Vector3.Distance(match.OwnAvatar.Transform.Position, match.OpponentAvatar.Transform.Position);
            Projectile? kind = flying.OfType<ProjectileBase>().LastOrDefault()?.Projectile;
            shot = (match.Turns, ai.AimTarget, $"{kind} from {distance:0.0} m in {match.Level}", false);
        }

        hasFired = isAfterShot;
    }

    private void CloseShot()
    {
        if (shot is not { } over)
            return;

        shot = null;
        Log.Info($"Opponent's shot: {over.Zone} {(over.Landed ? "landed" : "missed")} {over.What}");
        // Deliberate misses are logged but stay out of the hit rate.
        if (over.Zone == AiAimTarget.Miss)
            return;

        Shots shots = hasCover ? Covered : Open;
        shots.RolledHits++;
        shots.Landed += over.Landed ? 1 : 0;
    }

    public sealed class Shots
    {
        public int RolledHits { get; set; }

        public int Landed { get; set; }
    }
}
