namespace Quorvix.Pelmora.Audio;

// The sounds of the screens.
public static partial class GameAudio
{
    public static void PlayButtonClick(AudioKeys.Ui.Button.Type type) => PlaySound(AudioKeys.Ui.Button.Get(type));

    public static void PlayShowWindow() => PlaySound(AudioKeys.Ui.Transitions.InfoBox);

    public static void PlayLevelUpUi()
    {
        PlaySound(AudioKeys.Ui.Crowd.Yay);
        PlaySound(AudioKeys.Ui.Rewards.Reward);
    }

    public static void PlayXpHubUi() => PlaySound(AudioKeys.Ui.Rewards.Progress);

    public static void PlayXpGameplayBop() => PlayButtonClick(AudioKeys.Ui.Button.Type.Default);

    public static void PlayEnergyGained() => PlaySound(AudioKeys.Ui.Energy.FillUp);

    public static void PlayEnergyDrained() => PlaySound(AudioKeys.Ui.Energy.Drain);

    public static void PlayFightButtonClicked() => PlaySound(AudioKeys.Ui.SkipBullet);

    public static void PlayBanner() => PlayAtCamera(AudioKeys.Impact.Shatter(GameMaterialType.SoftObject));

    public static void PlayVsViewEnter() => PlayBanner();

    public static ISound GetCoinLoop() => GetSound(static () => PlaySound(AudioKeys.Ui.Coins));

    public static class Chests
    {
        public static void PlayHit() => PlaySound(AudioKeys.Ui.Chests.Hit);

        public static void PlayBoost() => PlaySound(AudioKeys.Ui.Chests.Boost);

        public static void PlayShatter() => PlaySound(AudioKeys.Ui.Chests.Shatter);
    }

    public static class EvoCard
    {
        public static void Unfold(float volumePercentage = 1) => PlaySound(AudioKeys.Ui.Evolution.Unfold, volumePercentage);
    }

    public static class MatchResult
    {
        public static void StarAdded(float volumePercentage = 1) =>
            PlaySound(AudioKeys.Ui.MatchResult.StarAdded, volumePercentage);

        public static void SpecialStarAdded(float volumePercentage = 1) =>
            PlaySound(AudioKeys.Ui.MatchResult.StarAddedSpecial, volumePercentage);

        public static void WinstreakComplete(float volumePercentage = 1) =>
            PlaySound(AudioKeys.Ui.MatchResult.WinstreakComplete, volumePercentage);
    }

    public static class Rewards
    {
        public static void PlayEnter() => PlaySound(AudioKeys.Ui.Rewards.Enter);

        public static void PlayExit() => PlaySound(AudioKeys.Gameplay.Winner);

        public static void PlayRewardProgress(float volumePercentage = 1) =>
            PlaySound(AudioKeys.Ui.Rewards.Progress, volumePercentage);

        public static void PlayShowContinueButton() => PlayShowWindow();

        public static void PlayEvolution() => PlaySound(AudioKeys.Ui.Evolution.EvolutionButton);

        public static void PlayRewardUnlocked()
        {
            PlaySound(AudioKeys.Ui.Rewards.Reward);
            PlaySound(AudioKeys.Ui.Crowd.Yay);
        }

        public static void PlayCoinsStop() => PlaySound(AudioKeys.Ui.CoinsStop);
    }
}
