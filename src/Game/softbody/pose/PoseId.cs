namespace Quorvix.Pelmora.Softbody;

/// <summary>Shared by a character's pose source and its own pose target, so that it never aims at itself.</summary>
public sealed class PoseId : Component
{
    public object Id { get; } = new();
}
