/*
 * Drives a slider and the two labels beside it, in real or whole numbers. Both public Setup
 * overloads end in the private one, which sets the range and start silently and draws the value.
 * Later moves redraw it and raise the float or the int event, depending on WholeNumbers.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A slider with its name and its value, which may be a real number, a whole one or one of a list of names.</summary>
public sealed class CustomSlider : Component
{
    private string[] enums = [];

    public event Action<float>? OnFloatValueChanged;
    public event Action<int>? OnIntValueChanged;

    public Label NameText { get; set; } = null!;
    public Label ValueText { get; set; } = null!;
    public Slider Slider { get; set; } = null!;

    public void Setup(float min, float max, float current, string name) => Setup(min, max, current, name, wholeNumbers: false);

    public void Setup(int min, int max, int current, string name, string[]? names = null)
    {
        // The slider's value itself is the index into the names, not its distance from min, so
        // with names the range must lie within 0 to names.Length - 1.
        enums = names ?? [];
        Setup(min, max, current, name, wholeNumbers: true);
    }

    public void SetValue(int value) => Slider.Value = value;

    protected override void OnCreate() => Slider.ValueChanged += OnSliderChanged;

    private void Setup(float min, float max, float current, string name, bool wholeNumbers)
    {
        (Slider.WholeNumbers, Slider.MinValue, Slider.MaxValue) = (wholeNumbers, min, max);
        Slider.SetWithoutNotify(current);
        NameText.Text = name;
        // The silent set does not reach OnSliderChanged, so the label is drawn here.
        ShowValue();
    }

    private void ShowValue() => ValueText.Text = enums.Length > 0
        ? enums[(int)Slider.Value]
        : Slider.Value.ToString(Slider.WholeNumbers ? "###0" : "###0.00");

    private void OnSliderChanged(float value)
    {
        ShowValue();
        if (Slider.WholeNumbers)
            OnIntValueChanged?.Invoke((int)value);
        else
            OnFloatValueChanged?.Invoke(value);
    }
}
