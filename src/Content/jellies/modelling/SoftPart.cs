namespace Quorvix.Pelmora.Content;

/// <summary>One of the shapes that melt together into a soft body.</summary>
/// <param name="Zone">What a hit on it counts as.</param>
public sealed record SoftPart(Field Shape, ParticleGroupType Zone = ParticleGroupType.Other)
{
    /// <summary>Across how many metres the crease to the parts before it is filled in.</summary>
    public float Melt { get; init; } = 0.1f;

    /// <summary>A factor on the body's <see cref="SoftRecipe.Firmness"/>.</summary>
    public float Firmness { get; init; } = 1f;

    /// <summary>A limb bends as far as it is pulled; other parts stiffen as they are strained.</summary>
    public bool IsLimb { get; init; }
}
