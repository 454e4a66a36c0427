namespace Quorvix.Pelmora.Damage;

/// <summary>What an area hit reaches.</summary>
public enum AreaOfEffectType
{
    Everything = 0,
    Softbody = 1,

    /// <summary>Rigid bodies, the receivers on them and breakable props.</summary>
    Other = 2,
}
