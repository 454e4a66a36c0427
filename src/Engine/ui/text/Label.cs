namespace Quorvix.Engine.UI;

/// <summary>
/// Text in a rectangle, with outline and shadow. It can wrap, shrink to fit, or size the rectangle to itself.
/// </summary>
public class Label : Graphic, ILayoutSource
{
    private const float ShrinkStep = 0.96f;

    // A line's box has air above and below its letters, which may stick out of the rectangle.
    private const float SpareHeight = 0.3f;

    private readonly TextBlock block = new();
    private string text = "";
    private (string Text, bool RichText)? parsed;
    private Setting? setting;
    private float drawnSize;
    private bool overflows;

    public Label() => RaycastTarget = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set => SetLayoutField(ref text, value ?? "");
    }

    public float FontSize { get; set => SetLayoutField(ref field, value); } = 36f;

    /// <summary>The text shrinks down to this size to fit; 0 keeps it at <see cref="FontSize"/>.</summary>
    public float MinFontSize { get; set => SetLayoutField(ref field, value); }

    public bool Wrap { get; set => SetLayoutField(ref field, value); }

    /// <summary>
    /// With <see cref="Wrap"/>, the text first shrinks on one line, as far as <see cref="MinFontSize"/>, and breaks into lines
    /// only when it does not fit even then: for a name, which reads best whole.
    /// </summary>
    public bool OneLineFirst { get; set => SetLayoutField(ref field, value); }

    /// <summary>Whether size and colour tags are read. Off for what players type.</summary>
    public bool RichText { get; set => SetLayoutField(ref field, value); } = true;

    public bool FitWidth { get; set => SetLayoutField(ref field, value); }
    public bool FitHeight { get; set => SetLayoutField(ref field, value); }

    /// <summary>Where <see cref="FitWidth"/> stops, and wrapping or shrinking takes over.</summary>
    public float MaxWidth { get; set => SetLayoutField(ref field, value); } = float.PositiveInfinity;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>In ems, up to 0.2.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text, in ems, its outline is repeated as a shadow.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The shadow's share of the outline's opacity.</summary>
    public float ShadowAlpha { get; set; } = 1f;

    /// <summary>Fattens the letters themselves, in ems.</summary>
    public float Weight { get; set; }

    public bool GradientEnabled { get; set; }
    public TextGradient Gradient { get; set; } = TextGradient.Plain;

    /// <summary>Takes the place of <see cref="Gradient"/>.</summary>
    public TextGradientPreset? GradientPreset { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize => Arranged().drawnSize;

    /// <summary>Whether the text sticks out of its rectangle, or has a word cut in two, even at its smallest.</summary>
    public bool Overflows => Arranged().overflows;

    /// <summary>The room that the text takes in its rectangle as it is now.</summary>
    public Vector2 TextSize => Arranged().block.Size * drawnSize;

    private Vector2 Origin
    {
        get
        {
            Rect area = RectTransform.Rect;
            Vector2 align = Alignment.Point;
            return area.Min + area.Size * align + new Vector2(0f, TextSize.Y * (1f - align.Y));
        }
    }

    /// <summary>The x, in the label's space, of the gap before a character; past the last one, of the text's end.</summary>
    public float GapBefore(int character)
    {
        float origin = Origin.X;
        ReadOnlySpan<Letter> letters = block.Letters;
        if (letters.IsEmpty)
            return origin;
        float gap = character < letters.Length ? letters[character].Pen.X : letters[^1].Pen.X + letters[^1].Advance;
        return origin + gap * drawnSize;
    }

    /// <summary>
    /// The size, at most <paramref name="largest"/> and shrinking in the label's own steps down to its smallest, at which
    /// the text fits on one line of that width; for labels that share one size, as the titles of a row.
    /// </summary>
    public float SizeToFit(float width, float largest)
    {
        Parse();
        block.Set(float.PositiveInfinity);
        setting = null;
        float length = block.Size.X;
        float smallest = MinFontSize > 0f ? MathF.Min(MinFontSize, largest) : largest;
        float size = largest;
        while (length * size > width + 0.5f && size > smallest)
            size = MathF.Max(size * ShrinkStep, smallest);
        return size;
    }

    bool ILayoutSource.Fits(int axis) => axis == 0 ? FitWidth : FitHeight;

    float ILayoutSource.Measure(int axis)
    {
        if (axis == 1)
            return TextSize.Y;
        Parse();
        block.Set(float.PositiveInfinity);
        setting = null;
        return MathF.Min(MathF.Ceiling(block.Size.X * FontSize), MaxWidth);
    }

    protected internal override void Draw(CanvasMesh mesh)
    {
        Vector2 origin = Origin;

        // Whole layers, one after the other: a letter's outline must not cover its neighbour.
        Color ink = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        if (ShadowDrop != 0f)
            DrawOutline(mesh, origin - new Vector2(0f, ShadowDrop * drawnSize), ink.WithAlpha(ink.A * ShadowAlpha));
        if (OutlineWidth > 0f)
            DrawOutline(mesh, origin, ink);

        TextGradient gradient = GradientEnabled ? GradientPreset?.Gradient ?? Gradient : TextGradient.Plain;
        foreach (ref readonly Letter letter in block.Letters)
        {
            TextGradient colors = letter.Color is { } tagged
                ? TextGradient.Plain * tagged.WithAlpha(tagged.A * Color.A)
                : gradient * Color;
            DrawLetter(mesh, letter, origin, Weight, colors);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RectTransform.LayoutSource = this;
        Layout.MarkDirty(RectTransform);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RectTransform.LayoutSource = null;
    }

    private void DrawOutline(CanvasMesh mesh, Vector2 origin, Color ink)
    {
        var colors = new TextGradient(ink, ink);
        foreach (ref readonly Letter letter in block.Letters)
            DrawLetter(mesh, letter, origin, Weight + OutlineWidth, colors);
    }

    private void DrawLetter(CanvasMesh mesh, in Letter letter, Vector2 origin, float outline, in TextGradient colors)
    {
        if (letter.CodePoint > ' ')
            mesh.AddGlyph(letter.CodePoint, origin + letter.Pen * drawnSize, drawnSize * letter.Scale, outline, colors);
    }

    private void Parse()
    {
        if (parsed == (text, RichText))
            return;
        parsed = (text, RichText);
        block.Read(text, RichText);
        setting = null;
        ReportMissingGlyph();
    }

    // A character that no font has is drawn as a stand-in, which the player takes for a fault of the game.
    private void ReportMissingGlyph()
    {
        foreach (ref readonly Letter letter in block.Letters)
        {
            if (letter.CodePoint > ' ' && !Typeface.Current.Has(letter.CodePoint))
            {
                Log.Warning($"Missing glyph: no installed font has U+{letter.CodePoint:X4} of \"{text}\" at {SceneObject.Path}.");
                return;
            }
        }
    }

    private Label Arranged()
    {
        Parse();
        var box = new Vector2(RectTransform.Width, FitHeight ? float.PositiveInfinity : RectTransform.Height);
        var wanted = new Setting(box, FontSize, MinFontSize, Wrap, OneLineFirst, Alignment);
        if (setting == wanted)
            return this;

        setting = wanted;
        if (!(Wrap && OneLineFirst && Fits(box, wrap: false)))
            Fits(box, Wrap);
        return this;
    }

    // Shrinks the text in steps until it fits the box, or down to the smallest size, where it is left as it overflows.
    private bool Fits(Vector2 box, bool wrap)
    {
        float smallest = MinFontSize > 0f ? MathF.Min(MinFontSize, FontSize) : FontSize;
        for (drawnSize = FontSize; ; drawnSize = MathF.Max(drawnSize * ShrinkStep, smallest))
        {
            block.Set(wrap ? box.X / drawnSize : float.PositiveInfinity, Alignment.Point.X);
            overflows = block.SplitsWord || block.Size.X * drawnSize > box.X + 0.5f
                || (block.Size.Y - SpareHeight) * drawnSize > box.Y;
            if (!overflows || !(drawnSize > smallest))
                return !overflows;
        }
    }

    /// <summary>All that the placing of the letters depends on, besides the letters.</summary>
    private readonly record struct Setting(Vector2 Box, float FontSize, float MinFontSize, bool Wrap, bool OneLineFirst, Alignment Alignment);
}
