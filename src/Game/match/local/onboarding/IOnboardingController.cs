namespace Quorvix.Pelmora.Match;

/// <summary>Teaches the player during a match. The local player and its turn flow call it at fixed moments.</summary>
public interface IOnboardingController
{
    void Init(Avatar avatar);

    /// <summary>The player starts aiming for the first time in a turn.</summary>
    void OnAim();

    void OnShotFired();

    void OnPostGame();

    /// <summary>The camera leaves for the opponent (true), or is back.</summary>
    void OnCheckOpponent(bool value);

    /// <summary>The player cannot aim until this has ended.</summary>
    Task OnBeforeAim(CancellationToken token);

    /// <summary>The bullet bar has been set up for a first turn that is the player's.</summary>
    void OnPrepare();

    Task OnAfterEnergy(CancellationToken token);

    bool AllowCheckOpponentHint();

    bool CanShoot();
}
