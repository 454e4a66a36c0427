namespace Quorvix.Pelmora.Match;

/// <summary>What the end of a match means for the person playing: the celebration, the experience and the records.</summary>
public sealed class LocalPlayerPostGame(StandardModeContext context, Character character)
{
    // A burst is set off by the killing blow's push, which reaches the body only after its damage.
    private const float SecondsFromDeathToPush = 0.1f;
    private const float SecondsAfterBurst = 0.7f;
    private const float BannerSeconds = 2f;
    private const float SkippableSeconds = 2f;

    // The camera draws back from the winner's close-up; the banner comes once the face is below it.
    private const float BannerAfterCloseUpSeconds = 0.5f;
    private const int DefaultWinXp = 20;

    private LocalPlayerEvents? events;

    private static Progress Progress => StorageLocator.Service.Progress;

    public void SetEvents(LocalPlayerEvents value) => events = value;

    /// <param name="winner">The winner's own object, which the camera films while it cheers; none films nobody.</param>
    public async Task CelebrationAsync(
        bool isWinner, AvatarDeathEvent? loserDeathEvent, SceneObject? winner, Action? gesture, CancellationToken token)
    {
        if (loserDeathEvent is { } death)
            await WatchBurstAsync(death.Avatar, token);

        GameAudio.PlayGameOver();
        if (isWinner)
            GameAudio.PlayGameplayWinner();
        else
            GameAudio.PlayGameplayDefeat();

        // The cheer starts as the camera moves in, so the close-up is of a happy face and not of a stance.
        gesture?.Invoke();
        if (winner.IfAlive() is { } cheering && CameraLocator.Service?.Controller is { } camera)
        {
            // A number keeps the place in the picture where its blow was seen: left up as the camera turns to the winner,
            // the last blast's hung over the winner's head.
            DamageNumbersServiceLocator.Service.ClearAllDamageNumbers();
            await camera.SequenceAsync(new CelebrationSequence(cheering,
                () => BannerAsync(isWinner, loserDeathEvent, BannerAfterCloseUpSeconds, token)), token);
        }
        else
            await BannerAsync(isWinner, loserDeathEvent, 0f, token);

        await Yielders.SkippableWaitAsync(SkippableSeconds, token);
    }

    /// <summary>Grants the experience, and leaves the result for the hub to show.</summary>
    public void Rewards(bool isWinner, AvatarDeathEvent? loserDeathEvent)
    {
        if (context != StandardModeContext.Progress)
            return;

        int resultBonus = GetResultBonus(isWinner);
        (int hitXp, int boostXp) = XpGameplayLocator.Service.GetAccumulatedXp();
        foreach (int xp in (int[])[resultBonus, hitXp, boostXp])
            Progress.XpProgressManager.GainXp(xp);

        Progress.SetAndSaveLocal();
        // The burst that is kept is the player's own: the hub shows a beaten jelly bursting, never a winner.
        MatchResult.StoreResult(hitXp, resultBonus, isWinner, boostXp, !isWinner && HasExploded(loserDeathEvent));
    }

    public void HandleProgress(bool isWinner, AvatarDeathEvent? loserDeathEvent)
    {
        if (isWinner)
            events?.RaiseOnVictory();
        else
            events?.RaiseOnDefeat();

        HandleStats(isWinner, isWinner && HasExploded(loserDeathEvent));
    }

    private async Task BannerAsync(bool isWinner, AvatarDeathEvent? loserDeathEvent, float delay, CancellationToken token)
    {
        if (delay > 0f)
            await Wait.Seconds(delay, token);

        bool hasBonus = isWinner && loserDeathEvent is { HeadShot: true } && context != StandardModeContext.Tutorial;
        BannerLocator.Service.Prompt(!isWinner ? BannerType.Defeated : hasBonus ? BannerType.WinnerHeadshotBonus : BannerType.Winner);
        await Wait.Seconds(BannerSeconds, token);
    }

    /// <summary>A kill that comes after the camera's look at the shot is still in its slow motion, which no banner may hide.</summary>
    private static async Task WatchBurstAsync(Avatar loser, CancellationToken token)
    {
        if (loser.HasExploded)
            return;

        await Wait.Seconds(SecondsFromDeathToPush, token);
        await Wait.Until(() => loser.IsDestroyed || loser.HasExploded || !loser.HasTriggeredExplode, token);
        if (loser.HasExploded)
            await Wait.Seconds(SecondsAfterBurst, token);
    }

    private static bool HasExploded(AvatarDeathEvent? deathEvent) => deathEvent is { Avatar.HasTriggeredExplode: true };

    private static int GetResultBonus(bool isWinner)
    {
        DynamicContentService remote = DynamicContentLocator.Service;
        if (!remote.IsInitialized)
            return isWinner ? DefaultWinXp : 0;

        return (isWinner ? remote.Rewards.RewardWin : remote.Rewards.RewardLose).XP.Max;
    }

    private void HandleStats(bool isWinner, bool opponentExploded)
    {
        GameplayStatsManager stats = Progress.GameplayStatsManager;
        if (context == StandardModeContext.Progress)
            stats.IncrementSplatShots(opponentExploded);

        if (isWinner && context != StandardModeContext.Tutorial)
        {
            stats.DefeatedAI();
            Progress.CharacterProgressManager.AddWin(character);
        }

        stats.CompletedGame(isWinner);
        ProgressRoadLocator.Service.UpdateLastSeenWorld();
        Progress.SetAndSaveLocal();
    }
}
