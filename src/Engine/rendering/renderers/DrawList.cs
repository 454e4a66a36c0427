using System.Runtime.InteropServices;

namespace Quorvix.Engine.Rendering;

/// <summary>What one camera draws in one frame.</summary>
public sealed class DrawList
{
    /// <summary>A solid that is this many times wider than it is thick lies flat.</summary>
    private const float FlatRatio = 100;

    private readonly List<DrawItem> items = [];
    private readonly List<(int Order, float Distance, int Index)> opaque = [];
    private readonly List<(int Order, float Distance, int Index)> blended = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);
    public int OpaqueCount => opaque.Count;
    public int BlendedCount => blended.Count;

    /// <summary>The solid items in view, nearest first, so that hidden pixels are not shaded.</summary>
    public ref readonly DrawItem Opaque(int place) => ref Items[opaque[place].Index];

    /// <summary>The see-through items in view, by sorting order and then farthest first.</summary>
    public ref readonly DrawItem Blended(int place) => ref Items[blended[place].Index];

    public void Clear()
    {
        items.Clear();
        opaque.Clear();
        blended.Clear();
    }

    public void Add(DrawItem item)
    {
        if (item.Mesh.TriangleCount == 0)
            return;
        item.Bounds = item.Mesh.Bounds.Transformed(item.Placement);
        items.Add(item);
    }

    /// <summary>Picks out what the view can see and puts it in drawing order.</summary>
    public void Arrange(in CameraView view)
    {
        opaque.Clear();
        blended.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            ref readonly DrawItem item = ref Items[i];
            if (!view.Sees(item.Bounds))
                continue;
            float depth = view.DepthOf(item.Bounds.Center);
            // The ground's middle is near but most of it lies behind other things, so solid items go by their far end.
            // Ground and the paths and patches laid on it come after them, the highest first: each covers those beneath it.
            if (item.Material.Blend == BlendMode.Opaque && !item.Material.IgnoresDepth)
                opaque.Add(LiesFlat(item.Bounds) ? (1, -item.Bounds.Max.Y, i) : (0, depth + item.Bounds.Extents.Length(), i));
            else
                blended.Add((item.SortingOrder, -depth, i));
        }
        opaque.Sort();
        blended.Sort();
    }

    private static bool LiesFlat(in Bounds bounds) =>
        bounds.Extents.Y * FlatRatio < MathF.Max(bounds.Extents.X, bounds.Extents.Z);
}
