namespace Quorvix.Dravix;

/// <summary>
/// An outlined text: a main label and any copies stacked behind it, which always say the same. A single label draws its own
/// outline, and that outline then stands in for entry 1.
/// </summary>
public sealed class OutlinedTextField : UiComponent
{
    private TextGradientPreset? outlinePreset;

    public Label[] TextFields { get; set; } = [];

    public string Text
    {
        get => TextFields[0].Text;
        set => SetText(value);
    }

    public float FontSize
    {
        get => TextFields[0].FontSize;
        set => SetFontSize(value);
    }

    /// <summary>The colour of the letters and the gradient of their outline.</summary>
    public (Color Color, TextGradientPreset? Outline) Color
    {
        get => (TextFields[0].Color, HasCopies ? TextFields[1].GradientPreset : outlinePreset);
        set => SetFontColor(value);
    }

    private bool HasCopies => TextFields.Length > 1;

    public void SetText(string text)
    {
        foreach (Label label in TextFields)
            label.Text = text;
    }

    public void SetFontSize(float size)
    {
        foreach (Label label in TextFields)
            label.FontSize = size;
    }

    public void SetAlpha(float alpha)
    {
        foreach (Label label in TextFields)
            label.Alpha = alpha;
    }

    public void SetFontColor((Color Color, TextGradientPreset? Outline) colors)
    {
        TextFields[0].Color = colors.Color;
        outlinePreset = colors.Outline;
        if (HasCopies)
            TextFields[1].GradientPreset = outlinePreset;
        else if (outlinePreset is not null)
            SetColor(outlinePreset.Gradient.BottomLeft, 1);
    }

    public void SetColor(Color color, int index)
    {
        if (index == 1 && !HasCopies)
            TextFields[0].OutlineColor = color;
        else
            TextFields[index].Color = color;
    }
}
