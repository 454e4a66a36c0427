/*
 * Shows a titled switch and forwards its changes while the component is enabled; Setup places the
 * starting state silently before it adds the callback, so that only later changes are reported,
 * and a repeated Setup adds another callback.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A switch with its title.</summary>
public sealed class CustomToggle : Component
{
    public event Action<bool>? OnValueChanged;

    public Toggle Toggle { get; set; } = null!;
    public Label Title { get; set; } = null!;

    public void Setup(bool current, string title, Action<bool>? onValueChanged)
    {
        SetIsOnWithoutNotify(current);
        Title.Text = title;
        OnValueChanged += onValueChanged;
    }

    public void SetIsOnWithoutNotify(bool value) => Toggle.SetWithoutNotify(value);

    protected override void OnEnable() => Toggle.ValueChanged += Forward;

    protected override void OnDisable() => Toggle.ValueChanged -= Forward;

    private void Forward(bool value) => OnValueChanged?.Invoke(value);
}
