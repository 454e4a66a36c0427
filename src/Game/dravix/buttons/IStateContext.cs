namespace Quorvix.Dravix;

/// <summary>A part of a state button that reacts to some of its states.</summary>
public interface IStateContext
{
    bool HasState(ButtonState state);
}

/// <summary>Runs when a click has led to one of its states.</summary>
public interface IStateAction : IStateContext
{
    void Execute(ButtonState state);
}

/// <summary>Changes the button's look when one of its states is shown.</summary>
public interface IStateFeedback : IStateContext
{
    void Feedback();
}

/// <summary>Relabels the button when one of its states is shown.</summary>
public interface IStateLocalization : IStateContext
{
    void Localize();
}
