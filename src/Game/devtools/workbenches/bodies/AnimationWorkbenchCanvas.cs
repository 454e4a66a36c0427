/*
 * Turns dropdowns, buttons and sliders into typed events, so that a listener never handles the
 * controls themselves. OnCreateView fills the dropdowns, sets the starting values and only then
 * connects the handlers. Buttons read the dropdown's choice at the moment of the click, while
 * sliders and the state dropdown report each change through Raise, which drops it unless the view
 * is interactive. Choices travel as enum names, because an option's position need not equal its
 * enum value.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>The controls of the animation workbench. It knows no avatar, and only says what was chosen.</summary>
public sealed class AnimationWorkbenchCanvas : AbstractView
{
    /// <summary>
    /// False until the view reports otherwise, so changes that come before that are not passed on.
    /// </summary>
    private bool isInteractive;

    public event Action<Character>? OnSpawnCharacter;
    public event Action? OnPlayBase;
    public event Action<AvatarAnimation>? OnPlayOverride;
    public event Action<AvatarAnimation>? OnPlayOnce;
    public event Action? OnResetSpeed;
    public event Action<float>? OnMovementSpeedChanged;
    public event Action<ButtonState>? OnToggleFightStance;
    public event Action<AvatarAnimationState>? OnAnimationState;
    public event Action<float>? OnHealthValueChanged;

    public enum UiB
    {
        None = 0,
        CharactersDropdown = 1,
        AnimationsDropdown = 2,
        AnimationStatesDropdown = 3,
        SpawnCharacterButton = 4,
        PlayBaseButton = 5,
        PlayOverrideButton = 6,
        PlayOnceButton = 7,
        ResetSpeedButton = 8,
        ToggleFightStanceButton = 9,
        MoveSpeedSlider = 10,
        HealthSlider = 11,
    }

    public override Type Type => typeof(AnimationWorkbenchCanvas);

    private StateButton StanceButton => Bindings.Get<StateButton>(UiB.ToggleFightStanceButton);

    /// <summary>The names but for "None" and the numbered variants.</summary>
    public static string[] GetDropdownOptions<TEnum>()
        where TEnum : struct, Enum =>
        Array.FindAll(Enum.GetNames<TEnum>(), name => name != "None" && !char.IsAsciiDigit(name[^1]));

    /// <summary>The first option that names the value, or the first of all when none does.</summary>
    public static int GetDropdownIndex<TEnum>(TEnum value, Dropdown dropdown)
        where TEnum : struct, Enum => dropdown.Options.Index().FirstOrDefault(option => option.Item == $"{value}").Index;

    /// <summary>
    /// Parses the option's text and not its index, since leaving out names shifts the positions.
    /// The dropdown must have been filled with names of the same enum, or the parse throws.
    /// </summary>
    public static TEnum ParseDropdownValue<TEnum>(Dropdown dropdown)
        where TEnum : struct, Enum => Enum.Parse<TEnum>(dropdown.Options[dropdown.Value]);

    /// <summary>
    /// Moves the handle without raising ValueChanged, so a listener can correct the slider without
    /// being called back by it.
    /// </summary>
    public void SetMoveSpeedSliderValue(float value) => Bindings.Get<Slider>(UiB.MoveSpeedSlider).SetWithoutNotify(value);

    public void SetToggleFightStanceButtonState(ButtonState state) => StanceButton.SetState(state);

    protected override void OnCreateView()
    {
        Fill(UiB.CharactersDropdown, Character.Bunny);
        Fill(UiB.AnimationsDropdown, AvatarAnimation.Celebration);
        // Picking a state takes effect at once, unlike the characters and animations, which wait
        // for a button.
        Fill(UiB.AnimationStatesDropdown, AvatarAnimationState.Default).ValueChanged +=
            _ => Raise(OnAnimationState, Chosen<AvatarAnimationState>(UiB.AnimationStatesDropdown));

        MapInteraction(UiB.SpawnCharacterButton, () => OnSpawnCharacter?.Invoke(Chosen<Character>(UiB.CharactersDropdown)));
        MapInteraction(UiB.PlayBaseButton, () => OnPlayBase?.Invoke());
        MapInteraction(UiB.PlayOverrideButton, () => OnPlayOverride?.Invoke(Chosen<AvatarAnimation>(UiB.AnimationsDropdown)));
        MapInteraction(UiB.PlayOnceButton, () => OnPlayOnce?.Invoke(Chosen<AvatarAnimation>(UiB.AnimationsDropdown)));
        MapInteraction(UiB.ResetSpeedButton, () => OnResetSpeed?.Invoke());
        MapInteraction(UiB.ToggleFightStanceButton, () => OnToggleFightStance?.Invoke(StanceButton.CurrentState));

        SetMoveSpeedSliderValue(0f);
        // The event is read inside the lambda, when the slider moves, so listeners that subscribe
        // after this line are reached too.
        Bindings.Get<Slider>(UiB.MoveSpeedSlider).ValueChanged += speed => Raise(OnMovementSpeedChanged, speed);
        // The slider starts at 1, the full health percentage, and does so silently, before its
        // handler is connected.
        Bindings.Get<Slider>(UiB.HealthSlider).SetWithoutNotify(1f);
        Bindings.Get<Slider>(UiB.HealthSlider).ValueChanged += health => Raise(OnHealthValueChanged, health);
    }

    protected override void OnInteractionChanged(bool value) => isInteractive = value;

    private void Raise<T>(Action<T>? handlers, T value)
    {
        if (isInteractive)
            handlers?.Invoke(value);
    }

    private Dropdown Fill<TEnum>(UiB key, TEnum selected)
        where TEnum : struct, Enum
    {
        var dropdown = Bindings.Get<Dropdown>(key);
        dropdown.ClearOptions();
        // For an enum with the names None, Jump and Jump2, only Jump is offered: the first is
        // excluded by name, the last by its final digit.
        dropdown.AddOptions(GetDropdownOptions<TEnum>());
        // Selects by name, and silently; a value whose name was left out selects index 0.
        dropdown.SetWithoutNotify(GetDropdownIndex(selected, dropdown));
        return dropdown;
    }

    private TEnum Chosen<TEnum>(UiB key)
        where TEnum : struct, Enum => ParseDropdownValue<TEnum>(Bindings.Get<Dropdown>(key));
}
