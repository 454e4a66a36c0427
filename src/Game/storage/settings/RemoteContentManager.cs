/*
 * Stands between the code that uses remote texts and the saved RemoteContent record. Each property
 * forwards to the property of the record that holds the same text, and each access goes through
 * Saved, which calls the getter again. A record swapped in by a load is therefore picked up at the
 * next access, with no refresh step. Setters change the record in memory only: a caller that wants
 * the new texts kept must have the record saved afterwards.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>Reads and replaces the saved remote texts. Their meaning is the remote-configuration service's business.</summary>
public sealed class RemoteContentManager(Func<RemoteContent> getter) : AbstractRemoteContentManager<RemoteContent>(getter)
{
    /// <summary>
    /// Neither setting a text nor clearing one touches this flag, so whoever replaces the texts has
    /// to set it as a separate step.
    /// </summary>
    public bool HasRemoteData { get => Saved.HasRemoteData; set => Saved.HasRemoteData = value; }
    /// <summary>
    /// As with the other texts, a fresh record gives an empty string and not null, so readers need
    /// a path for empty input.
    /// </summary>
    public string CharacterCost { get => Saved.CharacterCost; set => Saved.CharacterCost = value; }
    public string CharacterQuestReward { get => Saved.CharacterQuestReward; set => Saved.CharacterQuestReward = value; }
    public string CharacterQuestWins { get => Saved.CharacterQuestWins; set => Saved.CharacterQuestWins = value; }
    public string ShopFilter { get => Saved.ShopFilter; set => Saved.ShopFilter = value; }
    public string ShopFilterV2 { get => Saved.ShopFilterV2; set => Saved.ShopFilterV2 = value; }
    public string Languages { get => Saved.Languages; set => Saved.Languages = value; }
    public string ShopIac { get => Saved.ShopIac; set => Saved.ShopIac = value; }
    public string BotFlagWeight { get => Saved.BotFlagWeight; set => Saved.BotFlagWeight = value; }
    public string Reward1stClassic { get => Saved.Reward1stClassic; set => Saved.Reward1stClassic = value; }
    /// <summary>
    /// Read and written apart from Reward1stClassic. No property here falls back to its partner
    /// when it is empty; such a choice belongs to the caller.
    /// </summary>
    public string Reward1stClassicRV { get => Saved.Reward1stClassicRV; set => Saved.Reward1stClassicRV = value; }
    public string Reward1stMega { get => Saved.Reward1stMega; set => Saved.Reward1stMega = value; }
    public string Reward1stMegaRV { get => Saved.Reward1stMegaRV; set => Saved.Reward1stMegaRV = value; }
    public string RewardClassicA { get => Saved.RewardClassicA; set => Saved.RewardClassicA = value; }
    public string RewardClassicARV { get => Saved.RewardClassicARV; set => Saved.RewardClassicARV = value; }
    public string RewardClassicB { get => Saved.RewardClassicB; set => Saved.RewardClassicB = value; }
    public string RewardClassicBRV { get => Saved.RewardClassicBRV; set => Saved.RewardClassicBRV = value; }
    public string RewardClassicC { get => Saved.RewardClassicC; set => Saved.RewardClassicC = value; }
    public string RewardClassicCRV { get => Saved.RewardClassicCRV; set => Saved.RewardClassicCRV = value; }
    public string RewardMegaA { get => Saved.RewardMegaA; set => Saved.RewardMegaA = value; }
    public string RewardMegaARV { get => Saved.RewardMegaARV; set => Saved.RewardMegaARV = value; }
    public string RewardMegaB { get => Saved.RewardMegaB; set => Saved.RewardMegaB = value; }
    public string RewardMegaBRV { get => Saved.RewardMegaBRV; set => Saved.RewardMegaBRV = value; }
    public string RewardMegaC { get => Saved.RewardMegaC; set => Saved.RewardMegaC = value; }
    public string RewardMegaCRV { get => Saved.RewardMegaCRV; set => Saved.RewardMegaCRV = value; }
    public string RewardStar { get => Saved.RewardStar; set => Saved.RewardStar = value; }
    public string RewardStarRV { get => Saved.RewardStarRV; set => Saved.RewardStarRV = value; }
    public string RewardPiranha { get => Saved.RewardPiranha; set => Saved.RewardPiranha = value; }
    public string RewardLion { get => Saved.RewardLion; set => Saved.RewardLion = value; }
    public string RewardDragon { get => Saved.RewardDragon; set => Saved.RewardDragon = value; }
    public string RewardRare { get => Saved.RewardRare; set => Saved.RewardRare = value; }
    public string RewardEpic { get => Saved.RewardEpic; set => Saved.RewardEpic = value; }
    public string RewardLegendary { get => Saved.RewardLegendary; set => Saved.RewardLegendary = value; }
    public string RewardWin { get => Saved.RewardWin; set => Saved.RewardWin = value; }
    public string RewardLose { get => Saved.RewardLose; set => Saved.RewardLose = value; }
    public string OfferChains { get => Saved.OfferChains; set => Saved.OfferChains = value; }
    /// <summary>
    /// Maps to OodRules in the record; the two differ in letter case, which matters to anything
    /// that matches properties by name.
    /// </summary>
    public string OODRules { get => Saved.OodRules; set => Saved.OodRules = value; }
    public string AiSkillLevels { get => Saved.AiSkillLevels; set => Saved.AiSkillLevels = value; }

    /// <summary>
    /// Evaluated anew at each use. Copying it into a field would tie the manager to one record, and
    /// writes after a load could then land in an object that is no longer the current one.
    /// </summary>
    private RemoteContent Saved => MyRemoteContent;
}
