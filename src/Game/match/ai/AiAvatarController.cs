/*
 * Runs one shot of the opponent from choice to launch. AimAndShootAsync rolls a target zone from
 * the skill odds, hands it to AILiveHelper, which searches the arm angle, then waits if a delay is
 * due, fires, and starts the watch for the secondary action without awaiting it. The zone stays in
 * AimTarget, so search and watch pursue the same intent. The shot counts and the delay countdown
 * live as long as the controller and carry over from shot to shot.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>
/// Carries out the opponent's shots: rolls where each is meant to land, has the aim searched, hesitates and fires.
/// </summary>
public sealed class AiAvatarController
{
    private const float Sensitivity = 1f;
    private const float LevelAim = 0.5f;

    private readonly Avatar avatar;
    private readonly IStandardModePlayer opponent;
    private readonly AILiveHelper aiLiveHelper;
    /// <summary>
    /// Indexed by the numeric value of AiAimTarget, so the enum's values must run from 0 without
    /// gaps.
    /// </summary>
    private readonly int[] trackedShots = new int[Enum.GetValues<AiAimTarget>().Length];
    private int delayedShotCountdown = DrawCountdown();

    public AiAvatarController(Avatar avatar, IStandardModePlayer opponent)
    {
        this.avatar = avatar;
        this.opponent = opponent;
        aiLiveHelper = avatar.Require<AILiveHelper>();
        avatar.SetAimSensitivity(Sensitivity);
        avatar.SetAim(LevelAim);
        avatar.SetDefaultStance();
    }

    /// <summary>
    /// StartAim is only the value before the first shot; later shots go from AfterShot straight to
    /// CalculatingAim.
    /// </summary>
    public enum AiState
    {
        StartAim = 0,
        CalculatingAim = 1,
        Shoot = 2,
        AfterShot = 3,
    }

    public AiState State { get; private set; }

    /// <summary>Where the current shot is meant to land.</summary>
    public AiAimTarget AimTarget { get; private set; }

    /// <summary>
    /// The share by which the opponent hits more against a player on a winning run, or less against a losing one.
    /// </summary>
    public static float WinLoseStreakBoost()
    {
        GameplayStatsManager stats = StorageLocator.Service.Progress.GameplayStatsManager;
        int streak = DebugVariables.AiWinLoseStreakOverride;
        // A losing streak counts from its second loss: one loss gives 0, three give -2. An
        // override other than 0 replaces this result as it is.
        if (streak == 0)
            streak = stats.CurrentWinstreak >= 1 ? stats.CurrentWinstreak : -Math.Max(stats.CurrentLosestreak - 1, 0);

        float factor = AIProgression.GetAIDifficulty() switch
        {
            1 => 0f,
            2 => 0.05f,
            3 => 0.04f,
            4 => 0.03f,
            _ => 0.02f,
        };
        // Losses weigh double. At difficulty 3, three wins give 3 * 0.04 = 0.12, while three
        // losses give -2 * 2 * 0.04 = -0.16.
        return factor * (streak < 0 ? streak * 2 : streak);
    }

    /// <summary>Ends when the bullet has left; the watch for its secondary action runs on.</summary>
    public async Task AimAndShootAsync(
        IPropAmmo selectedAmmo, Transform opponentTransform, float speedMultiplier, CancellationToken token)
    {
        await StartAim(selectedAmmo, opponentTransform);
        // The search takes no token, so a cancellation during it takes effect only here. If
        // neither a delay nor a rise follows, this is the last check before the shot.
        token.ThrowIfCancellationRequested();
        if (ShouldDelayShot())
            await Wait.Seconds(GetShootDelay(), token);

        while (avatar.Rising)
            await Wait.NextFrame(token);

        Shoot(selectedAmmo, speedMultiplier);
        aiLiveHelper.SecondaryAttackSequence(
            selectedAmmo, AimTarget, opponentTransform, opponent.GetAvatar().Health, SecondaryAttack);
    }

    /// <summary>A pause before a shot is 1 s twice as often as 1.5 s.</summary>
    public static float GetShootDelay() => RandomUtils.GetWeightedRandom((1f, 2), (1.5f, 1));

    private static int DrawCountdown() => Chance.Between(2, 4);

    private async Task StartAim(IPropAmmo selectedAmmo, Transform opponentTransform)
    {
        State = AiState.CalculatingAim;
        // The zone must be rolled before the search starts, because the search aims at the point
        // that AimTarget stands for.
        RollAimTarget(Vector3.Distance(avatar.Transform.Position, opponentTransform.Position));
        FinalizeAim(
            await aiLiveHelper.GetBestAimAngle(AimTarget, selectedAmmo, avatar.SetAim, avatar.Transform, opponentTransform));
    }

    private void FinalizeAim(float bestAngle)
    {
        avatar.SetAim(bestAngle);
        State = AiState.Shoot;
    }

    private void Shoot(IPropAmmo selectedAmmo, float speedMultiplier)
    {
        avatar.Shoot(selectedAmmo, VibrationIntensity.Light, speedMultiplier);
        State = AiState.AfterShot;
    }

    private void RollAimTarget(float distance)
    {
        AiSkill skill = DynamicContentLocator.Service.AiSkill;
        int difficulty = AIProgression.GetAIDifficulty();
        int roll = Chance.Between(1, 100);
        float boost = WinLoseStreakBoost();
        // Distance comes first, so the boost scales the hits that are left after it. With head 20,
        // body 40 and miss 40 at distance 20, misses rise to 60; a boost of 0.12 then makes the
        // hits 40 * 1.12 = 44.8, about 14.9 head and 29.9 body. A roll of 15 is therefore a body
        // shot.
        ShotOdds odds = ShotOdds.Of(skill, difficulty).AtDistance(distance).Boosted(boost);
        AimTarget = odds.Pick(roll);
        trackedShots[(int)AimTarget]++;
        if (!DebugVariables.PlayerSkipTurn)
            return;

        // The debug menu can ask for a difficulty beyond the table.
        SkillLevel entry = skill.AiSkillLevels[Math.Min(difficulty, skill.AiSkillLevels.Length) - 1];
        Log.Info($"{entry.Level} - roll: {roll} dist: {distance:0.0} streak mod: {boost:0.###}\n"
            + $"miss:{odds.Miss:0.#}% head:{odds.Head:0.#}% body:{odds.Body:0.#}% hit:{AimTarget}\n"
            + $"Session: Miss {Percent(AiAimTarget.Miss):0.#}% | Head {Percent(AiAimTarget.Head):0.#}% | "
            + $"Body {Percent(AiAimTarget.Body):0.#}%");

        // The current shot is already counted, so the sum is at least 1, and 100f keeps the
        // division from being an integer one.
        float Percent(AiAimTarget target) => 100f * trackedShots[(int)target] / trackedShots.Sum();
    }

    /// <summary>
    /// Each call uses up one step of the countdown, so it must be made once per shot. A countdown
    /// of 3 lets three shots go at once, falling to 0, and delays the fourth, which also draws the
    /// next countdown.
    /// </summary>
    private bool ShouldDelayShot()
    {
        bool isDue = delayedShotCountdown < 1;
        delayedShotCountdown = isDue ? DrawCountdown() : delayedShotCountdown - 1;
        return isDue;
    }

    private void SecondaryAttack() => avatar.SecondaryAttack(VibrationIntensity.Light);
}
