namespace Quorvix.Pelmora.Devtools;

/// <summary>Plays the victory or the defeat on the stage behind the menus.</summary>
public sealed class UI3DWorkbench : AbstractWorkbench
{
    private const int MillisecondsBeforeBurst = 1000;

    private IContext? currentContext;
    private int plays;

    public Context Context { get; set; }

    public override WorkbenchAction[] Actions => [new(Key.S, "Set Context", () => SetContext(Context))];

    public void SetContext(Context context)
    {
        // The stage switches to any context; only these two can be played on it.
        UI3DService stage = UI3DLocator.Service;
        if (context is not (Context.Victory or Context.Defeat))
        {
            stage.SetContext(context);
            throw new NotImplementedException($"The workbench cannot play the context {context}.");
        }

        // Torn down first, since the old context and the new may be the same one.
        currentContext?.Teardown();
        stage.SetContext(context);
        currentContext = context == Context.Victory ? stage.VictoryContext : stage.DefeatContext;

        AvatarBlueprint blueprint = AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(Character.Bunny, Handedness.LeftHanded);
        (context == Context.Victory ? stage.VictoryContext.Spawn(blueprint) : LoseAsync(stage.DefeatContext, blueprint)).Forget();
    }

    protected override Task SetupAsync()
    {
        BackdropLocator.Service?.SetBackdropAsync(BackdropType.Default).Forget();
        return Task.CompletedTask;
    }

    private async Task LoseAsync(DefeatContext defeat, AvatarBlueprint blueprint)
    {
        int own = ++plays;
        await defeat.Spawn(blueprint, default);
        await Wait.Milliseconds(MillisecondsBeforeBurst, DestroyToken);
        if (own == plays)
            await defeat.Explode();
    }
}
