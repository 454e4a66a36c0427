namespace Quorvix.Pelmora.Shop;

/// <summary>
/// One product on a screen of its own: its texts, its price, a tile for each item, and the main one on the stage.
/// </summary>
public interface IOffersView : IView
{
    /// <summary>Before each showing. <paramref name="view"/> is the screen to show again afterwards.</summary>
    void SetProduct(IShopProduct data, IView? view, Func<IShopProduct, Task> tryPurchase, bool isLocked, bool isClaimed);

    /// <summary>Ends when the screen is closed, or when the purchase started on it is over, however it went.</summary>
    Task WaitForCompletion();
}

/// <inheritdoc cref="IOffersView"/>
public sealed class OffersView : ModalOfferView, IOffersView
{
    // An item is shown from the turntable, which stands over the stand: this brings it down to rest on the stand's top.
    private static readonly Vector3 ItemOffset = new(0f, -0.5f, 0f);

    private readonly List<OfferContentWidget> widgets = [];
    private CancellationTokenSource staging = new();
    private PriceTag priceTag = null!;
    private IShopProduct? product;
    private Func<IShopProduct, Task>? purchase;
    private IView? breadcrumbs;
    private bool staysStaged;

    public enum UiB
    {
        None = 0,
        Back = 1,
        ContentContainer = 2,
        HeaderOutlineText = 3,
        InfoText = 4,
        TopInfoIcon = 5,
        TopInfoOutlineText = 6,
        PriceOutline = 7,
        PriceOutlineStrikethrough = 8,
        Strikethroughpadding = 9,
        SaleTab = 10,
        SaleTextOutline = 11,
        PricePlate = 12,
    }

    public Template ContentWidgetPrefab { get; set; } = null!;
    public BannerSpecialOffer SpecialOfferBanner { get; set; } = null!;
    public LayoutRefreshHandler LayoutRefreshHandler { get; set; } = null!;
    public override Type Type => typeof(IOffersView);

    private static OfferContext Stage => UI3DLocator.Service.OfferContext;
    private static HubSoftbodyRaycasterController? Poke => UI3DLocator.Service?.HubSoftbodyRaycasterController;

    public void SetProduct(IShopProduct data, IView? view, Func<IShopProduct, Task> tryPurchase, bool isLocked, bool isClaimed)
    {
        Clear();
        (product, breadcrumbs, purchase) = (data, view, isLocked || isClaimed ? null : tryPurchase);
        UI3DLocator.Service.SetContext(Context.Offers);
        staging = new CancellationTokenSource();
        bool isStaged = false;
        foreach (UnlockableAsset unlockable in data.Payout.Unlockables)
        {
            CreateWidgets(unlockable);
            if (isStaged || Spawn(unlockable, staging.Token) is not { } spawning)
                continue;
            spawning.Forget();
            isStaged = true;
        }

        (bool isTimed, TimeSpan timeLeft) = ShopRotation.IsTimedDeal(data);
        Bindings.Get<Image>(UiB.TopInfoIcon).Enabled = isTimed;
        Text(UiB.TopInfoOutlineText).Text = isTimed ? data.Localization.GetTimeLeft(timeLeft) : "";
        Text(UiB.HeaderOutlineText).Text = data.Localization.Title;
        Text(UiB.InfoText).Text = data.Localization.Body;
        priceTag.Show(data);
        priceTag.Button.Interactable = purchase != null;
        priceTag.SetLockableState(
            isClaimed ? LockableProductStates.Claimed
            : isLocked ? LockableProductStates.Locked : LockableProductStates.Default);
    }

    /// <summary>
    /// Has the jelly of the character that the product's offer puts on its stand worked out on another thread, for an offer
    /// that may be opened soon: built in the frame of the click that opens it, it held that frame for a tenth of a second
    /// and more.
    /// </summary>
    public static void ExpectProduct(IShopProduct product)
    {
        foreach (UnlockableAsset unlockable in product.Payout.Unlockables)
        {
            if (unlockable is UnlockableCharacter grant)
                AvatarBlueprint.PrepareBodyAhead(grant.Character);
        }
    }

    protected override void OnCreateView()
    {
        priceTag = new PriceTag(
            Part(UiB.PricePlate), Text(UiB.PriceOutline), Part(UiB.SaleTab), Text(UiB.SaleTextOutline),
            Text(UiB.PriceOutlineStrikethrough), Part(UiB.Strikethroughpadding));
        MapInteraction(UiB.Back, Leave);
        MapInteraction(UiB.PricePlate, () => TryPurchase().Forget());
    }

    protected override void OnDestroyView() => Clear();

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
        {
            if (!staysStaged)
                Clear();
        }
        else if (product != null)
        {
            SpecialOfferBanner.SetActive(withText: IsSpecialOffer(product));
            GameAudio.Rewards.PlayEnter();
        }

