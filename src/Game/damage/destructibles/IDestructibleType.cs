namespace Quorvix.Pelmora.Damage;

/// <summary>Takes a broken thing out of the scene. It does nothing when the thing is gone already.</summary>
public interface IDestructibleType
{
    void Execute(Vector3 force);
}
