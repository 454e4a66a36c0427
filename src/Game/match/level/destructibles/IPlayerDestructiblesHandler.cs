namespace Quorvix.Pelmora.Match;

/// <summary>Frees one player's character of the props in its way.</summary>
public interface IPlayerDestructiblesHandler
{
    /// <summary>Answers whether anything was broken.</summary>
    Task<bool> HandleDestructiblesAsync(CancellationToken token);

    /// <summary>Clears the props that stop the character on its way back into the play area.</summary>
    Task OnRepositionStuckAsync(DestructibleActivator activator, CancellationToken token);
}
