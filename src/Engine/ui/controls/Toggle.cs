/*
 * Keeps an on/off value: a click or an assignment goes through IsOn, which switches the two looks
 * before telling listeners, while SetWithoutNotify switches them silently.
 */
namespace Quorvix.Engine.UI;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Active while the switch is on.</summary>
    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            // A listener that assigns the same value back ends here instead of recursing.
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        OnLook?.SetActive(value);
        OffLook?.SetActive(!value);
    }

    /// <summary>
    /// Matches both looks to the starting value, raising no event.
    /// </summary>
    protected override void OnCreate() => SetWithoutNotify(isOn);

    protected override void OnClicked() => IsOn = !isOn;
}
