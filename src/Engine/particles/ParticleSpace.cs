namespace Quorvix.Engine.Particles;

/// <summary>Whether particles are left behind when their system moves, or go with it.</summary>
public enum ParticleSpace
{
    World,
    Local,
}
