using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

// Surfaces and ornaments. Panels, wells and bubbles are columns that wrap their content until they are given a size.
public static partial class Skin
{
    public static SceneObject Panel(params SceneObject[] content) => Panel(Palette.Panel, content);

    public static SceneObject Panel(Tone tone, params SceneObject[] content) =>
        Column(gap: 24, content).Named("Panel").Pad(new Insets(48f, 48f, 48f, 64f)).Backed(Art.Panel(tone)).Blocking();

    /// <summary>A small raised surface, for a line of a list or a figure.</summary>
    public static SceneObject Tile(Tone tone, params SceneObject[] content) =>
        Column(gap: 8, content).Named("Tile").Pad(new Insets(24f, 24f, 16f, 24f)).Backed(Art.Tile(tone));

    /// <summary>A dark hollow in a panel.</summary>
    public static SceneObject Well(params SceneObject[] content) =>
        Column(gap: 16, content).Named("Well").Pad(24f).Backed(Art.Well);

    /// <summary>A white bubble whose "Tail" points down. Text in it wants <c>Inked</c>.</summary>
    public static SceneObject Bubble(params SceneObject[] content) =>
        Column(gap: 8, content).Named("Bubble").Pad(new Insets(32f, 32f, 24f, 32f)).Backed(Art.Bubble)
            .Holding(Picture(Art.BubbleTail).Named("Tail").At(Alignment.Bottom, 0f, -30f));

    /// <summary>
    /// A "Panel" under a "Ribbon" that pops up over a dimmed screen. Its content is a column; what is placed with
    /// <c>At</c> or <c>On</c>, as <see cref="CloseButton"/> is, stays out of it.
    /// </summary>
    public static SceneObject Popup(string titleKey, params SceneObject[] content) => Popup(Text(titleKey), content);

    public static SceneObject Popup(SceneObject title, params SceneObject[] content) => Popup(title, PopupPlace.Middle, content);

    public static SceneObject Popup(string titleKey, PopupPlace place, params SceneObject[] content) =>
        Popup(Text(titleKey), place, content);

    public static SceneObject Popup(SceneObject title, PopupPlace place, params SceneObject[] content)
    {
        SceneObject panel = Panel([Ribbon(title, Palette.Pink).On(Alignment.Top, 0f, -4f), .. content])
            .Pad(new Insets(56f, 56f, 96f, 64f)).AtLeast(840f);
        return Layer(Dimmer(), place switch
        {
            // In the room left under the screen's title, the ribbon and the panel together in its middle, so that the
            // two ribbons do not stack on each other.
            PopupPlace.UnderTitle => Layer(panel.At(Alignment.Center, 0f, -PopupRibbonRise / 2f).PopIn(from: 0.7f))
                .Fill(new Insets(0f, 0f, TitleBand, Margin)),
            // Too tall for that room: the ribbon lies right over the screen's own, which it hides.
            PopupPlace.OverTitle => panel.At(Alignment.Top, 0f, -(Margin + PopupRibbonRise)).PopIn(from: 0.7f),
            _ => panel.At(Alignment.Center, 0f, -16f).PopIn(from: 0.7f),
        }).Named("Popup");
    }

    // How far a pop-up's ribbon stands above its panel, and how far down a screen's title ribbon reaches, with a gap.
    private const float PopupRibbonRise = 60f;
    private const float TitleBand = Margin + 128f + 24f;

    /// <summary>Darkens all that is behind, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer() => Solid(Palette.Dim).Named("Dimmer").Blocking();

    /// <summary>The patterned background of a full screen.</summary>
    public static SceneObject Wallpaper(Tone? tone = null) =>
        Picture(Art.Wallpaper(tone ?? Palette.Panel)).Named("Wallpaper").Fill().Blocking();