        if (!IsDestroyed)
            LayoutRefreshHandler.ForceRefreshLayout();
    }

    private static void HitPinata() => GameAudio.Chests.PlayHit();

    private bool IsSpecialOffer(IShopProduct offer) =>
        GetData<OffersViewData>()!.SpecialOffers.SpecialOfferProducts.Exists(special => special.StoreID == offer.StoreID);

    private async Task TryPurchase()
    {
        if ((product, purchase) is not ({ } offer, { } buy))
            return;
        purchase = null;

        // What the offer holds stays on its stand while the panel fades and the purchase goes on, until the reward screen
        // takes the stage: a chest bought here vanished while the panel over it was still in sight.
        staysStaged = true;
        try
        {
            await Views.HideSequenceAsync(this);
            await TaskUtils.TryRunTaskAndLogException(() => buy(offer));
        }
        finally
        {
            staysStaged = false;
        }

        // The reward screen has taken the stage over, unless nothing was granted; then it is still the offer's to clear.
        Clear(clearsStage: UI3DLocator.Service.IfAlive()?.CurrentContext == Context.Offers);
        Leave();
    }

    private void Leave()
    {
        Views.Show(breadcrumbs);
        Views.Hide(this);
        Complete();
    }

    /// <summary>
    /// Has the pictures of the tiles that a product opens this view with taken ahead: its items' and, for a character, its
    /// gun's and hat's, which stand beside it.
    /// </summary>
    public static async Task ExpectTilesAsync(IShopProduct product)
    {
        foreach (UnlockableAsset unlockable in product.Payout.Unlockables)
        {
            OfferContentWidget.ExpectAsync(unlockable).Forget();
            if (unlockable is not UnlockableCharacter grant)
                continue;
            var library = await AssetLibraryLocator.Service.RequireAsync<CharacterDataAssetLibrary>();
            (Weapon gun, Accessory hat) = await library.ReadAsync(grant.Character, data => (data.DefaultWeapon, data.DefaultAccessory));
            OfferContentWidget.ExpectAsync(new UnlockableWeapon { Weapon = gun }).Forget();
            OfferContentWidget.ExpectAsync(new UnlockableAccessory { Accessory = hat }).Forget();
        }
    }

    /// <summary>None for an item that has no model.</summary>
    private Task? Spawn(UnlockableAsset unlockable, CancellationToken token) => unlockable switch
    {
        UnlockableCharacter grant => CharacterAndWidgets(grant.Character, token),
        UnlockableWeapon grant => Stage.Spawn(grant.Weapon, token, ItemOffset),
        UnlockableAccessory grant => Stage.Spawn(grant.Accessory, token, ItemOffset),
        UnlockableEvolutionCardPackBundle bundle => Stage.Spawn(bundle.Rarity, token, ItemOffset),
        UnlockableCurrency { CurrencyType: CurrencyType.AdTicket } => Stage.Spawn(CurrencyType.AdTicket, token, ItemOffset),
        UnlockableChest chest => SpawnChest(chest.ChestType, token),
        _ => null,
    };

    private static Task SpawnChest(ChestMainType chest, CancellationToken token)
    {
        Poke?.SetPreset(Context.Chest);
        Poke?.SoftbodyRaycaster.OnHitSoftbody += HitPinata;
        // A chest stands on the stand, as it does when it is opened.
        return Stage.Spawn(chest, token, Vector3.Zero);
    }

    // What the character comes with stands right after its tile, however soon its data arrives: before the payout's
    // other tiles were made or after them.
    private async Task CharacterAndWidgets(Character character, CancellationToken token)
    {
        Transform beside = widgets[^1].Transform;
        var library = await AssetLibraryLocator.Service.RequireAsync<CharacterDataAssetLibrary>();
        (Weapon gun, Accessory hat) = await library.ReadAsync(character, data => (data.DefaultWeapon, data.DefaultAccessory));
        if (token.IsCancellationRequested)
            return;
        if (gun != Weapon.None)
            beside = TileAfter(beside, new UnlockableWeapon { Weapon = gun });
        if (hat != Accessory.None)
            TileAfter(beside, new UnlockableAccessory { Accessory = hat });
        await Stage.Spawn(AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(character, gun, hat, Handedness.LeftHanded));
    }

    // A chest is shown as what it holds, which is nothing while no bullet can take its cards.
    private void CreateWidgets(UnlockableAsset unlockable)
    {
        if (unlockable is not UnlockableChest chest)
        {
            CreateWidget().Setup(unlockable);
            return;
        }

        var rarities = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>();
        foreach (ChestContentEntry entry in UnlockableLocator.Service.CanClaim(chest) ? chest.GetContents() : [])
        {
            if (entry is ChestContentCurrency money)
                CreateWidget().SetupCurrency(money.CurrencyType, money.TotalAmount);
            else if (entry is ChestContentEvolutionCard cards)
                CreateWidget().SetupCardPack(rarities.GetProjectileRarity(cards.Projectile), cards.TotalAmount);
        }
    }

    private Transform TileAfter(Transform before, IUnlockable item)
    {
        OfferContentWidget tile = CreateWidget();
        tile.Setup(item);
        tile.Transform.SiblingIndex = before.SiblingIndex + 1;
        return tile.Transform;
    }

    private OfferContentWidget CreateWidget()
    {
        widgets.Add(ContentWidgetPrefab.Instantiate(Part(UiB.ContentContainer).Transform).Require<OfferContentWidget>());
        return widgets[^1];
    }

    private void Clear(bool clearsStage = true)
    {
        if (product is null)
            return;
        product = null;
        staging.Cancel();
        Poke?.SoftbodyRaycaster.OnHitSoftbody -= HitPinata;
        if (clearsStage)
            UI3DLocator.Service.IfAlive()?.OfferContext.Teardown();
        foreach (OfferContentWidget widget in widgets)
        {
            widget.Teardown();
            widget.SceneObject.Destroy();
        }

        widgets.Clear();
        SpecialOfferBanner.ResetAndHide();
    }

    private SceneObject Part(UiB key) => Bindings.Get<SceneObject>(key);

    private OutlinedTextField Text(UiB key) => Bindings.Get<OutlinedTextField>(key);
}
