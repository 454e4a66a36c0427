namespace Quorvix.Pelmora.Presentation;

/// <summary>How hard the match camera shakes.</summary>
public enum ImpulseProfile
{
    None = 0,
    Small = 1,
    Medium = 2,
    Large = 3,
    GoreExplosion = 4,
}
