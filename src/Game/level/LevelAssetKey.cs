namespace Quorvix.Pelmora.Level;

/// <summary>Names the template of an arena. An arena has one template, so the variant plays no part in the key.</summary>
public readonly record struct LevelAssetKey(LevelType LevelType)
{
    public LevelAssetKey(LevelType levelType, int variantIndex)
        : this(levelType)
    {
    }

    public override int GetHashCode() => HashCode.Combine(LevelType, 0);

    public override string ToString() => LevelType.ToString();
}
