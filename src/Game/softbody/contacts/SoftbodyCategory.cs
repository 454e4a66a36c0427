namespace Quorvix.Pelmora.Softbody;

/// <summary>The collision categories of particles and solver colliders. See <see cref="CollisionFilter"/>.</summary>
public static class SoftbodyCategory
{
    public const int Default = 0;

    public const int Body = 1;

    /// <summary>Bullets, flying or lying about. They pass through a character's arms and ears, which take no hits.</summary>
    public const int Ammo = 2;

    /// <summary>What a character stops colliding with when a hazard swallows it.</summary>
    public const int Ground = 3;

    /// <summary>The soft pieces of a burst, which alone can hit the camera.</summary>
    public const int Gore = 4;
}
