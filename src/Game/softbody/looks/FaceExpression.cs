namespace Quorvix.Pelmora.Softbody;

/// <summary>The faces that a character can pull.</summary>
public enum FaceExpression
{
    None = 0,
    Healthy = 1,
    OnDamaged = 2,
    Dead = 3,
    Celebration = 4,
    Dying = 5,
}
