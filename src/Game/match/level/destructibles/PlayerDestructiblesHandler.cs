using static Quorvix.Pelmora.Damage.DestructibleActivator;

namespace Quorvix.Pelmora.Match;

/// <summary>Gives the body a moment to slide clear by itself, then breaks what its subclass decides on.</summary>
public abstract class PlayerDestructiblesHandler(Avatar avatar, DestructiblesManager manager) : IPlayerDestructiblesHandler
{
    private const float GraceSeconds = 0.5f;

    protected Avatar Avatar => avatar;

    protected DestructiblesManager Manager => manager;

    public async Task<bool> HandleDestructiblesAsync(CancellationToken token)
    {
        if (!manager.HasObstructiveForAvatar(avatar))
            return false;

        await Wait.Seconds(GraceSeconds, token);
        if (token.IsCancellationRequested || manager.GetObstructions(avatar) is not [_, ..] obstructions)
            return false;

        DestructibleActivatorProcedure[] procedures =
            Array.FindAll(await DecideAsync(obstructions, token), one => one.ShouldExecute);
        if (procedures.Any(procedure => procedure.Activation == ActivationType.Manual))
            await avatar.SoftbodyEntity.EntityFacade.SoftbodyShakeEffect.DoJolt(avatar, token);

        foreach (DestructibleActivatorProcedure procedure in procedures)
            procedure.Execute();

        return procedures.Length > 0;
    }

    public abstract Task OnRepositionStuckAsync(DestructibleActivator activator, CancellationToken token);

    protected abstract Task<DestructibleActivatorProcedure[]> DecideAsync(
        DestructibleTriggerEvent[] obstructions, CancellationToken token);
}
