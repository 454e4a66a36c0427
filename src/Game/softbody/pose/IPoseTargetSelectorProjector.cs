namespace Quorvix.Pelmora.Softbody;

/// <summary>Gives the plane on which targets are compared: the one at right angles to its forward direction.</summary>
public interface IPoseTargetSelectorProjector
{
    Vector3 Position { get; }

    Vector3 Forward { get; }
}
