namespace Quorvix.Pelmora.Damage;

/// <summary>A spark: it sets alight what is soaked in petrol, if its sender can ignite just then.</summary>
public sealed class IgniteEffectData : StatusEffectData
{
    public override IStatusEffectAgent GetAgent(IStatusEffectSender? sender) =>
        new IgniteEffectAgent(sender is IIgniteEffectSender igniter && igniter.CanIgnite());
}

public sealed record IgniteEffectAgent(bool CanIgnite) : IStatusEffectAgent
{
    public void TryApply(IStatusEffectReceiver receiver) => (receiver as IIgniteEffectReceiver)?.TryIgnite(this);
}

public interface IIgniteEffectReceiver : IStatusEffectReceiver
{
    void TryIgnite(IgniteEffectAgent agent);
}
