/*
 * Supplies the ready-made ways to create a blueprint, grouped by whose body it is. Each picks a
 * character, a source for its loadout, a hand and a health, and passes them to the private
 * constructor; no assets are loaded until a holder calls LoadAssetsAsync. Fixed outfits go through
 * Wearing, while the player's saved outfit and the characters' default ones have loadout managers
 * of their own.
 */
namespace Quorvix.Pelmora.Match;

public sealed partial class AvatarBlueprint
{
    private const int PracticeHealth = 120;
    private const int DummyHealth = 30;
    private const int DisplayHealth = 100;

    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>
    /// The loadout is handed over as given, so the body wears exactly this and not what the player
    /// has saved.
    /// </summary>
    private static AvatarBlueprint Wearing(CharacterLoadout loadout, Handedness handedness, int health) =>
        new(loadout.Character, new CustomLoadoutManager(loadout), handedness, health);

    /// <summary>The local player's body.</summary>
    public static class Local
    {
        private static CharacterProgressManager Characters => Progress.CharacterProgressManager;

        /// <summary>A character as the player has dressed it; the selected one when none is named.</summary>
        public static AvatarBlueprint FromProgress(Character target = Character.None)
        {
            // None stands for the selection at the time of the call; the blueprint keeps that
            // character even if the player selects another later.
            var character = target == Character.None ? Characters.Selected : target;
            return new(
                character, new ProgressLoadoutManager(character), Handedness.LeftHanded, UpgradeLocator.Service.GetCurrentHealth());
        }

        /// <summary>The selected character trying on a gun, without changing what is saved.</summary>
        public static AvatarBlueprint FromProgressWeaponOverride(Weapon weaponOverride)
        {
            var character = Characters.Selected;
            // A character without a saved loadout starts from its default weapon and accessory.
            // These fill only the local variable, so nothing is written to the progress.
            if (!Characters.TryGetLoadout(character, out var loadout))
            {
                var data = AssetLibraryLocator.Service.Require<CharacterDataLibrary>().Get(character);
                loadout = new(character, data.DefaultWeapon, data.DefaultAccessory);
            }

            // None means no override: the gun of the loadout stays.
            var weapon = weaponOverride == Weapon.None ? loadout.Weapon : weaponOverride;
            return Wearing(
                new(character, weapon, loadout.Accessory), Handedness.LeftHanded, UpgradeLocator.Service.GetCurrentHealth());
        }

        public static AvatarBlueprint ForTutorial() => Wearing(new(Character.Bunny), Handedness.LeftHanded, PracticeHealth);

        public static AvatarBlueprint ForEditor() => ForTutorial();
    }

    /// <summary>The opponent's body.</summary>
    public static class AI
    {
        public static AvatarBlueprint FromProgress(int healthLevel)
        {
            // Before any world is claimed, the first world stands in, so the override has a world
            // to go by.
            var world = Progress.WorldProgressManager.ClaimedWorlds.LastOrDefault(World.World1);
            // The override goes first: when it gives a health, the level that was passed in has no
            // effect.
            if (!AIProgression.TryOverrideAIHealth(world, Progress.GameplayStatsManager.GamesWon, out int health))
                health = UpgradeLocator.Service.GetHealth(healthLevel);
            return Wearing(GameplayEnvironmentLocator.Service.EnemyLoadout, Handedness.RightHanded, health);
        }

        public static AvatarBlueprint ForEditor() => Wearing(new(Character.Bunny8), Handedness.LeftHanded, PracticeHealth);
    }

    /// <summary>The tutorial's target.</summary>
    public static class Dummy
    {
        /// <summary>Who stands for the tutorial's target.</summary>
        public const Character TutorialCharacter = Character.Bunny8;

        /// <summary>
        /// Takes the character's default outfit and far less health than a practice body, 30
        /// against 120.
        /// </summary>
        public static AvatarBlueprint ForTutorial() =>
            new(TutorialCharacter, new DefaultLoadoutManager(TutorialCharacter), Handedness.RightHanded, DummyHealth);
    }

    /// <summary>Bodies that are only shown.</summary>
    public static class Shortcuts
    {
        /// <summary>
        /// One instance is shared by all callers, so a change to its MaxHealth would show
        /// everywhere.
        /// </summary>
        private static readonly AvatarBlueprint None = Wearing(new(Character.None, Weapon.None, Accessory.None), Handedness.None, 0);

        /// <summary>Stands for an empty stage, and is never loaded.</summary>
        public static AvatarBlueprint GetNoneBlueprint() => None;

        /// <summary>
        /// Wears the character's defaults; the overload below takes the weapon and accessory from
        /// the caller.
        /// </summary>
        public static AvatarBlueprint GetGenericNonAIBlueprint(Character character, Handedness handedness) =>
            new(character, new DefaultLoadoutManager(character), handedness, DisplayHealth);

        public static AvatarBlueprint GetGenericNonAIBlueprint(
            Character character, Weapon weapon, Accessory accessory, Handedness handedness) =>
            Wearing(new(character, weapon, accessory), handedness, DisplayHealth);
    }
}
