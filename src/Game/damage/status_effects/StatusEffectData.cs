namespace Quorvix.Pelmora.Damage;

/// <summary>Base of the tuning of every status effect.</summary>
public abstract class StatusEffectData : DataAsset
{
    /// <summary>A short summary of the effect's figures, for the bullet screens.</summary>
    public virtual string Status => "";

    /// <summary>The damage dealt over the effect's whole duration, for the bullet screens.</summary>
    public virtual int TotalValue => 0;

    /// <summary>Makes the agent of one application.</summary>
    public abstract IStatusEffectAgent GetAgent(IStatusEffectSender? sender);
}
