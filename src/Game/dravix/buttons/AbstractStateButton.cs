/*
 * Walks a button round a ring of states and runs the child parts that name the state reached. A
 * click advances the index, then either hands the state to the sync, whose Changed event returns
 * through SetState, or shows it directly; actions run last. Showing a state means feedback first,
 * then localization. The parts are collected once, on creation.
 */
namespace Quorvix.Dravix;

/// <summary>Steps to its next state on every click, and runs the parts below it that name that state.</summary>
public abstract class AbstractStateButton : AbstractButton
{
    private IStateFeedback[] feedback = [];
    private IStateAction[] actions = [];
    private IStateLocalization[] localization = [];
    private IStateSync? stateSync;
    private int stateIndex;

    /// <summary>Never empty.</summary>
    public ButtonState[] States
    {
        get;
        set => field = value.Length > 0 ? value : [ButtonState.Default];
    } = [ButtonState.Default];

    public ButtonState CurrentState => States[stateIndex];

    public bool HasStates => States.Length > 1;

    public bool HasSync => stateSync is not null;

    /// <summary>
    /// A state that is not listed gives -1, which becomes 0, so the first state stands in for it.
    /// </summary>
    public int GetIndexByState(ButtonState state) => Math.Max(Array.IndexOf(States, state), 0);

    /// <summary>Selects and shows the state, without running its actions.</summary>
    public void SetState(ButtonState state)
    {
        stateIndex = GetIndexByState(state);
        ShowCurrentState();
    }

    public void Feedback(ButtonState state)
    {
        foreach (IStateFeedback item in feedback.Where(item => item.HasState(state)))
            item.Feedback();
    }

    public void Localize(ButtonState state)
    {
        foreach (IStateLocalization item in localization.Where(item => item.HasState(state)))
            item.Localize();
        OnLocalize();
    }

    public void OnLanguageChanged() => Localize(CurrentState);

    protected override void HandleButtonClick()
    {
        // Wraps at the end: with three states, index 2 goes to (2 + 1) % 3 = 0.
        stateIndex = (stateIndex + 1) % States.Length;
        if (HasStates && stateSync is not null)
            stateSync.ApplyState(CurrentState);
        else
            ShowCurrentState();

        // The state is read again here, so if the sync has answered with another one, the actions
        // follow that.
        foreach (IStateAction action in actions.Where(action => action.HasState(CurrentState)))
            action.Execute(CurrentState);
    }

    protected override void OnCreateInteractable()
    {
        feedback = FindAllInChildren<IStateFeedback>();
        actions = FindAllInChildren<IStateAction>();
        localization = FindAllInChildren<IStateLocalization>();
        stateSync = Find<IStateSync>();
        // Subscribes before the first sync, which answers through Changed, and after the lists are
        // filled, because SetState runs them.
        stateSync?.Changed += SetState;
        stateSync?.InitialSync();
    }

    protected override void OnDestroyInteractable() => stateSync?.Changed -= SetState;

    protected virtual void OnLocalize()
    {
    }

    private void ShowCurrentState()
    {
        Feedback(CurrentState);
        Localize(CurrentState);
    }
}
