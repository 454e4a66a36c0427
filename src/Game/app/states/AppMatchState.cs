namespace Quorvix.Pelmora.App;

/// <summary>Runs the prepared match's own machine until it ends. With none prepared it ends at once.</summary>
public abstract class AppMatchState : AppState
{
    private StateMachine? game;

    public override void Enter()
    {
        if (Blackboard.Get<AppGameplayFacade>().TryCreateGame(out game))
            game.OnEnded += OnGameEnded;
        else
            OnGameEnded();
    }

    public override void Exit() => Blackboard.Get<AppRuntimeData>().ToMenu = false;

    private void OnGameEnded()
    {
        if (game.IsAlive())
        {
            game.OnEnded -= OnGameEnded;
            game.SceneObject.Destroy();
        }

        game = null;
        Blackboard.Get<AppGameplayFacade>().Reset();
        Blackboard.Get<AppRuntimeData>().ToMenu = true;
        StateEvents.TryChangeState();
    }
}

/// <summary>The tutorial's match.</summary>
public sealed class AppTutorialState : AppMatchState;

/// <summary>A match started from the hub.</summary>
public sealed class AppPlayState : AppMatchState;
