namespace Quorvix.Pelmora.Softbody;

/// <summary>Something that wants to know when it has left its play area.</summary>
public interface IOutOfBoundsHandler
{
    Vector3 WorldPosition { get; }

    void OnOutOfBounds(IBounds bounds);
}
