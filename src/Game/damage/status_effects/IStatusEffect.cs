namespace Quorvix.Pelmora.Damage;

/// <summary>A lasting condition that acts once a turn.</summary>
public interface IStatusEffect
{
    StatusEffectType Type { get; }

    /// <summary>The routine of one tick.</summary>
    IEnumerator Step();

    bool IsCompleted();
}
