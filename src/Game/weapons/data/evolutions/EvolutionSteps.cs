namespace Quorvix.Pelmora.Weapons;

/// <summary>A step that is just one number.</summary>
public abstract class NumericEvolution(EvoType type, int value) : EvolutionData
{
    public override EvoType EvoType => type;
    public override string Status => value.ToString();
    public override int Value => value;
}

/// <summary>More damage from every hit and explosion.</summary>
public sealed class DamageBoost(int boostPercentage) : NumericEvolution(EvoType.Damage, boostPercentage);

/// <summary>Unlocks the bullet's perfect execution, and raises the damage of a perfect hit.</summary>
public sealed class PerfectHit(int boostPercentage) : NumericEvolution(EvoType.Perfect, boostPercentage);

/// <summary>Heals the shooter by a share of the damage dealt.</summary>
public sealed class LifeSteal(int leachPercentage) : NumericEvolution(EvoType.Lifesteal, leachPercentage);

/// <summary>A wider explosion.</summary>
public sealed class RadiusBoost(int boostPercentage) : NumericEvolution(EvoType.Radius, boostPercentage);

/// <summary>More uses of the tap during flight.</summary>
public sealed class AdditionalSecondaryCharges(int numberOfCharges)
    : NumericEvolution(EvoType.AdditionalSecondaryCharges, numberOfCharges);

/// <summary>A level that brings no step.</summary>
public sealed class NoUpgrade : EvolutionData;

/// <summary>Shows a status effect on the bullet screens. In a match the kind's own status effects are the ones applied.</summary>
public sealed class EvolutionStatusEffect(StatusEffectData effectData, EvoType evoType) : EvolutionData
{
    public override EvoType EvoType => evoType;
    public override string Status => effectData.Status;
    public override int Value => effectData.TotalValue;
    public override StatusEffectData[] StatusEffect => [effectData];
}
