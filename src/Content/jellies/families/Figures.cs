namespace Quorvix.Pelmora.Content;

/// <summary>Every character's figure, family by family.</summary>
public static class Figures
{
    private static readonly Dictionary<Character, Figure> all = new(
    [
        .. Bunnies.Figures,
        .. FatCats.Figures,
    ]);

    public static IEnumerable<Character> Keys => all.Keys;

    public static Figure Of(Character character) => all[character];
}
