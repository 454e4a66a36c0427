namespace Quorvix.Pelmora.Damage;

/// <summary>How a piece takes the material of its burst.</summary>
public enum MaterialProcedure
{
    /// <summary>It keeps its own.</summary>
    None = 0,
    Replace = 1,

    /// <summary>In one slot only.</summary>
    ReplaceIndex = 2,
}
