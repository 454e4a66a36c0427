using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The one look of every screen. This part: text, which is heavy, white, outlined, and shrinks to fit.</summary>
public static partial class Skin
{
    public const float SmallText = 30f;
    public const float BodyText = 38f;
    public const float HeadingText = 52f;
    public const float TitleText = 72f;

    private const float TextOutline = 0.1f;
    private const float TextShadow = 0.07f;

    /// <summary>
    /// The translation of a key, following the language. It is as large as its text until it is given a size.
    /// </summary>
    public static SceneObject Text(string key, float size = BodyText) => Value("", size).Attach(new LocalizedText { Term = key });

    public static SceneObject Title(string key, float size = TitleText) => Text(key, size).Shaded(Palette.Play);

    /// <summary>Lines of explanation.</summary>
    public static SceneObject Paragraph(string key, float width, float size = BodyText) => Text(key, size).Wrapped(width);

    /// <summary>A text that the game writes, through its <see cref="Label"/> or its <see cref="OutlinedTextField"/>.</summary>
    public static SceneObject Value(string text = "", float size = BodyText)
    {
        Label label = Lettering(text, size);
        return Element("Label").Attach(label).Attach(new OutlinedTextField { TextFields = [label] });
    }

    public static SceneObject Number(float size = HeadingText) => Value("0", size);

    /// <summary>
    /// A text field of two labels, for code that colours the outline (the first) and the letters (the second) apart.
    /// </summary>
    public static SceneObject LayeredValue(string text = "", float size = HeadingText)
    {
        Label back = Lettering(text, size);
        (back.Color, back.Weight, back.OutlineWidth) = (Palette.Ink, TextOutline, 0f);
        Label front = Lettering(text, size);
        (front.OutlineWidth, front.ShadowDrop, front.GradientEnabled) = (0f, 0f, true);
        return Element("Label").Attach(back).Attach(new OutlinedTextField { TextFields = [back, front] })
            .Holding(Element("Front").Attach(front).Fill());
    }

    /// <summary>Stands a layout in the 3D world, readable from -Z, with this many metres to a hundred of its pixels.</summary>
    public static SceneObject InWorld(float metres, params SceneObject[] children) => Element("Sign")
        .Attach(new Canvas { Mode = CanvasMode.World }).Attach(new WorldCanvasRenderer()).Scaled(metres / 100f).Holding(children);

    private static Label Lettering(string text, float size) => new()
    {
        Text = text,
        FontSize = size,
        MinFontSize = MathF.Max(size * 0.45f, 18f),
        FitWidth = true,
        FitHeight = true,
        OutlineWidth = TextOutline,
        OutlineColor = Palette.Ink,
        ShadowDrop = TextShadow,
    };
}
