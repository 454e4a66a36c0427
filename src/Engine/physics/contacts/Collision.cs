namespace Quorvix.Engine.Physics;

/// <summary>A contact between two solid colliders in one step, seen from the side of <paramref name="Own"/>.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">What it touches. On exit it may have been destroyed.</param>
/// <param name="Point">The middle of the contact's points.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Impulse">What the contact gave the listener's body, summed over its points.</param>
/// <param name="RelativeVelocity">The other body's velocity less the own, before the contact acted.</param>
public readonly record struct Collision(
    Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 Impulse, Vector3 RelativeVelocity)
{
    /// <summary>The body of the other collider.</summary>
    public Rigidbody? Body => Other.Body;

    internal Collision Reversed => new(Other, Own, Point, -Normal, -Impulse, -RelativeVelocity);

    internal static Collision Between(Collider own, Collider other) => new(own, other, default, default, default, default);
}
