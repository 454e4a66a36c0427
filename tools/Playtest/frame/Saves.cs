using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>Saves for scenarios that do not start from nothing. Prepare one after the launch and before the start.</summary>
internal static class Saves
{
    /// <summary>The prize of the event that a late player has won and not yet claimed.</summary>
    public const Character LateEventPrize = Character.Bunny2;

    private const int LateXp = 3000;
    private const int LateWins = 60;

    /// <summary>A new save is that of a player just out of the tutorial; a late one is rich and halfway along the road.</summary>
    public static void Prepare(Tester tester, bool late) => Prepare(tester, late, whole: false);

    /// <summary>A late save that also owns every jelly, hat, gun and bullet there is.</summary>
    public static void PrepareWhole(Tester tester) => Prepare(tester, late: true, whole: true);

    private static void Prepare(Tester tester, bool late, bool whole)
    {
        Progress progress = StorageLocator.Service.Progress;
        GameState.SkipFirstLaunch();
        if (tester.Options.Language is { } language)
            StorageLocator.Service.Settings.GameManager.SetLanguage(language);
        if (late)
            Age(progress, tester.Host.Catalog.Library<ProgressRoadDataLibrary>().Shared.Data);
        if (whole)
            OwnEverything(progress, tester.Host.Catalog);
        StorageLocator.Service.SetAndSaveLocal();
    }

    private static void Age(Progress progress, RoadDataEntry[] road)
    {
        progress.ProfileManager.Name = "Old Hand";
        progress.TutorialProgressManager.SetProgressRoadOnboarded();
        progress.TutorialProgressManager.SetBulletViewVisited();
        progress.XpProgressManager.Xp = progress.XpProgressManager.LastSeenXp = progress.XpProgressManager.ClaimedXp = LateXp;
        for (int i = 0; i < LateWins; i++)
            progress.GameplayStatsManager.CompletedGame(victory: i % 4 != 0);
        int won = progress.GameplayStatsManager.GamesWon;
        progress.EventProgressManager.AddEvent(new EventData(LateEventPrize, new WinsMarker(won - 3, won)));
        foreach ((CurrencyType currency, int amount) in new[] { (CurrencyType.Coin, 60000), (CurrencyType.Gem, 900), (CurrencyType.AdTicket, 12) })
        {
            progress.WalletManager.EarnCurrency(currency, amount);
            progress.WalletManager.SetLastSeen(currency, progress.WalletManager.GetCurrency(currency));
        }

        progress.BulletManager.TryGetStartingBullets();
        for (int level = 0; road[level].XpNeeded <= LateXp; level++)
        {
            progress.WorldProgress.ClaimedLevels.Add(level);
            if (road[level].ProgressRoadData.Unlockable is not UnlockableWorld { World: var world })
                continue;
            if (!progress.WorldProgressManager.HasClaimed(world))
                progress.WorldProgress.ClaimedWorlds.Add(world);
            progress.WorldProgressManager.LastSeenWorld = world;
            foreach (Projectile bullet in WorldBullets.Of(world).All)
            {
                progress.BulletManager.UnlockBullet(bullet);
                progress.BulletManager.GetStatisticsForBullet(bullet).ProgressionData.CurrentCardAmount += 40;
            }
        }
    }

    private static void OwnEverything(Progress progress, ContentCatalog catalog)
    {
        CharacterProgressManager owned = progress.CharacterProgressManager;
        foreach (CharacterData character in catalog.Library<CharacterDataLibrary>().Shared.Objects)
            owned.UnlockCharacter(character.Character);
        foreach (AccessoryData hat in catalog.Library<AccessoryDataLibrary>().Shared.Objects)
            owned.UnlockAccessory(hat.Accessory);
        foreach (WeaponData gun in catalog.Library<WeaponDataLibrary>().Shared.Objects)
            owned.UnlockWeapon(gun.Weapon);
        foreach (World world in EnumKeys.All<World>())
        {
            if (!progress.WorldProgressManager.HasClaimed(world))
                progress.WorldProgress.ClaimedWorlds.Add(world);
            foreach (Projectile bullet in WorldBullets.Of(world).All)
            {
                // A bullet without a card is one not found yet, and shows nothing of itself.
                progress.BulletManager.UnlockBullet(bullet);
                BulletProgressionData cards = progress.BulletManager.GetStatisticsForBullet(bullet).ProgressionData;
                cards.CurrentCardAmount = Math.Max(cards.CurrentCardAmount, 1);
            }
        }
    }
}
