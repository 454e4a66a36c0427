/*
 * Labels evolution steps so that EvoCalculation can pick a bullet's active ones by type and sum
 * their values.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>What an evolution step improves.</summary>
public enum EvoType
{
    None = 0,
    Damage = 1,
    Perfect = 2,
    Lifesteal = 3,
    Radius = 4,
    Poison = 5,
    Bleeding = 6,
    Burning = 7,
    CostReduction = 8,
    Electrified = 9,
    AdditionalSecondaryCharges = 10,
    HeavyBurning = 11,
    Curse = 12,
    Tinnitus = 13,
}
