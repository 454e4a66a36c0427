namespace Quorvix.Pelmora.Rewards;

/// <summary>A hat.</summary>
public sealed class AccessoryReward(AccessoryRewardAssetManager assets, AccessoryRewardPresentation presentation)
    : GenericReward<(Template?, Template?)>(assets, presentation);

/// <summary>A special bullet.</summary>
public sealed class BulletReward(BulletRewardAssetManager assets, BulletRewardPresentation presentation)
    : GenericReward<(Template?, Template?)>(assets, presentation);

/// <summary>A gun.</summary>
public sealed class WeaponReward(WeaponRewardAssetManager assets, WeaponRewardPresentation presentation)
    : GenericReward<(Template?, Template?)>(assets, presentation);

/// <summary>A character.</summary>
public sealed class CharacterReward(CharacterRewardAssetManager assets, CharacterRewardPresentation presentation)
    : GenericReward<CharacterRewardAssets>(assets, presentation);

/// <summary>An amount of one currency.</summary>
public sealed class CurrencyReward(CurrencyRewardAssetManager assets, CurrencyRewardPresentation presentation)
    : GenericReward<(Sprite?, Template?)>(assets, presentation);

/// <summary>An amount of experience.</summary>
public sealed class XpReward(XpRewardAssetManager assets, XpRewardPresentation presentation)
    : GenericReward<(Sprite?, Template?)>(assets, presentation);

/// <summary>Cards for one bullet.</summary>
public sealed class EvolutionCardReward(EvolutionCardAssetManager assets, EvolutionCardPresentation presentation)
    : GenericReward<EvolutionCardAssets>(assets, presentation);

/// <summary>A world, with the bullets that are found in it.</summary>
public sealed class WorldReward(WorldRewardAssetManager assets, WorldRewardPresentation presentation)
    : GenericReward<WorldRewardAssets>(assets, presentation);

/// <summary>A reward that needs one template.</summary>
public abstract class TemplateReward(IRewardAssetManager<Template?> assets, IRewardPresentation presentation)
    : GenericReward<Template?>(assets, presentation);

/// <summary>A chest to be hit open. What it holds follows as rewards of their own.</summary>
public sealed class ChestReward(ChestRewardAssetManager assets, ChestRewardPresentation presentation)
    : TemplateReward(assets, presentation);

/// <summary>The list of all that a chest held.</summary>
public sealed class ChestSummaryReward(ChestSummaryAssetManager assets, ChestSummaryPresentation presentation)
    : GenericReward<List<ChestSummaryAsset>?>(assets, presentation);
