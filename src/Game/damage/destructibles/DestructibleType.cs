namespace Quorvix.Pelmora.Damage;

/// <summary>How a broken prop leaves the scene.</summary>
public enum DestructibleType
{
    Destroy = 0,
    Replace = 1,
    Sink = 2,
}
