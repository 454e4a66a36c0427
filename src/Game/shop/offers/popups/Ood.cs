namespace Quorvix.Pelmora.Shop;

/// <summary>Chooses the one offer, if any, that pops up on a return to the hub.</summary>
public static class Ood
{
    public const string TicketsId = "tickets_s";
    public const string LionChestId = "chest_lion";
    public const string LegendaryCardsId = "cards_legendary";

    private const int StarterPackIndex = 0;
    private const int OfferChainIndex = 1;

    // Each answers whether it showed something.
    private static readonly Func<Task<bool>>[] Rotation =
    [
        CheckStarterPack,
        CheckDuringSessionOfferChain,
        () => OodRequirements.HaveTickets ? Task.FromResult(false) : CheckProduct(TicketsId),
        () => CheckProduct(LionChestId),
        () => CheckProduct(LegendaryCardsId),
    ];

    public static async Task CheckAvailability()
    {
        if (!OodRequirements.OnboardingCompleted)
            return;
        if (OodRequirements.NewSession())
            await OnStart();
        else if (OodRequirements.LastSeenCooldownComplete() && ConnectionChecker.IsConnected())
            await DuringSession();
    }

    /// <summary>
    /// Has the jelly of the character that the offer this return to the hub tries first puts on the stage worked out on
    /// another thread while the hub is set up and the match's rewards show: the calendar's last prize, or the starter pack's
    /// character. Built in the frames that open the pop-up, it held them for a tenth of a second and more, and the pop-up
    /// stood over a bare podium meanwhile.
    /// </summary>
    public static void ExpectNext()
    {
        if (!OodRequirements.OnboardingCompleted)
            return;
        if (SevenDaysAreNext())
        {
            SevenDayView.ExpectPrize();
            return;
        }

        if (!StarterPackIsNext() || FindSellable(ShopRotation.StarterPackId) is not { } pack
            || !OodRequirements.StarterPackAvailable(pack))
            return;
        // Its tiles' pictures are photographs of models too, which took the pop-up's first two seconds to come in.
        TaskUtils.TryRunTaskAndLogException(() => OffersView.ExpectTilesAsync(pack)).Forget();
        foreach (UnlockableAsset unlockable in pack.Payout.Unlockables)
        {
            if (unlockable is UnlockableCharacter grant)
                AvatarBlueprint.PrepareBodyAhead(grant.Character);
        }
    }

    // As CheckAvailability would choose now: a new session tries the calendar and the hub's event before the pack, and
    // offline, or with the last pop-up too recent, a return tries none.
    private static bool SevenDaysAreNext() =>
        OodRequirements.IsNewSession && MayShowOnStart() && OodRequirements.SevenDaysOfferAvailable();

    private static bool StarterPackIsNext() => OodRequirements.IsNewSession
        ? MayShowOnStart() && !OodRequirements.SevenDaysOfferAvailable() && !OodRequirements.SpecialEventRewardAvailable()
            && OodRequirements.EveryXSession
        : OodRequirements.LastSeenIndex == StarterPackIndex && OodRequirements.LastSeenCooldownComplete()
            && ConnectionChecker.IsConnected();

    // Offline, a new session shows nothing once the calendar has been opened.
    private static bool MayShowOnStart() =>
        ConnectionChecker.IsConnected() || !StorageLocator.Service.Progress.TutorialProgressManager.OpenedSevenDay;

    private static async Task OnStart()
    {
        if (!MayShowOnStart())
            return;

        if (OodRequirements.SevenDaysOfferAvailable())
        {
            await OodPresenter.ShowSevenDays();
            Seen(next: StarterPackIndex);
        }
        else if (OodRequirements.SpecialEventRewardAvailable())
        {
            Seen(next: StarterPackIndex);
            OodPresenter.ShowSpecialEvent();
        }
        else if (OodRequirements.EveryXSession && await CheckStarterPack())
        {
            Seen(next: StarterPackIndex + 1);
        }
        else if (OodRequirements.EveryXSession && OodRequirements.OfferChainActive())
        {
            await OodPresenter.ShowOfferChain();
            Seen(next: OfferChainIndex + 1);
        }
    }

    // A pass runs to the end of the rotation and does not wrap.
    private static async Task DuringSession()
    {
        for (int index = OodRequirements.LastSeenIndex; index < Rotation.Length; index++)
        {
            OodRequirements.LastSeenIndex = (index + 1) % Rotation.Length;
            if (await Rotation[index]())
                return;
        }
    }

    private static async Task<bool> CheckStarterPack()
    {
        if (FindSellable(ShopRotation.StarterPackId) is not { } pack || !OodRequirements.StarterPackAvailable(pack))
            return false;
        await OodPresenter.ShowProduct(pack);
        OodRequirements.UpdateLastSeenTime();
        return true;
    }

    private static async Task<bool> CheckDuringSessionOfferChain()
    {
        if (!OodRequirements.OfferChainActive())
            return false;
        OodRequirements.UpdateLastSeenTime();
        await OodPresenter.ShowOfferChain();
        return true;
    }

    private static async Task<bool> CheckProduct(string storeId)
    {
        if (FindSellable(storeId) is not { } product)
            return false;
        OodRequirements.UpdateLastSeenTime();
        await OodPresenter.ShowProduct(product);
        return true;
    }

    // A product that has no price, or nothing left to give, is not pressed on the player.
    private static IShopProduct? FindSellable(string storeId) =>
        ShopLocator.Service.GetProductByStoreId(storeId) is { } product && ShopLocator.Service.IsPurchasable(product)
            ? product : null;

    private static void Seen(int next)
    {
        OodRequirements.UpdateLastSeenTime();
        OodRequirements.LastSeenIndex = next;
    }
}
