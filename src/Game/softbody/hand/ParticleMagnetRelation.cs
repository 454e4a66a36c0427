namespace Quorvix.Pelmora.Softbody;

/// <summary>Two magnets that mirror each other. In a mirrored rig each is on the other's side, so they swap particles.</summary>
public sealed class ParticleMagnetRelation(SoftbodyParticleMagnet leftMagnet, SoftbodyParticleMagnet rightMagnet)
{
    private readonly int leftParticleIndex = leftMagnet.ParticleIndex;
    private readonly int rightParticleIndex = rightMagnet.ParticleIndex;

    public void SetHandedness(Handedness handedness) => (leftMagnet.ParticleIndex, rightMagnet.ParticleIndex) = handedness switch
    {
        Handedness.LeftHanded => (leftParticleIndex, rightParticleIndex),
        Handedness.RightHanded => (rightParticleIndex, leftParticleIndex),
        _ => throw new NotImplementedException($"A weapon cannot be held {handedness}."),
    };
}
