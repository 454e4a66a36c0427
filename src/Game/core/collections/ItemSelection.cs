namespace Quorvix.Pelmora.Core;

/// <summary>A switch that the weapons workbench turns on.</summary>
public static class ItemSelection
{
    public static bool AutoSelectItem { get; set; }
}
