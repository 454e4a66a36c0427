/*
 * Wraps a chest, a card pack or a pack bundle in the matching content class and hands any other
 * unlockable back as the same instance, so mixed lists can be passed through.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Fixes the roll of the unlockables that roll their contents.</summary>
public static class DynamicUnlockablesHelper
{
    public static IUnlockable TransformIfDynamic(IUnlockable unlockable) => unlockable switch
    {
        UnlockableChest chest => new UnlockableChestContent(chest),
        UnlockableEvolutionCardPack pack => new UnlockableEvolutionCardPackContent(pack),
        UnlockableEvolutionCardPackBundle bundle => new UnlockableEvolutionCardPackBundleContent(bundle),
        _ => unlockable,
    };
}
