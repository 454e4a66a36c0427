namespace Quorvix.Pelmora.Softbody;

/// <summary>The zones of a jelly body.</summary>
public enum ParticleGroupType
{
    None = 0,
    Head = 1,
    Chest = 2,
    Arm = 3,
    Leg = 4,
    Other = 5,
}