    /// <summary>A banner with a heading.</summary>
    public static SceneObject Ribbon(SceneObject label, Tone tone, float width = 680f, float height = 128f)
    {
        // Past the folded tails the face of the ribbon rounds off, so a long line is kept a little way in from them too.
        float tail = height * 0.58f;
        float side = tail + (height * 0.16f);
        label.With<Label>(text => text.FontSize = height * 0.42f).Fill(new Insets(side, side, height * 0.06f, height * 0.32f));
        return Picture(Art.Ribbon(tone), label).Named("Ribbon").Size(width, height);
    }

    /// <summary>A dark capsule with an icon over its left end, as counters are.</summary>
    public static SceneObject Pill(Sprite? icon, SceneObject label, float width = 240f, float height = 64f) => Picture(Art.Pill,
        label.With<Label>(text => text.FontSize = height * 0.58f).Fill(new Insets(height * 0.95f, height * 0.35f, 0f, 2f)),
        Icon(icon, height * 1.3f).On(Alignment.Left, height * 0.3f)).Named("Pill").Size(width, height);

    /// <summary>A small coloured capsule around a word or two.</summary>
    public static SceneObject Tag(Tone tone, params SceneObject[] content) =>
        Row(gap: 8, content).Named("Tag").Pad(new Insets(24f, 24f, 4f, 10f)).AtLeast(56f, 56f).Backed(Art.Tag(tone));

    /// <summary>A red dot with a count or a mark.</summary>
    public static SceneObject Badge(SceneObject? label = null, float size = 56f, Tone? tone = null) =>
        Picture(Art.Badge(tone ?? Palette.Danger), (label ?? Value("!"))
            .With<Label>(text => text.FontSize = MathF.Max(size * 0.54f, 28f))
            // The face inside the white ring is three quarters of the badge across, and narrower at the height of the
            // digits' corners: a number of two or three digits shrinks to the width that keeps them off the ring.
            .Fill(new Insets(size * 0.2f, size * 0.2f, 0f, size * 0.05f))).Named("Badge").Size(size, size);

    /// <summary>A tilted starburst for a bargain.</summary>
    public static SceneObject Sticker(SceneObject label, Tone tone, float size = 160f) =>
        Picture(Art.Burst(tone), label.Fill(size * 0.17f)).Named("Sticker").Size(size, size).Turned(12f);

    /// <summary>A framed card in a rarity's colours; see <see cref="Palette.Of"/>.</summary>
    public static SceneObject Card(Tone tone, float width, float height, params SceneObject[] content) =>
        Box(width, height, content).Named("Card").Backed(Art.Card(tone), width / Art.Card(tone).Size.X);

    /// <summary>Turning rays and a glow, to go behind a prize.</summary>
    public static SceneObject Sunburst(Color color, float size) => Box(size, size,
        Icon(Art.Rays, size).Tint(color.WithAlpha(0.8f)).Spinning(),
        Icon(Art.Glow, size * 0.7f).Tint(color)).Named("Sunburst");

    /// <summary>
    /// A pop-up's picture on a glow of its own tone, rocking a little: on the bare panel it read as a small notice's icon.
    /// </summary>
    public static SceneObject Showpiece(Sprite sprite, Color glow, float size = 232f) => Box(size * 1.7f, size * 1.1f,
        Sunburst(glow, size * 1.8f).At(Alignment.Center),
        Icon(sprite, size).At(Alignment.Center).Rocking()).Named("Showpiece");

    /// <summary>A hand that taps at the middle of its parent.</summary>
    public static SceneObject PointingHand(float size = 144f) =>
        Box(0f, 0f, Icon(Art.Hand, size).At(Alignment.Center, size * 0.3f, -size * 0.4f).Turned(24f)
            .Floating(8f, -14f, 0.8f)).Named("Hand");

    /// <summary>A line between the parts of a column.</summary>
    public static SceneObject Divider() =>
        Picture(Art.Rounded).Named("Divider").Tint(Palette.Ink.WithAlpha(0.35f)).Height(6f).Grow();
}

/// <summary>Where a pop-up stands: in the middle of the screen, or clear of the title ribbon of the screen behind it.</summary>
public enum PopupPlace
{
    Middle,
    UnderTitle,
    OverTitle,
}
