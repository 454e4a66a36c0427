namespace Quorvix.Pelmora.Match;

/// <summary>
/// The bullet slots that a participant takes into a match. The list is shared: the versus screen changes it in place.
/// </summary>
public sealed partial class BulletSelection(List<BulletBlueprint> blueprints)
{
    public const int MaxSlots = 4;

    public BulletSelection()
        : this([])
    {
    }

    public List<BulletBlueprint> Blueprints { get; private set; } = blueprints;

    private static Progress Progress => StorageLocator.Service.Progress;

    public void SetBlueprints(List<BulletBlueprint> slots) => Blueprints = slots;

    public void SetBlueprint(BulletBlueprint blueprint, int index) => Blueprints[index] = blueprint;

    public Task LoadAssetsAsync() => Task.WhenAll(Blueprints.Select(slot => slot.LoadAssetsAsync()));

    public void ReleaseAssets() => Blueprints.ForEach(slot => slot.ReleaseAssets());

    private static BulletSelection AtFirstLevel(params IEnumerable<Projectile> kinds) =>
        new([.. kinds.Select(kind => new BulletBlueprint(kind, 0))]);

    /// <summary>The opponent's selection.</summary>
    public static class AI
    {
        private const int LowestLevelWithLegendaries = 3;
        private const int LegendarySlot = 2;

        /// <summary>Draws from the player's own bullets, so the opponent never shows one that is out of reach.</summary>
        public static BulletSelection FromProgress()
        {
            var rarities = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>();
            var unlocked = Progress.BulletManager.UnlockedSpecial;
            var legendaries = unlocked.FindAll(kind => rarities.GetProjectileRarity(kind) == ProjectileRarity.Legendary);
            bool mayBeLegendary = AIProgression.GetAILevel() >= LowestLevelWithLegendaries;

            List<Projectile> candidates = [.. mayBeLegendary ? unlocked : unlocked.Except(legendaries)];
            Chance.Shuffle(candidates);
            List<Projectile> slots = [.. candidates.Take(MaxSlots)];

            // A player with a single legendary would see the same one in every match.
            if (mayBeLegendary && legendaries.Count >= 2 && !slots.Exists(legendaries.Contains))
                slots[LegendarySlot] = Chance.Pick(legendaries);
            return AtFirstLevel(slots);
        }
    }
}
