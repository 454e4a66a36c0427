/*
 * Decides at once and without any input: each obstruction gets a procedure that breaks its props,
 * whether automatic or manual, and props that block the way back are destroyed within the call
 * itself.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Breaks whatever obstructs a character that nobody plays.</summary>
public sealed class AutoPlayerDestructiblesHandler(Avatar avatar, DestructiblesManager manager)
    : PlayerDestructiblesHandler(avatar, manager)
{
    public override Task OnRepositionStuckAsync(DestructibleActivator activator, CancellationToken token)
    {
        activator.DestroyProps();
        return Task.CompletedTask;
    }

    protected override Task<DestructibleActivatorProcedure[]> DecideAsync(
        DestructibleTriggerEvent[] obstructions, CancellationToken token) =>
        Task.FromResult(Array.ConvertAll(obstructions, touch => DestructibleActivatorProcedure.AsShouldExecute(touch.Activator)));
}
