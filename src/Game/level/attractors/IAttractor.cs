using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Attractors;

/// <summary>Something that things can be lured to.</summary>
public interface IAttractor
{
    /// <summary>The object that a hit names as its target.</summary>
    SceneObject Owner { get; }

    Vector3 Position { get; }

    /// <summary>Starts this turn's work, if there is any.</summary>
    bool TryYieldStep([NotNullWhen(true)] out Routine? wait);
}
