/*
 * Bundles the body, bullets, name and flag of one participant, and builds that bundle for the
 * local player, the opponent and the tutorial's dummy in nested factories. The factories only
 * compose the parts; LoadAssetsAsync then loads body and bullets side by side, and ReleaseAssets
 * hands both back. Both calls act on whichever parts are set at that moment, because the parts can
 * be replaced at any time.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>What one participant brings into a match: a body, bullets, a name and a flag.</summary>
public sealed class PlayerBlueprint(AvatarBlueprint avatarBlueprint, BulletSelection bulletSelection, string name)
{
    public AvatarBlueprint AvatarBlueprint { get; set; } = avatarBlueprint;
    public BulletSelection BulletSelection { get; set; } = bulletSelection;
    public string Name { get; set; } = name;
    public CountryFlags CountryFlag { get; set; }

    public void SetName(string value) => Name = value;

    public void SetFlag(CountryFlags flag) => CountryFlag = flag;

    public Task LoadAssetsAsync() => Task.WhenAll(AvatarBlueprint.LoadAssetsAsync(), BulletSelection.LoadAssetsAsync());

    /// <summary>
    /// Reaches only the parts held now, so a body or selection that was loaded has to be released
    /// before another takes its place.
    /// </summary>
    public void ReleaseAssets()
    {
        AvatarBlueprint.ReleaseAssets();
        BulletSelection.ReleaseAssets();
    }

    /// <summary>The local player.</summary>
    public static class Local
    {
        /// <summary>Without bullets: drawing them takes a load, so the hub's start sequence puts them in.</summary>
        public static PlayerBlueprint FromProgress() =>
            new(AvatarBlueprint.Local.FromProgress(), new(), GameLocalization.PlayerNames.GetPlayerDefaultName());

        public static PlayerBlueprint ForTutorial() => new(
            AvatarBlueprint.Local.ForTutorial(),
            BulletSelection.Local.ForTutorial(),
            GameLocalization.PlayerNames.GetPlayerDefaultName());

        public static PlayerBlueprint ForEditor(BulletSelection selection) => new(AvatarBlueprint.Local.ForEditor(), selection, "You");
    }

    /// <summary>The opponent.</summary>
    public static class AI
    {
        private const int GamesAgainstNamedBots = 5;

        /// <summary>An opponent with bullets and health to suit the enemy level.</summary>
        public static PlayerBlueprint FromProgress()
        {
            var progress = StorageLocator.Service.Progress;
            var selection = BulletSelection.AI.FromProgress();
            // The levels are worked out from the drawn bullets in slot order, because they are
            // matched to the slots by position below.
            var upgrades = AIUpgradeLocator.Service.GenerateAIUpgrades(
                selection.Blueprints.ConvertAll(slot => slot.Projectile), AIProgression.GetAILevel(), progress.XpProgressManager.Xp);

            // The UI value is one higher than the level that the body is built with, so a
            // HealthLevel of 0 is published as 1.
            GameplayEnvironmentLocator.Service.EnemyHealthLevelForUi = upgrades.HealthLevel + 1;
            // Zip ends with the shorter list, so a slot without a matching level would keep the
            // level 0 it was drawn with.
            foreach (var (slot, level) in selection.Blueprints.Zip(upgrades.BulletLevels))
                slot.SetLevel(level);

            // True for 0 to 4 games played whatever the connection; from the fifth on, only a
            // missing connection makes it true.
            bool useBotName = progress.GameplayStatsManager.GamesPlayed < GamesAgainstNamedBots || !ConnectionChecker.IsConnected();
            return new(
                AvatarBlueprint.AI.FromProgress(upgrades.HealthLevel),
                selection,
                GameLocalization.PlayerNames.GetRandomPlayerName(useBotName));
        }

        public static PlayerBlueprint ForEditor(BulletSelection selection) =>
            new(AvatarBlueprint.AI.ForEditor(), selection, "Opponent");
    }

    /// <summary>The tutorial's target, which never shoots.</summary>
    public static class Dummy
    {
        public static PlayerBlueprint ForTutorial() =>
            new(AvatarBlueprint.Dummy.ForTutorial(), new(), GameLocalization.PlayerNames.GetDummyName()) { CountryFlag = CountryFlags.BOT };
    }
}
