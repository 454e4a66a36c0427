namespace Quorvix.Pelmora.Shop;

/// <summary>The card of one product. It holds its pictures only while it is reported visible.</summary>
public abstract class ShopProductWidget : AbstractWidget<IShopProduct?>
{
    private const float FadeSeconds = 0.24f;

    private AddressableImage portrait = null!;
    private AddressableImage background = null!;
    private SpriteReference portraitSprite = null!;

    public event Action<ShopProductWidget>? OnClickedBuy;

    public event Action<ShopProductWidget>? OnClickedPortrait;

    /// <summary>
    /// The keys of all sizes. A small card has no icons and no info button, and only a large one the time left.
    /// </summary>
    public enum UiB
    {
        None = 0,
        Gems = 1,
        EvoCardRare = 2,
        PriceOutlineStrikethrough = 3,
        TitleOutline = 5,
        PortraitButton = 6,
        EvoCardLegendary = 7,
        Info = 8,
        SaleTextOutline = 9,
        EvoCardEpic = 10,
        Character = 11,
        Strikethroughpadding = 12,
        Gun = 13,
        Portrait = 14,
        Coins = 15,
        TimeLeft = 16,
        PricePlate = 18,
        Hat = 19,
        SaleTab = 20,
        SubtitleOutline = 21,
        Background = 23,
        TimeLeftOutline = 24,
        Frame = 25,
        Tickets = 26,
        EvoCardCommon = 27,
        EvoCardAny = 28,
        ContentIcons = 29,
        PriceOutline = 30,
    }

    public RectTransform RectTransform => (RectTransform)Transform;

    protected PriceTag PriceTag { get; private set; } = null!;

    public static string GetSubtitle(IShopProduct product) => product.Payout.First is IAmountUnlockable first
        ? product.Localization.GetSubtitle(first.Amount)
        : product.Localization.GetSubtitle();

    public override void OnWidgetCreated()
    {
        PriceTag = new PriceTag(
            Part(UiB.PricePlate), Text(UiB.PriceOutline), Part(UiB.SaleTab), Text(UiB.SaleTextOutline),
            Text(UiB.PriceOutlineStrikethrough), Part(UiB.Strikethroughpadding));
        PriceTag.Button.Clicked += () => OnClickedBuy?.Invoke(this);
        Bindings.Get<Button>(UiB.PortraitButton).Clicked += RaiseClickedPortrait;
        portrait = new AddressableImage(Bindings.Get<Image>(UiB.Portrait));
        background = new AddressableImage(Bindings.Get<Image>(UiB.Background));
    }

    public override void OnWidgetDestroyed() => HidePictures();

    /// <summary>After the card has been given its product, and before it is reported visible.</summary>
    public void SetAssetManagerReference(ProductPortraits portraits) => portraitSprite = portraits.Of(Data!);

    public sealed override void Refresh()
    {
        if (Data is { } product)
            Show(product);
    }

    public void OnWidgetVisibilityChanged(bool visible)
    {
        PriceTag.Plate.SetActive(visible);
        if (!visible)
        {
            HidePictures();
            return;
        }

        SpriteReference backgroundSprite = Data!.Presentation.BackgroundReference;
        portrait.LoadAndShow(portraitSprite.SpriteCallback, portraitSprite.ReleaseCallback, FadeSeconds).Forget();
        background.LoadAndShow(backgroundSprite.SpriteCallback, backgroundSprite.ReleaseCallback, FadeSeconds).Forget();
        Bindings.Get<ImageReferenceComponent>(UiB.Frame).SetVisibility(true);
    }

    /// <summary>The logical pixels across that the card shows its portrait at; infinity while that is not known.</summary>
    public float PortraitSide
    {
        get
        {
            Rect shown = Bindings.Get<Image>(UiB.Portrait).RectTransform.Rect;
            float side = MathF.Max(shown.Width, shown.Height);
            return side > 0f ? side : float.PositiveInfinity;
        }
    }

    /// <summary>
    /// Has the card's picture taken ahead, at the card's size: a card out of view asks for it only once it is scrolled to,
    /// and would stand there empty while it is taken.
    /// </summary>
    public void ExpectPortrait() =>
        Assets.ExpectAsync(portraitSprite.SpriteCallback, portraitSprite.ReleaseCallback, PortraitSide).Forget();

    public void Teardown()
    {
        portrait.HideAndRelease(FadeSeconds).Forget();
        background.HideAndRelease(FadeSeconds).Forget();
    }

    protected virtual void Show(IShopProduct product)
    {
        Text(UiB.TitleOutline).Text = product.Localization.Title;
        Text(UiB.SubtitleOutline).Text = GetSubtitle(product);
        PriceTag.Show(product);
        Bindings.Get<PayoutStyleStateObject>(UiB.Frame).SetState(product.Presentation.PayoutStyle);
    }

    protected override void OnDataChanged(IShopProduct? data)
    {
    }

    protected void RaiseClickedPortrait() => OnClickedPortrait?.Invoke(this);

    protected SceneObject Part(UiB key) => Bindings.Get<SceneObject>(key);

    protected OutlinedTextField Text(UiB key) => Bindings.Get<OutlinedTextField>(key);

    private void HidePictures()
    {
        portrait.HideAndReleaseInstant();
        background.HideAndReleaseInstant();
        Bindings.Get<ImageReferenceComponent>(UiB.Frame)?.HideAndReleaseInstant();
    }
}
