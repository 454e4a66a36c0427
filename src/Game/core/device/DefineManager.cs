namespace Quorvix.Pelmora.Core;

/// <summary>The compilation symbols chosen for a build.</summary>
public sealed class DefineManager : DataAsset
{
    public DefineData[] Defines { get; set; } = [];

    /// <summary>Drops the symbols that every build has anyway, and says which.</summary>
    public void Validate()
    {
        foreach (var define in Enumerable.Reverse(Defines).Where(define => define.AlwaysIncluded))
        {
            Log.Info(define.Name + " is marked as ''Always included'' and will be added when applying defines to player settings.");
        }

        Defines = [.. Defines.Where(define => !define.AlwaysIncluded)];
    }
}
