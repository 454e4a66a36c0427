using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.App;

/// <summary>Holds the next match from its preparation until its machine has ended.</summary>
public sealed class AppGameplayFacade(Template matchMachine)
{
    private IStateMachineFactory? factory;

    /// <summary>Makes and starts the prepared match; false when none is prepared.</summary>
    public bool TryCreateGame([NotNullWhen(true)] out StateMachine? game)
    {
        game = null;
        if (factory == null)
            return false;
        game = matchMachine.Instantiate<StateMachine>();
        game.Init(factory, typeof(DefaultEnterState));
        return true;
    }

    public void Reset() => factory = null;
}
