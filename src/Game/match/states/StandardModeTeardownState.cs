/*
 * Undoes the set-up in a single pass, without waiting a frame. Handlers are detached first, then
 * players and level are dismantled, and only afterwards are their assets released, so that bodies
 * are despawned before what they were built from is given up.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Gives back what the set-up took, however far that got.</summary>
public sealed class StandardModeTeardownState : StandardModeRoutineState
{
    protected override IEnumerator Enumerator()
    {
        ProfilingContext.ClearArena();
        if (PlayerFacade.TryGetLocalPlayer(out StandardModeLocalPlayer? local))
            local.ClearEvents();

        Views.Get<IGameplayOptionsView>()?.OnQuitRequest -= RuntimeData.OnExit;
        // If nothing was spawned, the facade's avatar and spawner lists are still empty and their
        // loops do nothing.
        PlayerFacade.Teardown();
        LevelFacade.Teardown();
        ActorLocator.Service.Teardown();
        PlayerFacade.ReleaseAssets();
        LevelFacade.ReleaseAssets();
        GameAudio.TeardownGameplayAudio();
        ControllerLocator.Service?.Teardown();
        ElevatorLocator.Service.Teardown();
        DamageNumbersServiceLocator.Service.SetEnabled(false);
        SplatLocator.Service?.SetSplatScreenAvailable(false);
        yield break;
    }
}
