namespace Quorvix.Pelmora.Match;

/// <summary>
/// The opponent's search for its aim: it sweeps the arm, flies a shot in thought from the real muzzle in every frame, and comes
/// back to the best. Only a character that the program plays has one.
/// </summary>
public sealed partial class AILiveHelper : Component
{
    private const string Tag = "Ai Live Helper";
    private const float LowestAim = 0.45f;
    private const float SweepRange = 0.35f;
    private const float NoAim = 0.81f;
    private const float SweepSpeed = 0.5f;
    private const float LongestSweepStep = 0.01f;
    private const float ReturnSpeed = 0.35f;
    private const float RaiseArmSeconds = 0.5f;
    private const float PoorScore = 2.5f;
    private const float GoodDirectScore = 1.5f;
    private const float ShootThroughChance = 0.8f;

    private AiAimTarget aiAimTarget;
    private IPropAmmo propAmmo = null!;

    /// <summary>Poses the arm: from 0, straight down, to 1, straight up.</summary>
    public delegate void SetAim(float value);

    /// <summary>The muzzle.</summary>
    public Transform ProjectileOrigin { get; set; } = null!;

    public AISecondaryHelper SecondaryHelper { get; set; } = null!;

    private PropProjectileData Data => propAmmo.Projectile.Data;

    /// <summary>Answers 0 if the search is stopped.</summary>
    public async Task<float> GetBestAimAngle(
        AiAimTarget aimTarget, IPropAmmo ammo, SetAim setAim, Transform aiTransform, Transform opponentTransform)
    {
        aiAimTarget = aimTarget;
        propAmmo = ammo;
        float best = 0f;
        await CoroutineLocator.Service.RunAsync(
            DetermineAngle(aiTransform, opponentTransform, setAim, value => best = value), Tag);
        return best;
    }

    /// <summary>How often a sweep stops to think: mostly never, now and then once, rarely twice.</summary>
    public static int GetAimInterruptCount() => RandomUtils.GetWeightedRandom((0, 5), (1, 4), (2, 1));

    /// <summary>Seconds of one such stop.</summary>
    public static float GetAimInterruptDuration() => RandomUtils.GetWeightedRandom((0.25f, 3), (0.5f, 2));

    /// <summary>Seconds between the end of a sweep and the way back to the best aim.</summary>
    public static float GetFinalAngleDelay() => RandomUtils.GetWeightedRandom((0.1f, 1), (0.25f, 2));

    public void SecondaryAttackSequence(
        IPropAmmo ammo, AiAimTarget aimTarget, Transform opponentTransform, IHealth opponentHealth, Action secondaryAttackAction)
    {
        propAmmo = ammo;
        SecondaryHelper.SecondaryAttackSequence(
            ammo, aimTarget, GetEnemyPosition(aimTarget, opponentTransform), opponentHealth, secondaryAttackAction);
    }

    protected override void OnDestroy() => CoroutineLocator.Service.StopAllWithTag(Tag);

    private static IEnumerator ReturnTo(float best, float current, float direction, SetAim setAim)
    {
        while ((current - best) * direction > 0f)
        {
            current = Mathx.MoveTowards(current, best, Time.Delta * ReturnSpeed);
            setAim(current);
            yield return null;
        }
    }

    // The pauses and the change of direction are for show: the opponent should look like a person making up their mind.
    private IEnumerator DetermineAngle(
        Transform aiTransform, Transform opponentTransform, SetAim setAim, Action<float> onAimAngleDetermined)
    {
        bool startFromTop = Chance.Between(0, 1) == 1;
        float direction = startFromTop ? -1f : 1f;
        (float current, float end) = startFromTop ? (LowestAim + SweepRange, LowestAim) : (LowestAim, LowestAim + SweepRange);
        setAim(current);
        yield return Yielders.Seconds(RaiseArmSeconds);

        Vector3 target = FinalEnemyPositionAdjustment(
            GetEnemyPosition(aiAimTarget, opponentTransform), aiTransform.Position, opponentTransform.Position);
        Candidate best = new(), bestDirect = new();
        int interruptions = GetAimInterruptCount();
        float interval = SweepRange / (interruptions + 1);
        float untilInterruption = interval;
        while ((end - current) * direction >= 0f)
        {
            setAim(current);
            yield return null;

            ImaginedShot shot = Imagine(aiTransform.Position, opponentTransform.Position);
            best.Consider(current, shot.ScoreEnvironment(target));
            bestDirect.Consider(current, shot.ScoreUnobstructed(target));
            float step = MathF.Min(SweepSpeed * Time.Delta, LongestSweepStep);
            current += step * direction;
            untilInterruption -= step;
            if (interruptions > 0 && untilInterruption <= 0f)
            {
                yield return Yielders.RealtimeSeconds(GetAimInterruptDuration());
                interruptions--;
                untilInterruption = interval;
            }
        }

        yield return Yielders.RealtimeSeconds(GetFinalAngleDelay());

        // With no way round the scenery it mostly shoots at what is in the way, which may well break.
        if (best.Score >= PoorScore && bestDirect.Score <= GoodDirectScore && Chance.Value <= ShootThroughChance)
            best = bestDirect;

        yield return ReturnTo(best.Aim, current, direction, setAim);
        yield return RoutineWait.RealSeconds(Chance.Range(0.05f, 0.1f));
        onAimAngleDetermined(best.Aim);
    }

    private ImaginedShot Imagine(Vector3 ownPosition, Vector3 opponentPosition) => new(
        Data, ProjectileOrigin.Position, ProjectileOrigin.Forward * Data.LaunchSpeed,
        2f * Vector3.Distance(ownPosition, opponentPosition));

    /// <summary>The best aim so far; of equals, the first.</summary>
    private sealed class Candidate
    {
        public float Aim { get; private set; } = NoAim;

        public float Score { get; private set; } = float.PositiveInfinity;

        public void Consider(float aim, float score)
        {
            if (score < Score)
                (Aim, Score) = (aim, score);
        }
    }
}
