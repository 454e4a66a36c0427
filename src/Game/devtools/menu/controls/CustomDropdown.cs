/*
 * Fills a dropdown from a list of names or from an enum, and passes the chosen index on while the
 * component is enabled. The enum overload wraps its callback to turn the index into a value, then
 * calls the plain one.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A dropdown with its title.</summary>
public sealed class CustomDropdown : Component
{
    public event Action<int>? OnValueChanged;

    public Dropdown Dropdown { get; set; } = null!;
    public Label Title { get; set; } = null!;

    public void Setup(IEnumerable<string> items, string title, int current, Action<int>? onValueChanged)
    {
        Dropdown.ClearOptions();
        Dropdown.AddOptions(items);
        Dropdown.SetWithoutNotify(current);
        Title.Text = title;
        // Added after the silent selection above, and on top of callbacks from earlier calls.
        OnValueChanged += onValueChanged;
    }

    public void Setup<TEnum>(string title, TEnum current, Action<TEnum> onValueChanged)
        where TEnum : struct, Enum
    {
        TEnum[] values = Enum.GetValues<TEnum>();
        // GetNames and GetValues share one order, so an index into the names also finds the value.
        Setup(Enum.GetNames<TEnum>(), title, Array.IndexOf(values, current), index => onValueChanged(values[index]));
    }

    protected override void OnEnable() => Dropdown.ValueChanged += Forward;

    protected override void OnDisable() => Dropdown.ValueChanged -= Forward;

    private void Forward(int index) => OnValueChanged?.Invoke(index);
}
