namespace Quorvix.Pelmora.Softbody;

/// <summary>A character's entry in the catalogue. Remote values, where there are any, replace its price and quest.</summary>
public sealed class CharacterData : LibraribleObject
{
    public Character Character { get => (Character)Id; set => Id = (ushort)value; }
    public CharacterRarity Rarity { get; set; }
    public Accessory DefaultAccessory { get; set; }
    public Weapon DefaultWeapon { get; set; }
    public ObtainabilityData Obtainability { get; set; } = new();
    public ProgressData Progress { get; set; } = new();

    private static DynamicCharacterData? Remote(Character character) => DynamicContentLocator.Service.Characters.Get(character);

    /// <summary>How a character is obtained, and its price in the collection screen.</summary>
    public sealed class ObtainabilityData
    {
        public CharacterObtainProcess Process { get; set; }
        public CurrencyType DefaultCurrency { get; set; } = CurrencyType.Gem;
        public int DefaultPrice { get; set; } = 25;

        public bool HaveRemote(Character character) => Remote(character)?.CostGems > 0;

        public CurrencyType InViewCurrency(Character character) => HaveRemote(character) ? CurrencyType.Gem : DefaultCurrency;

        public int InViewPrice(Character character) =>
            Remote(character) is { CostGems: > 0 } remote ? remote.CostGems : DefaultPrice;
    }

    /// <summary>A character's quest: win so many matches with it for a reward.</summary>
    public sealed class ProgressData
    {
        public CharacterProgressMarker Marker { get; set; } = CharacterProgressMarker.Wins;
        public int DefaultTargetAmount { get; set; } = 10;
        public UnlockableAsset[] DefaultRewards { get; set; } = [];

        public int TargetAmount(Character character) => Remote(character)?.WinsForReward ?? DefaultTargetAmount;

        public UnlockableAsset[] Rewards() => DefaultRewards;

        public IUnlockable[] Rewards(Character character) => Remote(character) is { } remote
            ? [new UnlockableCurrencyContent(UnlockableType.Currency, CurrencyType.Coin, remote.RewardCoins)]
            : [.. DefaultRewards];
    }
}
