/*
 * Supplies the building blocks of the developer's panels: text, buttons, scrolling lists, canvases
 * and the templates from which debug views make their controls. CreateControls gathers the
 * templates, whose factories call the private builders below and attach the component that drives
 * the finished piece. Text underlies the lettering of the rest, so its settings reach buttons,
 * headers, strips and sliders alike. List and Between are meant to be chained, the one making a
 * column and the other placing it.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The game's skin at the smaller size that the developer's panels need.</summary>
internal static class DebugSkin
{
    public const float Line = 64f;
    public const float Lettering = 28f;

    private const float Width = 320f;

    /// <summary>
    /// The out variables inside a factory belong to a single run of it, so a toggle, dropdown or
    /// slider is wired to the labels made along with it.
    /// </summary>
    public static DebugControls CreateControls() => new()
    {
        SimpleButtonPrefab = new Template("Button", () => Button("").Grow()),
        LogButtonPrefab = new Template("Log Entry", () => Column(gap: 0, Text("", 22f)).Align(Alignment.Left).Pad(16f)
            .Backed(Art.Well).Blocking().Attach(new Button()).Grow()),
        SliderPrefab = new Template("Slider", LabelledSlider),
        TogglePrefab = new Template("Toggle", () => Strip(Skin.Toggle().Scaled(0.7f).Out(out Toggle toggle), out Label title)
            .Attach(new CustomToggle { Toggle = toggle, Title = title })),
        DropdownPrefab = new Template("Dropdown", () => Strip(Skin.Dropdown(300f, Line).Out(out Dropdown dropdown), out Label title)
            .Attach(new CustomDropdown { Dropdown = dropdown, Title = title })),
        TextPrefab = new Template("Text", () => Text("")),
        HeaderPrefab = new Template("Header", Header),
        ScrollRectPrefab = new Template("Scroll View", () => List(out _).Fill()),
        DebugPagePrefab = new Template("Page", Page),
    };

    /// <summary>Plain text: what the tools show may hold anything that looks like markup.</summary>
    public static SceneObject Text(string text, float size = Lettering) =>
        Skin.Value(text, size).Align(Alignment.Left).With<Label>(label => label.RichText = false);

    public static SceneObject Button(string label, Tone? tone = null, float width = Width) =>
        Skin.Button(tone ?? Palette.Plain, width, Line, Text(label).Align(Alignment.Center).Fill(new Insets(16f, 0f)));

    /// <summary>A scrolling column as wide as the place that it is given.</summary>
    public static SceneObject List(out Transform content)
    {
        // Two objects matter to the caller: the returned list is what gets placed, while content
        // is the column inside it, where rows are added. The column starts with no height and
        // takes it from its rows through FitHeight.
        SceneObject column = Column(gap: 8).Align(Alignment.TopLeft).Pad(new Insets(8f, 8f)).Out(out content);
        SceneObject list = Skin.ScrollColumn(column);
        column.Across(Alignment.Top, 0f).With<ColumnLayout>(layout => layout.FitHeight = true);
        return list;
    }

    /// <summary>Spans the parent's height, between two fractions of its width.</summary>
    public static SceneObject Between(this SceneObject element, float left, float right)
    {
        // Fill spans the whole parent, so the anchors are narrowed after it; the other way round,
        // Fill would undo them. Between(0.25f, 0.75f) takes the middle half, with 8 kept free at
        // either side.
        RectTransform rect = element.Fill(new Insets(8f, 0f)).RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(left, 0f), new Vector2(right, 1f));
        return element;
    }

    /// <summary>A canvas over every camera.</summary>
    public static SceneObject Overlay(string name, int order, params SceneObject[] content) =>
        Element(name).Size(Screen.Width, Screen.Height).Holding(content).Attach(new Canvas { SortOrder = order });

    private static SceneObject Header() => Text("", Skin.BodyText).Shaded(Palette.Play);

    /// <summary>
    /// The title ends where the control begins, so the control must have its width before it comes
    /// here. Beside a dropdown of 300, a strip of 320 leaves the title only 12 after its inset of
    /// 8, and Grow is what gives it more.
    /// </summary>
    private static SceneObject Strip(SceneObject control, out Label title) => Box(Width, Line,
        Text("").Fill(new Insets(8f, control.RectTransform.Width, 0f, 0f)).Out(out title),
        control.At(Alignment.Right)).Grow();

    /// <summary>
    /// The height is the 40 of the lettering and the 64 of the slider under it. Name and value
    /// share the upper line, one from the left and one from the right.
    /// </summary>
    private static SceneObject LabelledSlider() => Box(Width, 104f,
            Text("").Across(Alignment.Top, 40f, inset: 8f).Out(out Label name),
            Text("").Align(Alignment.Right).Tint(Palette.Play).Across(Alignment.Top, 40f, inset: 8f).Out(out Label value),
            Skin.Slider().Part("Knob", knob => knob.Size(56f, 56f)).Across(Alignment.Bottom, Line).Out(out Slider slider))
        .Grow().Attach(new CustomSlider { NameText = name, ValueText = value, Slider = slider });

    private static SceneObject Page()
    {
        // Equal growth gives the two columns equal shares of the row. The headers go in first, so
        // what is added to a page later follows its header.
        SceneObject first = List(out Transform one).Grow(1f, 1f);
        SceneObject second = List(out Transform two).Grow(1f, 1f);
        one.SceneObject.Holding(Header().Out(out Label firstHeader));
        two.SceneObject.Holding(Header().Out(out Label secondHeader));
        // PageTwo is the column that takes content, and PageTwoObject the whole scrolling list
        // round it.
        return Row(gap: 16, first, second).Fill().Attach(new DebugPage
        {
            PageOne = one,
            PageTwo = two,
            PageTwoObject = second,
            PageOneHeader = firstHeader,
            PageTwoHeader = secondHeader,
        });
    }
}
