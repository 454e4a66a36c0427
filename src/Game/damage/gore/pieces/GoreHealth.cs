/*
 * Fills the health interface for gore pieces: the three values start at zero, and the methods
 * meant to change them are empty, so HasHealth can be a constant.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>The health of what is past hurting: always none.</summary>
public sealed class GoreHealth : IHealth
{
    public bool Invulnerable { get; set; }

    public bool HasHealth => false;

    public Observable<float> MaxHealth { get; } = new(0f);

    public Observable<float> CurrentHealth { get; } = new(0f);

    public Observable<float> CurrentHealthPercentage { get; } = new(0f);

    public void AddHealth(float amount)
    {
    }

    public void SetHealthPercentage(float value)
    {
    }

    public void Reset()
    {
    }
}
