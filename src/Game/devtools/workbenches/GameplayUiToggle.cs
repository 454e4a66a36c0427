namespace Quorvix.Pelmora.Devtools;

/// <summary>Loads the match's interface over a workbench and unloads it again. It ignores a toggle while it is at either.</summary>
internal sealed class GameplayUiToggle
{
    private Task change = Task.CompletedTask;

    public void Toggle()
    {
        if (change.IsCompleted)
            (change = ChangeAsync()).Forget();
    }

    // The scene is looked up and not remembered, since it outlives a reload of the workbench.
    private static async Task ChangeAsync()
    {
        if (SceneLoader.Find(SceneNames.GameplayUi) is { } loaded)
        {
            await SceneLoader.UnloadAsync(loaded);
            return;
        }

        await SceneLoader.LoadAsync(SceneNames.GameplayUi);
        ViewLocator.Service.Require<IHealthBarView>().Transitions.SequenceAndForget(Transition.TransitionIn);
    }
}
