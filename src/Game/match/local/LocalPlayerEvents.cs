namespace Quorvix.Pelmora.Match;

/// <summary>Tells the match what the local player does.</summary>
public sealed class LocalPlayerEvents
{
    public event Action<Projectile>? OnShoot;

    /// <summary>Raised with whether the player has the first turn.</summary>
    public event Action<bool>? OnIntro;

    public event Action? OnVictory;

    public event Action? OnDefeat;

    public event Action? OnQuit;

    public void RaiseOnShoot(Projectile projectile) => OnShoot?.Invoke(projectile);

    public void RaiseOnIntro(bool hasTurn) => OnIntro?.Invoke(hasTurn);

    public void RaiseOnVictory() => OnVictory?.Invoke();

    public void RaiseOnDefeat() => OnDefeat?.Invoke();

    public void RaiseOnQuit() => OnQuit?.Invoke();

    public void Clear()
    {
        OnShoot = null;
        OnIntro = null;
        OnVictory = OnDefeat = OnQuit = null;
    }
}
