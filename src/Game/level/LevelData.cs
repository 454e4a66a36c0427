namespace Quorvix.Pelmora.Level;

/// <summary>The designer's count of one arena's templates.</summary>
public sealed class LevelData : LibraribleObject
{
    public int NumberOfPrefabs { get; set; }

    public int VariantsCount => NumberOfPrefabs - 1;
}
