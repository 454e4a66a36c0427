namespace Quorvix.Pelmora.Damage;

/// <summary>How an object that has had its time goes.</summary>
public enum SelfDestructionType
{
    Destroy = 0,
    Scaling = 1,
}
