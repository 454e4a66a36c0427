/*
 * Merges the families' dictionaries into one lookup, built once when the class is first used.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Every character's figure, family by family.</summary>
public static class Figures
{
    /// <summary>
    /// A character listed by two families makes the constructor throw, so the whole class fails to
    /// initialise.
    /// </summary>
    private static readonly Dictionary<Character, Figure> all = new(
    [
        .. Bunnies.Figures,
        .. FatCats.Figures,
        .. Cowboys.Figures,
        .. Cowgirls.Figures,
        .. OldMen.Figures,
        .. Wolves.Figures,
        .. ForestGrumps.Figures,
        .. Scientists.Figures,
        .. Patchworks.Figures,
        .. Bats.Figures,
        .. Mummies.Figures,
        .. MaskedGuards.Figures,
        .. SeaDogs.Figures,
        .. Skeletons.Figures,
        .. Bloaters.Figures,
        .. TinTyrants.Figures,
        .. Punks.Figures,
    ]);

    public static IEnumerable<Character> Keys => all.Keys;

    /// <summary>
    /// Repeated calls return the same Figure; an unlisted character throws KeyNotFoundException.
    /// </summary>
    public static Figure Of(Character character) => all[character];
}
