namespace Quorvix.Pelmora.Core;

/// <summary>One compilation symbol of a build.</summary>
public sealed class DefineData : DataAsset
{
    public string Define { get; set; } = "";

    public bool AlwaysIncluded { get; set; }
}
