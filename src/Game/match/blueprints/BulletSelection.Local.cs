/*
 * Picks which bullets the local player brings to a match and in what order. FromProgress hands
 * early games to ForEarlyGame's fixed lists; later it shuffles the usable bullets, may move a
 * tempting one to the front, and may swap the second and third. Owned then turns the kinds into
 * slots with the player's own levels.
 */
using static Quorvix.Pelmora.Weapons.Projectile;

namespace Quorvix.Pelmora.Match;

public sealed partial class BulletSelection
{
    /// <summary>The local player's selections.</summary>
    public static class Local
    {
        private const int BulletsForBestPick = 7;
        private const int WinstreakForBestPick = 3;

        public static BulletSelection ForTutorial() => AtFirstLevel(RubberDuck, Knife, Chair);

        public static BulletSelection FromDebug() => Owned(Enumerable.Range(0, MaxSlots).Select(DebugConfig.GetSlotAmmo));

        public static BulletSelection ForEarlyGame()
        {
            // Happens once: the flag is set and saved before returning, so that later calls go on
            // to the lists below.
            if (GameplayOnboardingHelper.ShouldTeachSwitchBullet())
            {
                Progress.TutorialProgressManager.SetHasSeenSwitchBullet();
                Progress.SetAndSaveLocal();
                return Owned(Arrow, MiniNuke, RubberDuck, Chair);
            }

            // Keyed by the number of wins, so a lost match leaves the player with the same list;
            // 2, 3 and 5 or more wins share the last one.
            return Progress.GameplayStatsManager.GamesWon switch
            {
                0 => Owned(RubberDuck, Knife, Chair, Arrow),
                1 => Owned(RubberDuck, Arrow, Chair, Knife),
                4 => Owned(Knife, RubberDuck, MiniNuke, Arrow),
                _ => Owned(Arrow, Chair, Knife, RubberDuck),
            };
        }

        /// <summary>
        /// A random draw from the usable bullets. With four or more, the first slot, which starts locked, is a
        /// tempting one.
        /// </summary>
        public static async Task<BulletSelection> FromProgress()
        {
            if (GameplayOnboardingHelper.EarlyGameBulletSelection())
                return ForEarlyGame();

            var tunings = AssetLibraryLocator.Service.Require<ProjectileDataAssetLibrary>();
            var candidates = await Task.WhenAll(Progress.BulletManager.GetUsableSpecialBullets()
                .Select(kind => tunings.ReadAsync(kind, data => new Candidate(kind, data.Rarity))));
            // Makes both the plain Take and the searches in Tempting random, as each goes by this
            // order.
            Chance.Shuffle(candidates);

            List<Candidate> slots = [.. candidates.Take(MaxSlots)];
            // With a shuffled A, B, C, D, E and D as the tempting one, the slots become D, A, B,
            // C: the rest keep their order and the last ones drop out. Without a tempting bullet
            // the plain draw stands.
            if (candidates.Length >= MaxSlots && Tempting(candidates) is { } first)
                slots = [.. candidates.Except([first]).Prepend(first).Take(MaxSlots)];

            // A bullet that was never fired comes early enough to be tried.
            if (slots is [_, { WasShot: true }, { WasShot: false }, ..])
                (slots[1], slots[2]) = (slots[2], slots[1]);
            return Owned(slots.Select(slot => slot.Kind));
        }

        // Only bullets that the player has fired, and so knows the worth of.
        private static Candidate? Tempting(Candidate[] candidates)
        {
            var known = Array.FindAll(candidates, bullet => bullet.WasShot);
            // The best pick needs both conditions: 7 bullets on a streak of 2 still get the first
            // fired bullet above common, while a streak of 3 looks for a legendary.
            if (candidates.Length < BulletsForBestPick || Progress.GameplayStatsManager.CurrentWinstreak < WinstreakForBestPick)
                return Array.Find(known, bullet => bullet.Rarity != ProjectileRarity.Common);

            // Without a legendary, the epic of the highest level is taken; with neither, the
            // result is null.
            return Array.Find(known, bullet => bullet.Rarity == ProjectileRarity.Legendary)
                ?? known.Where(bullet => bullet.Rarity == ProjectileRarity.Epic).MaxBy(bullet => bullet.Level);
        }

        private static BulletSelection Owned(params IEnumerable<Projectile> kinds) =>
            new([.. kinds.Select(BulletBlueprint.FromProgress)]);

        /// <summary>
        /// Equality rests on the kind and rarity alone, which Except relies on to leave the
        /// tempting bullet out of the rest.
        /// </summary>
        private sealed record Candidate(Projectile Kind, ProjectileRarity Rarity)
        {
            public bool WasShot => Statistics.TimesShot > 0;
            public int Level => Statistics.ProgressionData.CurrentLevel;

            /// <summary>
            /// Looked up on each read, so WasShot and Level follow the current progress.
            /// </summary>
            private BulletStatisticsData Statistics => Progress.BulletManager.GetStatisticsForBullet(Kind);
        }
    }
}
