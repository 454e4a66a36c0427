namespace Quorvix.Pelmora.Weapons;

/// <summary>Base of the steps that a bullet's levels bring.</summary>
public abstract class EvolutionData : DataAsset
{
    public virtual EvoType EvoType => EvoType.None;

    /// <summary>The step's figures, for the bullet screens.</summary>
    public virtual string Status => "";

    public virtual int Value => 0;
    public virtual StatusEffectData[] StatusEffect => [];
}
