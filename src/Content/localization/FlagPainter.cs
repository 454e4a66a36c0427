/*
 * Builds the SVG text of a flag from short layer descriptions held in dictionaries. Svg wraps the
 * clipped cloth and its outline round the result of Layers, which splits the flag's line and hands
 * the words of each layer to Layer. Stripes and bands end in Bands, other plain layers in Drawing,
 * and both pass uncoloured shapes to Painted for their colour. Ensigns and cantons call back into
 * Layers to draw another flag inside this one.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>
/// Turns a line of content/flags.json into SVG. A line is layers separated by ";", and a layer is a word, a colour
/// and numbers, as the cases below show. A word that is none of them names an emblem: colour, x, y, radius and turn.
/// </summary>
internal sealed class FlagPainter
{
    /// <summary>
    /// The layers give their coordinates in these units. Cloth, the canton's clip and the view box
    /// repeat 90 and 60 as literals, so they must change together. The view box adds 3 on each side
    /// for the outer half of the 6-wide outline.
    /// </summary>
    private const float Width = 90;
    private const float Height = 60;

    private const string Cloth = """x="0" y="0" width="90" height="60" rx="7" """;

    public Dictionary<string, string> Colors { get; init; } = [];
    public Dictionary<string, string> Emblems { get; init; } = [];
    public Dictionary<CountryFlags, string> Flags { get; init; } = [];

    /// <summary>The flag with round corners and the interface's dark outline.</summary>
    public string Svg(CountryFlags flag) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-3 -3 96 66" width="96" height="66">
          <clipPath id="cloth"><rect {Cloth}/></clipPath>
          <clipPath id="canton"><rect width="90" height="60"/></clipPath>
          <rect {Cloth} fill="none" stroke="#24124D" stroke-width="6"/>
          <g clip-path="url(#cloth)">{Layers(flag)}</g>
        </svg>
        """;

    private static string Polygon(IEnumerable<float> points) => $"""<polygon points="{string.Join(' ', points)}"/>""";

    private static string Rectangle(float x, float y, float width, float height) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}"/>""";

    private static string Disc(float x, float y, float across, float up) =>
        $"""<ellipse cx="{x}" cy="{y}" rx="{across}" ry="{up}"/>""";

    private static string Line(float width, params float[] points) =>
        $"""<polyline points="{string.Join(' ', points)}" fill="none" stroke="currentColor" stroke-width="{width}"/>""";

    /// <summary>
    /// An outline is scaled as if drawn about the origin at radius 10, so a radius of 20 doubles
    /// it. SVG applies the transforms from the right: scale, turn in degrees, then move.
    /// </summary>
    private static string Placed(string outline, float x, float y, float radius, float turn) =>
        $"""<path d="{outline}" transform="translate({x} {y}) rotate({turn}) scale({radius / 10})"/>""";

    /// <summary>The point that lies the share <paramref name="turn"/> of the way round a circle, from its top.</summary>
    private static float[] Around(float x, float y, float radius, float turn) =>
        [x + radius * MathF.Sin(turn * MathF.Tau), y - radius * MathF.Cos(turn * MathF.Tau)];

    private static string Each(float count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, (int)count).Select(draw));

    /// <summary>
    /// Alternates tips and notches from a tip at the top: five points give ten corners, a tenth of
    /// a turn apart. A waist of 0 selects the default notch, 0.38 of the radius for five points and
    /// 0.55 for other counts.
    /// </summary>
    private static string Star(float x, float y, float radius, float points = 5, float waist = 0) => Polygon(
        Enumerable.Range(0, 2 * (int)points).SelectMany(i =>
            Around(x, y, i % 2 == 0 ? radius : radius * (waist > 0 ? waist : points == 5 ? 0.38f : 0.55f), i / (2 * points))));

    /// <summary>
    /// Matches the word together with the count of its numbers, so "disc" with two numbers ends in
    /// the exception as an unknown word does. "cross" with only a width calls itself with x = 45,
    /// the middle. In a saw of 3 teeth, tooth 1 runs from y = 20 to 40 with its tip at 30.
    /// </summary>
    private static string Figure(string word, float[] numbers) => (word, numbers) switch
    {
        ("rect", [var x, var y, var width, var height]) => Rectangle(x, y, width, height),
        ("poly", _) => Polygon(numbers),
        ("line", [var width, .. var points]) => Line(width, points),
        ("wedge", [var depth]) => Polygon([0, 0, depth, Height / 2, 0, Height]),
        ("saw", [var width, var depth, var teeth]) => Rectangle(0, 0, width + 0.5f, Height) + Each(teeth, i =>
            Polygon([width, i * Height / teeth, width + depth, (i + 0.5f) * Height / teeth, width, (i + 1) * Height / teeth])),
        ("cross", [var width]) => Figure(word, [width, Width / 2]),
        ("cross", [var width, var x]) => Line(width, x, 0, x, Height) + Line(width, 0, Height / 2, Width, Height / 2),
        ("saltire", [var width]) => Line(width, 0, 0, Width, Height) + Line(width, Width, 0, 0, Height),
        ("disc", [var x, var y, var radius]) => Disc(x, y, radius, radius),
        ("disc", [var x, var y, var across, var up]) => Disc(x, y, across, up),
        ("ring", [var x, var y, var radius, var width]) =>
            $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="none" stroke="currentColor" stroke-width="{width}"/>""",
        ("moon", [var x, var y, var radius, var facing]) =>
            Placed("M7.7-6.4A10 10 0 1 0 7.7 6.4A8 8 0 1 1 7.7-6.4z", x, y, radius, facing),
        ("sun", [var x, var y, var radius, var rays]) => Star(x, y, radius, rays) + Disc(x, y, radius * 0.6f, radius * 0.6f),
        ("rays", [var x, var y, var count]) => Each(count, i =>
            Polygon([x, y, .. Around(x, y, Width, (i - 0.2f) / count), .. Around(x, y, Width, (i + 0.2f) / count)])),
        ("star", [var x, var y, var radius]) => Star(x, y, radius),
        ("star", [var x, var y, var radius, var points]) => Star(x, y, radius, points),
        ("star", [var x, var y, var radius, var points, var waist]) => Star(x, y, radius, points, waist),
        ("stars", [var radius, .. var places]) => string.Concat(places.Chunk(2).Select(at => Star(at[0], at[1], radius))),
        ("circle", [var x, var y, var radius, var stars, var size]) =>
            Each(stars, i => Figure("star", [.. Around(x, y, radius, i / stars), size])),
        _ => throw new ContentException($"content/flags.json: there is no '{word}' with {numbers.Length} numbers."),
    };

    private string Layers(CountryFlags flag) =>
        string.Concat(Flags[flag].Split(';').Select(layer => Layer(layer.Split(' ', StringSplitOptions.RemoveEmptyEntries))));

    /// <summary>
    /// "stripes 3 red white" becomes "h red white red". A canton is clipped before the half scale
    /// applies, so it covers the top left 45 by 30. Its flag must not lead back to the one being
    /// drawn, or the calls would not end.
    /// </summary>
    private string Layer(string[] words) => words switch
    {
        ["h", .. var bands] => Bands(bands, share => Rectangle(0, share * Height, Width, Height)),
        ["v", .. var bands] => Bands(bands, share => Rectangle(share * Width, 0, Width, Height)),
        ["stripes", var count, var first, var second] =>
            Layer(["h", .. Enumerable.Range(0, int.Parse(count)).Select(i => i % 2 == 0 ? first : second)]),
        ["ensign", var field] => Layer(["h", field]) + Layer(["canton", nameof(CountryFlags.GB)]),
        ["canton", var flag] =>
            $"""<g transform="scale(0.5)"><g clip-path="url(#canton)">{Layers(Enum.Parse<CountryFlags>(flag))}</g></g>""",
        _ => Painted(words[1], Drawing(words[0], [.. words[2..].Select(float.Parse)])),
    };

    /// <summary>
    /// Emblems are looked up first, so one named like a built-in figure replaces it as a layer. An
    /// emblem needs x, y and radius; a missing turn counts as 0.
    /// </summary>
    private string Drawing(string word, float[] numbers) => Emblems.TryGetValue(word, out string? outline)
        ? Placed(outline, numbers[0], numbers[1], numbers[2], numbers.ElementAtOrDefault(3))
        : Figure(word, numbers);

    // A band is a colour, or colour*weight. Each is drawn on to the far edge, so that no seam can show between two.
    private string Bands(string[] bands, Func<float, string> drawFrom)
    {
        // For "red white*2 red" the weights are 1, 2 and 1, so the bands start at shares 0, 0.25
        // and 0.75, which is y = 0, 15 and 45 for horizontal ones. They must be drawn in this
        // order, as each covers the tail of the one before.
        float[] weights = [.. bands.Select(band => band.Split('*') is [_, var weight] ? float.Parse(weight) : 1)];
        return Each(bands.Length, i => Painted(bands[i].Split('*')[0], drawFrom(weights[..i].Sum() / weights.Sum())));
    }

    /// <summary>
    /// Sets both attributes because filled shapes inherit fill, while lines and rings are stroked
    /// with currentColor.
    /// </summary>
    private string Painted(string color, string shapes)
    {
        string paint = color.StartsWith('#') ? color : Colors[color];
        return $"""<g fill="{paint}" color="{paint}">{shapes}</g>""";
    }
}
