/*
 * Maps a chest's main type and subtype to the ranges it is rolled from. Each call asks the content
 * service afresh, so remote ranges take effect on the first call after they arrive. Until then,
 * the arms that can use a remote entry fall back to ChestContentDefaultData. The method only picks
 * the ranges; rolling them is left to the caller, who must also handle null.
 */
using static Quorvix.Pelmora.Rewards.ChestMainType;
using static Quorvix.Pelmora.Rewards.ChestSubType;
using Defaults = Quorvix.Pelmora.Rewards.ChestContentDefaultData;

namespace Quorvix.Pelmora.Rewards;

/// <summary>Which ranges each kind of chest is rolled from: the remote ones once they have arrived, else the built-in.</summary>
internal static class ChestRanges
{
    /// <summary>Null for a combination of types that is no chest.</summary>
    public static RemoteRewardData? Of(ChestMainType mainType, ChestSubType subType)
    {
        var content = DynamicContentLocator.Service;
        // Leaving this null before initialisation sends every remote?. below to its built-in
        // fallback, so the arms need no check of their own.
        var remote = content.IsInitialized ? content.Rewards : null;
        // Most arms need an exact pair, so a shop chest with a progress road subtype gives null,
        // and so do Victory and CharacterPinata with any subtype. The fallback reacts to null
        // alone: a remote entry whose ranges are all zero is still used. For example,
        // RegularMedium with ProgressRoadB gives MediumChestB before the remote ranges arrive and
        // RewardMegaB afterwards. A new main type or subtype gives null until it has an arm here.
        return (mainType, subType) switch
        {
            (RegularSmall, ChestSubType.None) => Defaults.SmallChest,
            (RegularSmall, ProgressRoadFirstUnlock) => remote?.Reward1stClassic ?? Defaults.SmallFirstChest,
            (RegularSmall, ProgressRoadA) => remote?.RewardClassicA ?? Defaults.SmallChestA,
            (RegularSmall, ProgressRoadB) => remote?.RewardClassicB ?? Defaults.SmallChestB,
            (RegularSmall, ProgressRoadC) => remote?.RewardClassicC ?? Defaults.SmallChestC,

            (RegularMedium, ChestSubType.None) => Defaults.MediumChest,
            (RegularMedium, ProgressRoadFirstUnlock) => remote?.Reward1stMega ?? Defaults.MediumFirstChest,
            (RegularMedium, ProgressRoadA) => remote?.RewardMegaA ?? Defaults.MediumChestA,
            (RegularMedium, ProgressRoadB) => remote?.RewardMegaB ?? Defaults.MediumChestB,
            (RegularMedium, ProgressRoadC) => remote?.RewardMegaC ?? Defaults.MediumChestC,

            (RegularLarge, ChestSubType.None or ProgressRoadFirstUnlock or ProgressRoadA or ProgressRoadB or ProgressRoadC) =>
                remote?.RewardStar ?? Defaults.LargeChest,

            (ShopSmall, ChestSubType.None) => remote?.RewardPiranha ?? Defaults.SmallShopChest,
            (ShopMedium, ChestSubType.None) => remote?.RewardLion ?? Defaults.MediumShopChest,
            (ShopLarge, ChestSubType.None) => remote?.RewardDragon ?? Defaults.LargeShopChest,

            (RewardedVideoClassic, RewardedVideoSummaryBonusFirstUnlock) => remote?.Reward1stClassicRV ?? Defaults.Nothing,
            (RewardedVideoClassic, ProgressRoadA) => remote?.RewardClassicARV ?? Defaults.SmallChestARV,
            (RewardedVideoClassic, ProgressRoadB) => remote?.RewardClassicBRV ?? Defaults.SmallChestBRV,
            (RewardedVideoClassic, ProgressRoadC) => remote?.RewardClassicCRV ?? Defaults.SmallChestCRV,

            (RewardedVideoMega, RewardedVideoSummaryBonusFirstUnlock) => remote?.Reward1stMegaRV ?? Defaults.Nothing,
            (RewardedVideoMega, ProgressRoadA) => remote?.RewardMegaARV ?? Defaults.MediumChestARV,
            (RewardedVideoMega, ProgressRoadB) => remote?.RewardMegaBRV ?? Defaults.MediumChestBRV,
            (RewardedVideoMega, ProgressRoadC) => remote?.RewardMegaCRV ?? Defaults.MediumChestCRV,

            (RewardedVideoUltra, _) => remote?.RewardStarRV ?? Defaults.LargeRVChest,
            _ => null,
        };
    }
}
