namespace Quorvix.Pelmora.Damage;

/// <summary>The points that something can lose before it dies, for anyone to watch.</summary>
public interface IHealth
{
    bool Invulnerable { get; set; }

    bool HasHealth { get; }

    Observable<float> MaxHealth { get; }

    Observable<float> CurrentHealth { get; }

    /// <summary>From 0 to 1.</summary>
    Observable<float> CurrentHealthPercentage { get; }

    void AddHealth(float amount);

    void SetHealthPercentage(float value);

    void Reset();
}
