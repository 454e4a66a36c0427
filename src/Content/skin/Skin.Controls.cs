/*
 * Builds bars, sliders, switches, scrolling lists, text fields and dropdowns as trees of elements,
 * and attaches the component that runs each one, handing it its parts by reference. Track draws
 * the trough for both kinds of bar and for the slider, and Scroller holds what the two scroll
 * directions share. Toggle borrows the press effect from Sinking, and Dropdown is put together
 * from ScrollColumn and Button. The order of placing calls matters, because setting a size or
 * filling the parent stops a label or group from fitting its content.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

// Bars, switches, lists and fields.
public static partial class Skin
{
    /// <summary>
    /// The open list has a canvas of its own with this order, so it covers canvases of a lower
    /// order; one with a higher order would cover the list.
    /// </summary>
    private const int DropdownOrder = 30000;

    /// <summary>
    /// A bar that the game drives through its <see cref="Quorvix.Engine.UI.Slider"/>. The coloured part is "Fill".
    /// </summary>
    public static SceneObject ProgressBar(Tone tone, float width, float height = 48f, SceneObject? label = null)
    {
        SceneObject fill = Element("Fill").Fill().Backed(Art.BarFill(tone), height / 40f);
        // Track insets the fill by a tenth of the height on each side, so at 48 the fill is 38.4
        // high. The least width is the same 38.4, which keeps a nearly empty bar's rounded piece
        // from being squeezed.
        return Track(width, height, fill, label).Attach(new Slider { Fill = fill.RectTransform, MinFillWidth = height * 0.8f });
    }

    /// <summary>A bar that the game drives through the <see cref="Image.FillAmount"/> of its "Fill".</summary>
    public static SceneObject FillBar(Tone tone, float width, float height = 48f, SceneObject? label = null) =>
        Track(width, height, Element("Fill").Fill().Backed(Art.BarFill(tone), height / 40f), label);

    public static SceneObject Slider(float width = 480f)
    {
        SceneObject fill = Picture(Art.BarFill(Palette.Play)).Named("Fill").Fill();
        // The knob's layer is inset by 28 at each end, so at a width of 480 its middle has 424 to
        // travel. With a radius of 34 it reaches 6 past the box at either end.
        SceneObject knob = Icon(Art.RoundButton(Palette.Paper), 68f).Named("Knob").On(Alignment.Left, 0f, -2f);
        // The box catches the pointer, so the touch area is 72 high around a track of 40. Across
        // replaces the track's width with the full span of the box.
        return Box(width, 72f, Track(width, 40f, fill, null).Across(Alignment.Center, 40f), Layer(knob).Fill(new Insets(28f, 0f)))
            .Named("Slider").Blocking().Attach(new Slider { Fill = fill.RectTransform, Handle = knob.RectTransform });
    }

    public static SceneObject Toggle(bool isOn = false)
    {
        SceneObject on = SwitchLook(true);
        SceneObject off = SwitchLook(false);
        var toggle = new Toggle { IsOn = isOn, OnLook = on, OffLook = off };
        // The box needs its size before Sinking reads it: 14 / 152 gives a squeeze of about 0.09.
        // Both looks lie on the face, so whichever shows sinks with a press.
        return Sinking(Box(152f, 80f).Named("Toggle").Blocking().Attach(toggle), off, on);
    }

    /// <summary>One look of a switch, 152 by 80, for buttons whose state the game keeps.</summary>
    public static SceneObject SwitchLook(bool isOn) => Element(isOn ? "On" : "Off").Size(152f, 72f)
        .Backed(isOn ? Art.Tag(Palette.Go) : Art.Pill, 1.3f)
        .Holding(Icon(Art.RoundButton(isOn ? Palette.Paper : Palette.Muted), 88f).On(Alignment.Center, isOn ? 38f : -38f, -2f));

    /// <summary>Scrolls a column or grid up and down. Give it a size.</summary>
    public static SceneObject ScrollColumn(SceneObject content) =>
        Scroller(content, Alignment.Top, new ScrollView { Vertical = true });

    /// <summary>Scrolls a row sideways. Give it a size.</summary>
    public static SceneObject ScrollRow(SceneObject content) =>
        Scroller(content, Alignment.Left, new ScrollView { Horizontal = true });

    /// <summary>
    /// A line to type in, sunk into its panel, with perhaps an icon before it that says what to type. The
    /// <paramref name="placeholder"/> label shows while it is empty.
    /// </summary>
    public static SceneObject TextInput(
        SceneObject placeholder, int characterLimit, Sprite? icon = null, float width = 640f, float height = 104f)
    {
        float iconSize = height * 0.56f;
        // With an icon, at the default height, the text starts at 28 + 58.24 + 16 = 102.24; the 28
        // must match the icon's own offset below.
        var inside = new Insets(icon is null ? 32f : 28f + iconSize + 16f, 32f, 14f, 8f);
        // Inked sets the colour too, so Tint has to come after it, or the hint would be as dark as
        // typed text.
        placeholder.Inked().Tint(Palette.Muted).Fill(inside).Out(out Label hint);
        // Shares its insets, and below its font size, with the hint, so that typed text appears
        // just where the hint stood. The caret is a child of this label and so is placed relative
        // to it.
        SceneObject typed = Value("", height * 0.46f).Inked().Fill(inside).Out(out Label label)
            .Holding(Picture(Art.Rounded).Named("Caret").Tint(Palette.Panel).Size(5f, height * 0.54f).Out(out Image caret));
        (label.RichText, hint.RichText, hint.FontSize) = (false, false, label.FontSize);
        SceneObject field = Picture(Art.Field, placeholder, typed);
        if (icon is not null)
            field.Holding(Icon(icon, iconSize).At(Alignment.Left, x: 28f, y: 3f));
        return field.Named("TextInput").Size(width, height).Blocking()
            .Attach(new TextInput { Label = label, Placeholder = hint, Caret = caret, CharacterLimit = characterLimit });
    }

    public static SceneObject Dropdown(float width = 400f, float height = 72f)
    {
        // The right inset of 64 keeps the text clear of the arrow, which takes up 20 + 36 = 56.
        SceneObject caption = Value("", SmallText).Inked().Align(Alignment.Left).Fill(new Insets(24f, 64f, 8f, 2f));
        SceneObject entries = Column(gap: 4);
        // The blocker comes first and so lies behind the panel, where it catches presses outside
        // the list. At twice the screen's size it still covers the screen when the dropdown is off
        // centre. The panel blocks as well, so a press between entries does not reach the blocker.
        SceneObject list = Box(width, 440f,
                Box(2f * Screen.Width, 2f * Screen.Height).Named("Blocker").Blocking()
                    .Attach(new Button()).Out(out Button blocker),
                Picture(Art.Tile(Palette.Night)).Fill().Blocking(),
                ScrollColumn(entries).Fill(12f))
            .Named("List").Attach(new Canvas { SortOrder = DropdownOrder }).Hidden();
        // Across sets the height to 0 and turns fitting off, so FitHeight has to be turned on
        // again afterwards, or the column would stay flat with nothing to scroll. This must also
        // follow ScrollColumn, which pins the column anew.
        entries.Across(Alignment.Top, 0f).With<ColumnLayout>(column => column.FitHeight = true);

        return Picture(Art.Field, caption, Icon(Art.ArrowDown, 36f).Tint(Palette.Plain).At(Alignment.Right, -20f, -2f), list)
            .Named("Dropdown").Size(width, height).Blocking().Attach(new Dropdown
            {
                Caption = caption.Require<Label>(),
                List = list.RectTransform,
                Blocker = blocker,
                Entries = entries.RectTransform,
                EntryTemplate = new Template("Entry", () =>
                    Button(Palette.Plain, width, 64f, Value("", SmallText).Fill(new Insets(16f, 0f))).Grow()),
            });
    }

    private static SceneObject Track(float width, float height, SceneObject fill, SceneObject? label)
    {
        // The inset is a tenth of the height but at least 3, so the trough's rim stays visible on
        // bars lower than 30.
        SceneObject track = Box(width, height, Layer(fill).Fill(MathF.Max(height * 0.1f, 3f)))
            .Named("Bar").Backed(Art.Trough, height / 64f);
        // The text follows the bar's height, 29.76 at 48, but does not go below 28, which is
        // reached at a height of about 45.
        label?.With<Label>(text => text.FontSize = MathF.Max(height * 0.62f, 28f)).Fill(new Insets(12f, 12f, -4f, 0f));
        return label is null ? track : track.Holding(label);
    }

    private static SceneObject Scroller(SceneObject content, Alignment start, ScrollView view)
    {
        // Pins the content to the end where scrolling starts. At leaves its fitting on, so the
        // content still grows with its members.
        view.Content = content.At(start).RectTransform;
        // Blocking lets a drag begin in the gaps between members too.
        return Element("Scroll").Blocking().Clipped().Holding(content).Attach(view);
    }
}
