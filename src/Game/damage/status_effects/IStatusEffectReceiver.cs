namespace Quorvix.Pelmora.Damage;

/// <summary>Holds status effects. It accepts the kinds whose own receiver interfaces it implements.</summary>
public interface IStatusEffectReceiver
{
    event Action? OnActiveEffectsChange;

    /// <summary>The object that senders name as their target.</summary>
    SceneObject Owner { get; }

    IEnumerable<IStatusEffect> ActiveEffects { get; }

    /// <summary>Starts this turn's ticks. False when there is nothing to wait for.</summary>
    bool TryYieldStep(out Routine? wait);
}
