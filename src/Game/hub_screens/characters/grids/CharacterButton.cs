/*
 * Turns the status of a variant and its family into one look, and the state of its quest into a
 * second look and a bar. SetState and SetProgress work independently, each on its own set of state
 * commands, so a full refresh needs both. Portrait and marks are left to the base class.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>One variant in the character grid, with the state of its quest.</summary>
public sealed class CharacterButton() : PortraitButton(UiB.Portrait, UiB.Current, UiB.Checkmark)
{
    /// <summary>
    /// Handlers are passed straight to the bound button, so the bindings must be in place before
    /// anyone subscribes.
    /// </summary>
    public event Action OnClicked
    {
        add => Bindings.Get<Button>(UiB.CharacterButton).Clicked += value;
        remove => Bindings.Get<Button>(UiB.CharacterButton).Clicked -= value;
    }

    public enum VisualState
    {
        None = 0,
        Obtained = 1,
        Obtainable = 2,
        Unobtainable = 3,
        Affordable = 4,
    }

    public enum UiB
    {
        None = 0,
        CurrentXP = 1,
        Slider = 2,
        Portrait = 3,
        CharacterButton = 4,
        SliderImage = 5,
        Checkmark = 6,
        Current = 7,
    }

    public VisualStateCommands VisualStates { get; } = [];
    public ProgressStatesCommands ProgressStates { get; } = [];

    /// <summary>
    /// The family decides first: in an Unobtainable family even an Affordable variant looks
    /// Unobtainable. Only in an Obtained or Obtainable family does the variant's own status count,
    /// so one from the Shop there gives Obtainable. A status not listed throws.
    /// </summary>
    public static VisualState StateOf(CharacterGroupStatus groupStatus, CharacterStatus characterStatus) => groupStatus switch
    {
        CharacterGroupStatus.None => VisualState.None,
        CharacterGroupStatus.Unobtainable => VisualState.Unobtainable,
        CharacterGroupStatus.Obtained or CharacterGroupStatus.Obtainable => characterStatus switch
        {
            CharacterStatus.None => VisualState.None,
            CharacterStatus.Affordable => VisualState.Affordable,
            CharacterStatus.Unaffordable or CharacterStatus.Shop or CharacterStatus.Event => VisualState.Obtainable,
            CharacterStatus.Selectable or CharacterStatus.Selected or CharacterStatus.ClaimReward => VisualState.Obtained,
            _ => throw new ArgumentOutOfRangeException(nameof(characterStatus), characterStatus, null),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(groupStatus), groupStatus, null),
    };

    public void SetState(CharacterGroupStatus groupStatus, CharacterStatus characterStatus)
    {
        // Goes through None first, so that each look is entered from the same state.
        VisualStates.SetState(VisualState.None);
        VisualStates.SetState(StateOf(groupStatus, characterStatus));
    }

    public void SetProgress(CharacterProgressData data)
    {
        ProgressStates.SetState(CharacterProgressStatus.None);
        ProgressStates.SetState(data.Status);
        // A target of 0 gives an empty bar instead of a division by zero. The cast keeps the
        // fraction: 3 of 4 fills 0.75, while 5 of 4 is held at 1.
        Bindings.Get<Image>(UiB.CurrentXP).FillAmount = data.Target == 0 ? 0f : Mathx.Clamp01(data.Current / (float)data.Target);
    }

    /// <summary>The button's look in each state.</summary>
    public sealed class VisualStateCommands : AbstractStateCommands<VisualState>;

    /// <summary>The look of its quest in each state.</summary>
    public sealed class ProgressStatesCommands : AbstractStateCommands<CharacterProgressStatus>;
}
