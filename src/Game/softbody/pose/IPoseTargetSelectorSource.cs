namespace Quorvix.Pelmora.Softbody;

/// <summary>Something that is handed the target lying best in front of it, every frame.</summary>
public interface IPoseTargetSelectorSource
{
    Vector3 Position { get; }

    Vector3 Forward { get; }

    object? Id { get; }

    void SetTarget(IPoseControllable target);
}
