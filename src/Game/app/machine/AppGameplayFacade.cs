using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.App;

/// <summary>Holds the next match from its preparation until its machine has ended.</summary>
public sealed class AppGameplayFacade(Template matchMachine)
{
    private IStateMachineFactory? factory;

    /// <param name="playerBlueprints">The match's own, the local player's first; they may be changed until it starts.</param>
    public void PrepareProgressGame(out PlayerBlueprint[] playerBlueprints) =>
        Prepare(new StandardModeBlackboardFactory().WithProgressContext(out playerBlueprints));

    public void PrepareTutorialGame()
    {
        Prepare(new StandardModeBlackboardFactory().WithTutorialContext());

        // The draw is remembered as the last opponent's flag.
        GameLocalization.Flags.GetRandomCountryFlag();
    }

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

    private void Prepare(StandardModeBlackboardFactory records) =>
        factory = new StandardModeFactory(records.Create()).WithDefaultContext();
}
