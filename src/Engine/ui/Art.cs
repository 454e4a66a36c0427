using System.Globalization;
using System.Text.RegularExpressions;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>
/// The SVG files of content/art as sprites. A file's <c>viewBox</c> gives its size, and <c>data-border="left bottom right
/// top"</c> on its root makes it nine-sliced. Nothing is painted until it is drawn.
/// </summary>
public static partial class Art
{
    private const string Placeholder =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><rect width="64" height="64" fill="#F0F"/></svg>""";

    /// <summary>The sprite of a path such as "icons/coin". A missing file is logged and shows as a magenta square.</summary>
    public static Sprite Load(string path)
    {
        Dictionary<string, Sprite> sprites = Host.System<Cache>().Sprites;
        if (!sprites.TryGetValue(path, out Sprite? sprite))
            sprites[path] = sprite = FromMarkup(path, Read(path));
        return sprite;
    }

    /// <summary>The same picture with some of its colours, written as #RRGGBB in capitals, exchanged for others.</summary>
    public static Sprite Load(string path, params (Color From, Color To)[] swaps)
    {
        string name = $"{path} {string.Concat(swaps.Select(swap => swap.From.ToHex() + swap.To.ToHex()))}";
        Dictionary<string, Sprite> sprites = Host.System<Cache>().Sprites;
        if (sprites.TryGetValue(name, out Sprite? sprite))
            return sprite;

        Dictionary<string, string> table = swaps.ToDictionary(swap => swap.From.ToHex(), swap => swap.To.ToHex());
        string markup = HexColor().Replace(Load(path).Svg!, found => table.GetValueOrDefault(found.Value, found.Value));
        return sprites[name] = FromMarkup(name, markup);
    }

    /// <summary>A sprite of SVG text that a recipe wrote.</summary>
    public static Sprite FromMarkup(string name, string markup)
    {
        if (Numbers(ViewBox().Match(markup)) is not { Z: > 0f, W: > 0f } box)
            throw new ContentException($"The picture '{name}' has no viewBox.");
        return Sprite.FromSvg(name, markup, new Vector2(box.Z, box.W), Numbers(Border().Match(markup)));
    }

    private static string Read(string path)
    {
        string file = $"art/{path}.svg";
        if (ContentFiles.Exists(file))
            return ContentFiles.ReadText(file);
        Log.Error($"Missing picture: content/{file}");
        return Placeholder;
    }

    private static Vector4 Numbers(Match attribute) =>
        attribute.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } numbers
            ? new Vector4(Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture)))
            : default;

    [GeneratedRegex("viewBox=[\"']([^\"']*)")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-border=[\"']([^\"']*)")]
    private static partial Regex Border();

    [GeneratedRegex("#[0-9A-F]{6}\\b")]
    private static partial Regex HexColor();

    private sealed class Cache : HostSystem
    {
        public Dictionary<string, Sprite> Sprites { get; } = [];
    }
}
