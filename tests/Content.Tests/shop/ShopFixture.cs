/*
 * Brings a launched game to the state the shop tests start from and gives them shortcuts to the
 * live shop, progress and remote data. OpenShop writes straight into the player's progress, so the
 * game must have been started first; StartInHub does both and then waits for the hub. The
 * remaining helpers change prices, move the clock or answer a purchase sheet.
 */
using System.Text.Json;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A player for whom the shop is open, with money in the wallet and every bullet of the first worlds.</summary>
public abstract class ShopFixture(bool onDisk = false) : LaunchedGame(onDisk)
{
    protected const int Wealth = 5000;

    protected static ShopService Shop => ShopLocator.Service;
    protected static ShopProgressManager Saved => Progress.ShopProgressManager;
    protected static DynamicContentData Remote => DynamicContentLocator.Service.GetData();

    /// <summary>What a restart would find.</summary>
    protected static Progress Reloaded => new StorageService().Progress;

    protected static IShopProduct Product(string id) => Shop.GetProductByStoreId(id)!;

    protected static int Balance(CurrencyType currency) => Progress.WalletManager.GetCurrency(currency);

    protected static string[] OnOffer() => [.. Shop.GetAllAvailableProducts().Select(product => product.StoreID)];

    /// <summary>
    /// Replaces the whole price table with a single entry, keyed by the number of the price type,
    /// so a second call drops the price set by the first.
    /// </summary>
    protected static void Reprice(string id, PriceType type, int cost)
    {
        Remote.ShopIac = JsonSerializer.Deserialize<IacPriceTable>($$"""{"{{(int)type}}": ["{{id}}:{{cost}}"]}""")!;
        Shop.Refresh();
    }

    protected static void OpenShop()
    {
        Progress.WorldProgress.ClaimedLevels.Add(1);
        Progress.TutorialProgressManager.SetBulletViewVisited();
        for (int game = 0; game < 4; game++)
            Progress.GameplayStatsManager.CompletedGame(victory: false);
        foreach (Projectile bullet in EnumKeys.All<World>().Take(5).SelectMany(world => WorldBullets.Of(world).All))
            Progress.BulletManager.UnlockBullet(bullet);
        // Earns only the difference, so a player holding 200 gets 4800 and ends at exactly Wealth,
        // which tests count on when comparing balances.
        foreach (CurrencyType currency in (CurrencyType[])[CurrencyType.Coin, CurrencyType.Gem])
            Progress.WalletManager.EarnCurrency(currency, Wealth - Balance(currency));
    }

    /// <summary>Starts a player who is done with the tutorial, and waits for the hub.</summary>
    protected void StartInHub()
    {
        Start();
        Progress.TutorialProgressManager.SetHasSeenWelcomeSequence();
        Progress.TutorialProgressManager.SetTutorialCompleted();
        Progress.TutorialProgressManager.SetProgressRoadOnboarded();
        OpenShop();
        UntilShown<IHubView>();
    }

    /// <summary>
    /// Shifts add up over calls; the time update is finished before returning, so callers go on
    /// with the new time.
    /// </summary>
    protected void PassTime(TimeSpan span)
    {
        Test.Host.CalendarShift += span;
        Test.Finish(WorldTime.UpdateTimeAsync(CancellationToken.None));
    }

    protected void AnswerSheet(bool confirm)
    {
        // The sheet may come up some frames after the purchase starts, hence the wait before
        // taking the first one found.
        Test.RunUntil(() => SceneLoader.FindAll<PurchaseSheet>().Count > 0);
        Test.Run(0.5f);
        PurchaseSheet sheet = SceneLoader.FindAll<PurchaseSheet>()[0];
        Click((confirm ? sheet.Confirm : sheet.Cancel).SceneObject);
        Test.Run(1f);
    }
}
