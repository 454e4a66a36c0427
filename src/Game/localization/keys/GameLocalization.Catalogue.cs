/*
 * Builds the translation keys for bullets, characters, accessories, weapons and worlds, and looks
 * them up through GetTranslation. A key generally joins a fixed prefix, the name of an enumeration
 * value and the kind of text wanted, so a new value needs entries under its exact name. The nested
 * classes hold no state. Characters calls Worlds for the name and number in its world tooltip.
 */
namespace Quorvix.Pelmora.Localization;

// The texts of the things that a player collects. Keys hold the names of enumeration values, so renaming one changes its keys.
public static partial class GameLocalization
{
    public static class Bullets
    {
        public static string GetTitle(Projectile bullet) => GetTranslation($"Bullet Data/{bullet}/Title");

        /// <summary>
        /// The title doubles as the name, so both change together.
        /// </summary>
        public static string GetName(Projectile bullet) => GetTitle(bullet);

        public static string GetSubtitle(Projectile bullet) => GetTranslation($"Bullet Data/{bullet}/Subtitle");

        public static string GetBody(Projectile bullet) => GetTranslation($"Bullet Data/{bullet}/Body");

        public static string GetOverlayBody(Projectile bullet) => GetTranslation($"Bullet Data/{bullet}/Overlay/Body");

        public static string GetOverlaySpecial(Projectile bullet) => GetTranslation($"Bullet Data/{bullet}/Overlay/Special");

        public static string GetRarity(ProjectileRarity rarity) => GetTranslation($"Views/Bullets/Rarity/Name/{rarity}");

        public static string GetStat(BulletInfoSpecialStats stat) => GetTranslation($"Views/Bullets/Single/Stats/{stat}");

        public static string GetOverlayTitle(BulletInfoSpecialStats stat) => GetStat(stat);

        /// <summary>
        /// The bullet comes before the stat in the key, so one bullet can word a stat differently
        /// from GetStat, which has one text for all bullets.
        /// </summary>
        public static string GetProjectileStat(BulletInfoSpecialStats stat, Projectile bullet) =>
            GetTranslation($"Views/Bullets/Single/Stats/{bullet}/{stat}");

        public static string GetStatFormat(BulletInfoStatFormat format) =>
            GetTranslation($"Views/Bullets/Single/Format/{format}");

        public static string GetButtonNewEvolution() => GetTranslation("Views/Bullets/Single/Button/NewEvolution");

        public static string GetButtonEvolution() => GetTranslation("Views/Bullets/Single/Button/Evolution");

        public static string GetSortMode(SortMode mode) => GetTranslation($"Views/Bullets/Sort/{mode}");
    }

    public static class Characters
    {
        /// <summary>
        /// Takes any Enum because characters and character groups share the Skin Data prefix. A
        /// group named like a character would still get its own key, since its context is
        /// GroupTitle and not Title.
        /// </summary>
        public static string Translate(Enum id, string context) => GetTranslation($"Skin Data/{id}/{context}");

        public static string GetTitle(Character character) => Translate(character, "Title");

        public static string GetName(Character character) => GetTitle(character);

        public static string GetTooltip(Character character) => Translate(character, "Tooltip");

        public static string GetGroupName(CharacterGroup group) => Translate(group, "GroupTitle");

        public static string GetRarity(CharacterRarity rarity) => GetTranslation($"Skin Data/Rarity/{rarity}");

        /// <summary>
        /// Three lookups: the number is first worded through its own key, then goes with the
        /// world's name into the outer text. A world without digits in its name puts -1 there.
        /// </summary>
        public static string GetWorldRequiredTooltip(World world) => GetTranslation(
            "Views/CharacterView/Tooltip/WorldRequired",
            GetTranslation("Views/CharacterView/Tooltip/WorldRequired/Numerical", Worlds.GetWorldNumber(world)),
            Worlds.GetWorldName(world));

        public static string GetCoinQuestCount(int count, int total) =>
            GetTranslation("Views/CharacterView/CharacterSelect/CoinQuestCount", count, total);

        public static string GetObtainRewardTooltip() => GetTranslation("Views/CharacterView/Tooltip/ObtainReward");
    }

    public static class Accessories
    {
        public static string GetName(Accessory accessory) => GetTranslation($"Hat Data/{accessory}/Name");

        public static string GetDescription(Accessory accessory) => GetTranslation($"Hat Data/{accessory}/Description");
    }

    public static class Weapons
    {
        public static string GetName(Weapon weapon) => GetTranslation($"Weapon Data/{weapon}/Name");

        public static string GetDescription(Weapon weapon) => GetTranslation($"Weapon Data/{weapon}/Description");
    }

    public static class Worlds
    {
        public static string GetWorldName(World world) => GetTranslation($"World Data/{world}/Title");

        /// <summary>The number in the world's name, or -1 for a world that has none.</summary>
        public static int GetWorldNumber(World world)
        {
            // Joins all ASCII digits of the enumeration name, wherever they stand: World12 would
            // give 12, and so would A1B2. A name without digits leaves an empty string, which
            // fails to parse, as does a number beyond the range of int.
            if (int.TryParse(string.Concat(world.ToString().Where(char.IsAsciiDigit)), out int number))
                return number;
            Log.Error("Failed to parse world number for world world");
            return -1;
        }
    }
}
