namespace Quorvix.Engine;

/// <summary>A designer's data, made once by a recipe or read from a table, and shared by all who load it.</summary>
public abstract class DataAsset
{
    /// <summary>When the recipe gives none, the address that it was loaded from.</summary>
    public virtual string Name { get; set; } = "";

    public override string ToString() => Name;
}
