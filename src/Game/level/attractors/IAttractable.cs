namespace Quorvix.Pelmora.Attractors;

/// <summary>Something in an arena that a bullet's hit can lure to the character.</summary>
public interface IAttractable
{
    Vector3 Position { get; }
}
