namespace Quorvix.Pelmora.HubScreens;

/// <summary>One hat or gun in its grid.</summary>
public abstract class CharacterItemButton() : PortraitButton(UiB.Portrait, UiB.Current, UiB.Checkmark)
{
    public enum UiB
    {
        None = 0,
        AccessoryButton = 1,
        Portrait = 2,
        Checkmark = 3,
        Current = 4,
    }

    public VisualStateCommands VisualStates { get; } = [];

    public void SetState(CharacterItemAvailability availability)
    {
        VisualStates.SetState(CharacterItemAvailability.None);
        VisualStates.SetState(availability);
    }

    /// <summary>The button's look for each availability.</summary>
    public sealed class VisualStateCommands : AbstractStateCommands<CharacterItemAvailability>;
}

/// <inheritdoc cref="CharacterItemButton"/>
public abstract class CharacterItemButton<T> : CharacterItemButton
    where T : struct, Enum
{
    private bool isNone;

    public void Init(Action<T> clickAction, T characterItem)
    {
        Require<Button>().Clicked += () => clickAction(characterItem);
        isNone = characterItem.Equals(default(T));
    }

    // "Nothing" has no portrait, and keeps the picture that the layout gave it.
    public override void OnParentInteractionChanged(bool isEnabled)
    {
        if (!isNone)
            base.OnParentInteractionChanged(isEnabled);
    }

    public override void ExpectPortrait()
    {
        if (!isNone)
            base.ExpectPortrait();
    }
}

/// <summary>A button of the hat grid.</summary>
public sealed class AccessoryButton : CharacterItemButton<Accessory>;

/// <summary>A button of the gun grid.</summary>
public sealed class WeaponButton : CharacterItemButton<Weapon>;
