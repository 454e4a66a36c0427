namespace Quorvix.Engine.Rendering;

/// <summary>One mesh to be drawn with one material. Slot overrides win over overrides, and those over the material.</summary>
public record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement)
{
    public PropertyBlock? Overrides { get; init; }
    public PropertyBlock? SlotOverrides { get; init; }
    public bool CastsShadows { get; init; }
    public bool ReceivesShadows { get; init; }
    public int SortingOrder { get; init; }

    /// <summary>In world space; set by the list that takes the item.</summary>
    public Bounds Bounds { get; internal set; }
}
