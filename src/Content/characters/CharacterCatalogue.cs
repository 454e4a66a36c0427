/*
 * Turns two JSON tables into the characters, families and rarity colours that the catalog's
 * libraries hold. Register gives each library the function that fills it; the character table sits
 * behind one Lazy, so the characters, their list and the families share a single read and one row
 * order. SourceOfItem works backwards from a test on a character to the families that bring an
 * item, and relies on the libraries that Register fills.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>
/// Fills the character libraries from the two tables in content/characters. A family lists its variants in table
/// order.
/// </summary>
public static class CharacterCatalogue
{
    private const string CharactersFile = "characters/catalogue.json";
    private const string GroupsFile = "characters/groups.json";

    public static void Register(ContentCatalog catalog)
    {
        // Nothing is read until Value is first asked for. The ordered dictionary keeps the rows as
        // the table has them, and both the list of characters and each family's variants inherit
        // that order.
        var entries = new Lazy<OrderedDictionary<Character, Entry>>(() => ContentJson.ReadTable<Character, Entry>(CharactersFile));

        var characters = catalog.Library<CharacterDataAssetLibrary>();
        // The keys come from the enum and not from the table, so a character without a row throws
        // at this lookup.
        characters.AddAll(EnumKeys.All<Character>(), character => Describe(character, entries.Value[character]));
        catalog.Library<CharacterDataLibrary>().Fill(library => library.Objects = [.. entries.Value.Keys.Select(characters.Asset)]);

        catalog.Library<CharacterGroupLibrary>().Fill(library => library.Objects =
            [.. ContentJson.ReadTable<CharacterGroup, Family>(GroupsFile).Select(row => Describe(row.Key, row.Value, entries.Value))]);

        catalog.Library<CharacterRarityColorLibrary>().Fill(library =>
        {
            library.Add(CharacterRarity.Common, Color.Hex("#8FB4D9"));
            library.Add(CharacterRarity.Rare, Color.Hex("#FF9F2E"));
            library.Add(CharacterRarity.Epic, Color.Hex("#C257FF"));
        });
    }

    /// <summary>A hat or gun is within reach as soon as the first character that brings it is. One that none brings is a prize.</summary>
    public static CharacterItemObtainabilityData SourceOfItem(ContentCatalog catalog, Func<CharacterData, bool> bringsIt)
    {
        var characters = catalog.Library<CharacterDataAssetLibrary>();
        var families = catalog.Library<CharacterGroupLibrary>().Shared.Objects
            .FindAll(family => family.Variants.Select(characters.Asset).Any(bringsIt));
        // The lowest world among the families wins: values 2 and 5 give 2. With no family,
        // DefaultIfEmpty supplies the default World, where Min alone would throw on an empty
        // sequence.
        return new()
        {
            ObtainProcess = families.Count == 0 ? CharacterItemObtainProcess.Reward : CharacterItemObtainProcess.Character,
            WorldRequirement = families.Select(family => family.WorldRequirement).DefaultIfEmpty().Min(),
        };
    }

    private static CharacterData Describe(Character character, Entry entry) => new()
    {
        Character = character,
        Rarity = entry.Rarity,
        DefaultWeapon = entry.Weapon,
        DefaultAccessory = entry.Hat,
        Obtainability = new() { Process = entry.Obtain, DefaultPrice = entry.Gems },
        Progress = new()
        {
            DefaultTargetAmount = entry.QuestWins,
            DefaultRewards = [new UnlockableCurrency { CurrencyType = CurrencyType.Coin, Amount = entry.QuestCoins }],
        },
    };

    /// <summary>
    /// Membership comes from the Group of the characters' own rows, so a family that no row names
    /// ends up with no variants.
    /// </summary>
    private static CharacterGroupData Describe(
        CharacterGroup group, Family family, OrderedDictionary<Character, Entry> entries) => new()
        {
            Group = group,
            Requirements = family.World == World.None ? CharacterGroupRequirement.None : CharacterGroupRequirement.World,
            WorldRequirement = family.World,
            Variants = [.. entries.Where(row => row.Value.Group == group).Select(row => row.Key)],
        };

    private sealed record Entry(
        CharacterGroup Group,
        CharacterRarity Rarity,
        Weapon Weapon,
        Accessory Hat,
        CharacterObtainProcess Obtain,
        int Gems,
        int QuestWins,
        int QuestCoins);

    private sealed record Family(World World);
}
