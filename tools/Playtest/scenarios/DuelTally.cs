namespace Jellbrawl.Playtest;

/// <summary>Counts what happens in matches, and writes each of the opponent's shots to the log.</summary>
internal sealed class DuelTally(Tester tester)
{
    // Burns and poison hurt only after everything has come down.
    private const float SecondsAfterFlight = 0.2f;

    private readonly List<string> wounds = [];
    private (int Turn, AiAimTarget Zone, string What, bool Landed)? shot;
    private bool hasFired;
    private float lastFlight;

    public int Won { get; private set; }

    public int Turns { get; private set; }

    public int AiRolledHits { get; private set; }

    public int AiLanded { get; private set; }

    /// <summary>Every wound of the last match, with its frame.</summary>
    public string Trace => string.Join(',', wounds);

    public void Watch(RunningMatch match, Action play)
    {
        wounds.Clear();
        hasFired = false;
        match.OpponentAvatar.Require<IDamageReceiver>().OnDamageTaken += (damage, _) => wounds.Add($"{Time.FrameCount}+{damage:0.##}");
        match.OwnAvatar.Require<IDamageReceiver>().OnDamageTaken += (damage, _) =>
        {
            wounds.Add($"{Time.FrameCount}-{damage:0.##}");
            if (shot is { } flying && damage > 0f && Time.Elapsed - lastFlight < SecondsAfterFlight)
                shot = flying with { Landed = true };
        };

        tester.Stepped += Look;
        play();
        tester.Stepped -= Look;
        CloseShot();
        tester.Check(match.Result.GameOver, "A match ended without a winner.");
        Won += match.IsWon ? 1 : 0;
        Turns += match.Turns;

        void Look() => FollowOpponent(match);
    }

    private void FollowOpponent(RunningMatch match)
    {
        if (match.IsOver)
            return;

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
        if (over.Zone == AiAimTarget.Miss)
            return;

        AiRolledHits++;
        AiLanded += over.Landed ? 1 : 0;
    }
}
