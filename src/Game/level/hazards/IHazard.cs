using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Level;

/// <summary>
/// A piece of an arena that kills one character who ends up in it, when the <see cref="HazardsManager"/> says so.
/// </summary>
public interface IHazard
{
    /// <summary>Raised for contacts that begin and for those that end.</summary>
    event Action<HazardTriggerEvent>? OnTriggerEntered;

    /// <summary>Whether the hazard takes the target now. One that has done so refuses from then on.</summary>
    bool Activate(IHazardTarget target, TargetContext context, [NotNullWhen(true)] out HazardSequence? sequence);

    /// <summary>Whether the hazard is switched on and has the target inside it.</summary>
    bool CanAffect(IHazardTarget target);
}
