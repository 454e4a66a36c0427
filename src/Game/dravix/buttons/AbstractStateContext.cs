namespace Quorvix.Dravix;

/// <summary>A component that lists the button states it reacts to.</summary>
public abstract class AbstractStateContext : Component, IStateContext
{
    public ButtonState[] States { get; set; } = [ButtonState.Default];

    public bool HasState(ButtonState state) => Array.IndexOf(States, state) >= 0;
}

/// <inheritdoc cref="IStateAction"/>
public abstract class AbstractStateAction : AbstractStateContext, IStateAction
{
    public abstract void Execute(ButtonState state);
}

/// <inheritdoc cref="IStateFeedback"/>
public abstract class AbstractStateFeedback : AbstractStateContext, IStateFeedback
{
    public abstract void Feedback();
}

/// <inheritdoc cref="IStateLocalization"/>
public abstract class AbstractStateLocalization : AbstractStateContext, IStateLocalization
{
    public abstract void Localize();
}
