/*
 * Builds a column of developer controls by instantiating templates from a DebugControls under one
 * container. The methods set up a control with its label and starting value, connect the callback,
 * and mostly return the control so that the caller can change it later. Enum sliders are
 * whole-number sliders over the indices of an array. The struct holds just two references, so
 * copies of it add to the same container.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Adds labelled controls to a container. Each starts at the given value and reports only later changes.</summary>
public readonly struct DebugColumn(DebugControls controls, Transform container)
{
    /// <param name="ySize">With 0 it keeps the template's height.</param>
    public Button SetCustomButton(string label, Action onClick, float ySize = 0f)
    {
        var button = controls.SimpleButtonPrefab.Instantiate<Button>(container);
        // The template must have a Label among its children, active or not; without one this line
        // throws.
        button.FindInChildren<Label>(includeInactive: true)!.Text = label;
        button.Clicked += onClick;
        if (ySize != 0f)
            button.RectTransform.Height = ySize;
        return button;
    }

    public CustomSlider SetCustomSlider(string name, float min, float max, float current, Action<float> onValueChanged)
    {
        var slider = controls.SliderPrefab.Instantiate<CustomSlider>(container);
        slider.Setup(min, max, current, name);
        // Subscribed only after Setup, so nothing raised while the range and start are being set
        // reaches the caller.
        slider.OnFloatValueChanged += onValueChanged;
        return slider;
    }

    public CustomSlider SetCustomWholeSlider(
        string name, int min, int max, int current, Action<int> onValueChanged, string[]? names = null)
    {
        var slider = controls.SliderPrefab.Instantiate<CustomSlider>(container);
        slider.Setup(min, max, current, name, names);
        // Setup with int bounds makes the slider whole-numbered, and such a slider raises the int
        // event and not the float one.
        slider.OnIntValueChanged += onValueChanged;
        return slider;
    }

    /// <summary>Over the given values, or else all. It starts at the first if the current one is not among them.</summary>
    public CustomSlider SetCustomEnumSlider<TEnum>(string name, TEnum current, Action<TEnum> onValueChanged, TEnum[]? values = null)
        where TEnum : struct, Enum
    {
        values ??= Enum.GetValues<TEnum>();
        // The slider runs over positions, not enum values, so gaps between the values do not
        // matter. For values 10, 20 and 40 with 40 current, the range is 0 to 2 and the start is
        // 2; moving to 1 reports 20.
        return SetCustomWholeSlider(name, 0, values.Length - 1, Array.IndexOf(values, current),
            index => onValueChanged(values[index]), Array.ConvertAll(values, value => $"{value}"));
    }

    public CustomToggle SetCustomToggle(string name, bool current, Action<bool> onValueChanged)
    {
        var toggle = controls.TogglePrefab.Instantiate<CustomToggle>(container);
        toggle.Setup(current, name, onValueChanged);
        return toggle;
    }

    public CustomDropdown SetCustomDropdown<TEnum>(string name, TEnum current, Action<TEnum> onValueChanged)
        where TEnum : struct, Enum
    {
        var dropdown = controls.DropdownPrefab.Instantiate<CustomDropdown>(container);
        dropdown.Setup(name, current, onValueChanged);
        return dropdown;
    }

    public void SetCustomText(string text) => controls.TextPrefab.Instantiate<Label>(container).Text = text;

    public void SetCustomHeader(string text) => controls.HeaderPrefab.Instantiate<Label>(container).Text = text;
}
