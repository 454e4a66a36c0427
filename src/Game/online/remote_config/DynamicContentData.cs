/*
 * Gathers the replaceable game data in one object that DynamicContentService reads from and
 * DynamicContentRemoterSdk writes into, so both must hold the same instance.
 */
namespace Quorvix.Pelmora.Online;

/// <summary>All that remote configuration can replace, starting with the built-in defaults.</summary>
public sealed class DynamicContentData
{
    public string Environment { get; set; } = "release";
    public LanguagesObject Languages { get; set; } = new();
    public CharacterDynamicData Characters { get; set; } = new();
    /// <summary>
    /// Remote rewards are set member by member on this object, whereas the remote reader swaps the
    /// other records whole.
    /// </summary>
    public DynamicRewardData Rewards { get; set; } = new();
    public ShopFilter ShopFilter { get; set; } = new();
    public ShopFilterV2 ShopFilterV2 { get; set; } = new();
    public IacPriceTable ShopIac { get; set; } = new();
    public FlagWeightTable FlagWeight { get; set; } = new();
    public OfferChainRemoteObject OfferChains { get; set; } = new();
    public OODRules OODRules { get; set; } = new();
    public AiSkill AiSkillLevels { get; set; } = new();
}
