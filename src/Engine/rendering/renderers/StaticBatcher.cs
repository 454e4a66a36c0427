namespace Quorvix.Engine.Rendering;

/// <summary>
/// Merges static renderers that look alike and stand near each other into one mesh. The groups are worked out afresh for
/// every drawing, which is cheap; a group's mesh is built again only when its members are no longer the same.
/// </summary>
internal sealed class StaticBatcher
{
    /// <summary>Groups stay about this small, in metres, so that they can still be culled.</summary>
    private const float CellSize = 24;

    /// <summary>A mesh this large is worth a draw call of its own.</summary>
    private const int MostTriangles = 4000;

    private const int DrawingsKept = 2000;

    private readonly Dictionary<Look, Batch> batches = [];
    private readonly List<Batch> filled = [];
    private int drawing;

    public void Begin()
    {
        filled.Clear();
        if (++drawing % DrawingsKept != 0)
            return;
        foreach (var (look, batch) in batches)
        {
            if (drawing - batch.LastFilled > DrawingsKept)
                batches.Remove(look);
        }
    }

    public bool TryTake(MeshRenderer renderer)
    {
        if (renderer is not { IsStatic: true, Mesh: { TriangleCount: <= MostTriangles } mesh }
            || renderer.MaterialSlots is not [{ Blend: BlendMode.Opaque }])
            return false;

        DrawItem item = renderer.ItemOf(mesh, renderer.Placement, slot: 0);
        Vector3 center = Vector3.Transform(mesh.Bounds.Center, item.Placement);
        var look = new Look(
            item.Material, item.Overrides?.ContentHash() ?? 0, item.SlotOverrides?.ContentHash() ?? 0, item.CastsShadows,
            item.ReceivesShadows, mesh.IsShiny, renderer.SceneObject.Layer, Vector2.Round(center.XZ / CellSize));
        if (!batches.TryGetValue(look, out Batch? batch))
            batches[look] = batch = new Batch();
        if (batch.LastFilled != drawing)
        {
            (batch.LastFilled, batch.State) = (drawing, 0);
            batch.Members.Clear();
            filled.Add(batch);
        }

        batch.Members.Add(item);
        batch.State += HashCode.Combine(mesh, mesh.Version, item.Placement);
        return true;
    }

    /// <param name="view">The camera that a group merged now is drawn for, nearest triangles first.</param>
    public void Submit(DrawList list, CameraView view)
    {
        foreach (Batch batch in filled)
        {
            if (batch.MergedState != batch.State)
            {
                batch.MergedState = batch.State;
                batch.Merged.Clear();
                foreach (DrawItem member in batch.Members)
                    batch.Merged.Append(member.Mesh, member.Placement);
                // The parts of a model lie over one another, a window frame on its wall; those nearer first are not painted
                // over. A match's camera turns little, and a group merged for one view is seldom far wrong for the next.
                batch.Merged.SortTriangles(view.DepthOf);
            }
            list.Add(batch.Members[0] with { Mesh = batch.Merged, Placement = Matrix4x4.Identity });
        }
    }

    private readonly record struct Look(
        Material Material, int Overrides, int SlotOverrides, bool CastsShadows, bool ReceivesShadows, bool IsShiny,
        int Layer, Vector2 Cell);

    private sealed class Batch
    {
        public List<DrawItem> Members { get; } = [];
        public Mesh Merged { get; } = new("Static batch");
        public int LastFilled { get; set; }
        public int State { get; set; }
        public int? MergedState { get; set; }
    }
}
