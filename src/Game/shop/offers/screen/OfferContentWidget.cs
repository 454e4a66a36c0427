namespace Quorvix.Pelmora.Shop;

/// <summary>A tile with one item of an offer, and its amount if it has one.</summary>
public sealed class OfferContentWidget : AbstractWidget
{
    private const float FadeSeconds = 0.24f;

    private AddressableImage portrait = null!;

    public enum UiB
    {
        None = 0,
        AmountOutline = 1,
        Portrait = 2,
    }

    private OutlinedTextField Amount => Bindings.Get<OutlinedTextField>(UiB.AmountOutline);

    public override void OnWidgetCreated()
    {
        portrait = new AddressableImage(Bindings.Get<Image>(UiB.Portrait));
        Amount.Text = "";
    }

    public void Setup(IUnlockable unlockable)
    {
        if (ModelOf(unlockable) is var (get, release))
        {
            Show(get, release);
            return;
        }

        switch (unlockable)
        {
            case UnlockableCurrency money:
                SetupCurrency(money.CurrencyType, money.Amount);
                break;
            case UnlockableEvolutionCardPackBundle bundle:
                SetupCardPack(bundle.Rarity, bundle.Amount);
                break;
            case UnlockableEvolutionCardPack pack:
                SetupCardPack(pack.Rarities.FirstOrDefault(), pack.Amount);
                break;
            case UnlockableXp xp:
                Log.Info("Xp Not Implemented");
                Amount.Text = $"{xp.Amount}";
                break;
            case UnlockableSpecialProjectile:
                Log.Info("SpecialProjectile Not Implemented");
                break;
        }
    }

    /// <summary>
    /// Has the picture of a tile for this item taken ahead of the screen that shows it, where it is a photograph of a model
    /// (a character, a hat or a gun): the tile then fades it in as it opens, rather than standing empty for a second or two.
    /// </summary>
    public static Task ExpectAsync(IUnlockable unlockable) =>
        ModelOf(unlockable) is var (get, release) ? Assets.ExpectAsync(get, release) : Task.CompletedTask;

    // The picture of an item that is a model's photograph; none for the others, whose pictures are drawn art.
    private static (Assets.SpriteCallback Get, Assets.ReleaseCallback Release)? ModelOf(IUnlockable unlockable) => unlockable switch
    {
        UnlockableCharacter { Character: var character } =>
            (Assets.GetSmallCharacterPortraitAsync(character), Assets.ReleaseSmallCharacterPortraitAsync(character)),
        UnlockableAccessory { Accessory: not Accessory.None and var hat } =>
            (Assets.GetAccessoryPortraitAsync(hat), Assets.ReleaseAccessoryPortraitAsync(hat)),
        UnlockableWeapon { Weapon: not Weapon.None and var gun } =>
            (Assets.GetWeaponSpriteAsync(gun), Assets.ReleaseWeaponSpriteAsync(gun)),
        _ => null,
    };

    /// <summary>The currencies without a counter have no picture either.</summary>
    public void SetupCurrency(CurrencyType currency, int amount)
    {
        Amount.Text = $"{amount}";
        if (currency is not (CurrencyType.Coin or CurrencyType.Gem or CurrencyType.AdTicket))
            return;
        ShopSprites sprite = ConvertShopSprites.ConvertEnum(currency, RewardSize.L);
        Show(Assets.GetShopSpriteAsync(sprite), Assets.ReleaseShopSpriteAsync(sprite));
    }

    public void SetupCardPack(ProjectileRarity rarity, int amount)
    {
        Amount.Text = $"{amount}";
        EvoCardPileType pile = rarity switch
        {
            ProjectileRarity.Rare => EvoCardPileType.StarTwoMedium,
            ProjectileRarity.Epic => EvoCardPileType.StarThreeMedium,
            ProjectileRarity.Legendary => EvoCardPileType.StarFourMedium,
            _ => EvoCardPileType.StarOneMedium,
        };
        Show(Assets.GetEvoCardPileSpriteAsync(pile), Assets.ReleaseEvoCardPileSpriteAsync(pile));
    }

    public void Teardown() => portrait.HideAndReleaseInstant();

    private void Show(Assets.SpriteCallback get, Assets.ReleaseCallback release) =>
        portrait.LoadAndShow(get, release, FadeSeconds).Forget();
}
