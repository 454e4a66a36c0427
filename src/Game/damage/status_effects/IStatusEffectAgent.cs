namespace Quorvix.Pelmora.Damage;

/// <summary>Carries the figures of one application to a receiver.</summary>
public interface IStatusEffectAgent
{
    /// <summary>A receiver that does not accept the agent's kind is left alone.</summary>
    void TryApply(IStatusEffectReceiver receiver);
}
