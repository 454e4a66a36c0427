/*
 * Gives the bullet tuning named choices in place of bare numbers. The flags in the other half of
 * the class test several of them, such as Rotation and ReturningStyle, to tell which groups of
 * fields apply. A property left unset takes the member numbered 0, which is a real style in some
 * enums: an unset LaunchDirection means Forward.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>The styles among which a bullet's tuning chooses.</summary>
public sealed partial class PropProjectileData
{
    public enum ProjectileRotation
    {
        None = 0,
        Forward = 1,
        Rotate = 2,
        Random = 3,
        Backwards = 4,
        Spin = 5,
        BackwardSpin = 6,
        Horizontal = 7,
        HorizontalSpin = 8,
    }

    public enum ProjectileDirection
    {
        Forward = 0,
        Backward = 1,
        Up = 2,
        Down = 3,
        ForwardDown = 4,
        ForwardForwardDown = 5,
        Custom = 6,
    }

    public enum PropSizeEstimate
    {
        Small = 0,
        Medium = 1,
        Large = 2,
    }

    public enum RecoilStyle
    {
        Gunshot = 0,
        Balance = 1,
        Rifle = 2,
    }

    public enum ExplodeStyle
    {
        Timed = 0,
        Remote = 1,
        Collision = 2,
        TapTimer = 3,
    }

    public enum Direction
    {
        Forward = 0,
        Horizontal = 1,
        Vertical = 2,
        Backward = 3,
        Velocity = 4,
    }

    /// <summary>
    /// HasValidReturnal holds just for Normal, and then only with SecondaryAttack and Returning
    /// both on.
    /// </summary>
    public enum ReturnStyle
    {
        Normal = 0,
        Freeze = 1,
    }

    public enum BounceToActivateStyle
    {
        None = 0,
        Scale = 1,
        Effect = 2,
    }

    public enum DestructibleLevel
    {
        None = 0,
        Low = 1,
        Medium = 2,
        High = 3,
    }
}
