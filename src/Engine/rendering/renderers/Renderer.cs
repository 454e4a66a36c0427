namespace Quorvix.Engine.Rendering;

/// <summary>A component that is drawn, while it is enabled, by the cameras that see its object's layer.</summary>
public abstract class Renderer : Component
{
    private PropertyBlock? overrides;
    private PropertyBlock?[] slotOverrides = [];
    private Material? ownMaterial;
    private int place;

    protected Renderer(Material? material = null) => MaterialSlots = [material];

    /// <summary>
    /// The shared materials. The geometry is drawn once with each that is there, so later ones are coats over the first.
    /// </summary>
    public Material?[] MaterialSlots { get; set; }

    /// <summary>The shared material of the first slot.</summary>
    public Material? Material
    {
        get => MaterialSlots.Length > 0 ? MaterialSlots[0] : null;
        set
        {
            if (MaterialSlots.Length == 0)
                MaterialSlots = [value];
            MaterialSlots[0] = value;
        }
    }

    /// <summary>
    /// The first slot's material, replaced by a copy on first use so that changing it changes this renderer alone.
    /// </summary>
    public Material OwnMaterial =>
        ownMaterial != null && ownMaterial == Material ? ownMaterial : Material =
            ownMaterial = (Material ?? Materials.Toy).Copy();

    /// <summary>Values that this renderer uses in place of its materials'. Changes show at once.</summary>
    public PropertyBlock Overrides => overrides ??= new PropertyBlock();

    public bool CastsShadows { get; set; }
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among see-through things, higher orders are drawn over lower ones whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box round what is drawn, in world space.</summary>
    public virtual Bounds Bounds => Bounds.Around(Transform.Position, Vector3.Zero);

    /// <summary>As <see cref="Overrides"/>, for one material slot.</summary>
    public PropertyBlock SlotOverrides(int slot)
    {
        if (slot >= slotOverrides.Length)
            Array.Resize(ref slotOverrides, slot + 1);
        return slotOverrides[slot] ??= new PropertyBlock();
    }

    /// <summary>Adds what a camera should draw. Never called in a run without a window.</summary>
    protected internal abstract void Submit(DrawList list, in CameraView view);

    protected override void OnEnable()
    {
        List<Renderer> all = RenderWorld.Current.Renderers;
        place = all.Count;
        all.Add(this);
    }

    protected override void OnDisable()
    {
        List<Renderer> all = RenderWorld.Current.Renderers;
        all[place] = all[^1];
        all[place].place = place;
        all.RemoveAt(all.Count - 1);
    }

    /// <summary>Adds a mesh with this renderer's materials and settings.</summary>
    protected void Draw(DrawList list, Mesh mesh, in Matrix4x4 placement)
    {
        for (int slot = 0; slot < MaterialSlots.Length; slot++)
        {
            if (MaterialSlots[slot] != null)
                list.Add(ItemOf(mesh, placement, slot));
        }
    }

    internal DrawItem ItemOf(Mesh mesh, in Matrix4x4 placement, int slot) => new(mesh, MaterialSlots[slot]!, placement)
    {
        Overrides = overrides,
        SlotOverrides = slot < slotOverrides.Length ? slotOverrides[slot] : null,
        CastsShadows = CastsShadows && slot == 0,
        ReceivesShadows = ReceivesShadows,
        SortingOrder = SortingOrder,
    };
}
