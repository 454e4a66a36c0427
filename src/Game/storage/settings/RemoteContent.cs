/*
 * Holds remote texts exactly as they were given, with no parsing or checking. RemoteContentManager
 * exposes each property one to one, so a new text needs a property here and a matching
 * pass-through there. A fresh record has empty texts and a false flag, which is the state readers
 * meet before anything has been stored.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>The raw texts of the last remote configuration, saved so that they hold from the next start's first frame.</summary>
public sealed class RemoteContent
{
    /// <summary>
    /// Stored on its own and not worked out from the texts: filling them leaves it false until it
    /// is set too.
    /// </summary>
    public bool HasRemoteData { get; set; }
    public string CharacterCost { get; set; } = "";
    public string CharacterQuestReward { get; set; } = "";
    public string CharacterQuestWins { get; set; } = "";
    public string ShopFilter { get; set; } = "";
    /// <summary>
    /// Independent of ShopFilter; writing one leaves the other as it was.
    /// </summary>
    public string ShopFilterV2 { get; set; } = "";
    public string Languages { get; set; } = "";
    public string ShopIac { get; set; } = "";
    public string BotFlagWeight { get; set; } = "";
    public string Reward1stClassic { get; set; } = "";
    public string Reward1stClassicRV { get; set; } = "";
    public string Reward1stMega { get; set; } = "";
    public string Reward1stMegaRV { get; set; } = "";
    public string RewardClassicA { get; set; } = "";
    public string RewardClassicARV { get; set; } = "";
    public string RewardClassicB { get; set; } = "";
    public string RewardClassicBRV { get; set; } = "";
    public string RewardClassicC { get; set; } = "";
    public string RewardClassicCRV { get; set; } = "";
    public string RewardMegaA { get; set; } = "";
    public string RewardMegaARV { get; set; } = "";
    public string RewardMegaB { get; set; } = "";
    public string RewardMegaBRV { get; set; } = "";
    public string RewardMegaC { get; set; } = "";
    public string RewardMegaCRV { get; set; } = "";
    public string RewardStar { get; set; } = "";
    public string RewardStarRV { get; set; } = "";
    public string RewardPiranha { get; set; } = "";
    public string RewardLion { get; set; } = "";
    public string RewardDragon { get; set; } = "";
    public string RewardRare { get; set; } = "";
    public string RewardEpic { get; set; } = "";
    public string RewardLegendary { get; set; } = "";
    public string RewardWin { get; set; } = "";
    public string RewardLose { get; set; } = "";
    public string OfferChains { get; set; } = "";
    /// <summary>
    /// The manager spells this one OODRules, so a search by exact name finds only one side.
    /// </summary>
    public string OodRules { get; set; } = "";
    public string AiSkillLevels { get; set; } = "";
}
