namespace Quorvix.Pelmora.Softbody;

/// <summary>How a hit on one body zone pushes: a factor on its force, and how much of it goes upward.</summary>
public sealed record ParticleData(ParticleGroupType ParticleType, float ForceMultiplier = 1f, float UpwardsModifier = 1f)
{
    public (float ForceMultiplier, float UpwardsModifier) GetMultipliersAndModifiers() => (ForceMultiplier, UpwardsModifier);
}
