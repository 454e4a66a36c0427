namespace Quorvix.Engine.Rendering;

/// <summary>Draws a mesh at its object's transform.</summary>
public class MeshRenderer : Renderer
{
    private int preparedFrame = -1;

    public MeshRenderer() : base(Materials.Toy) => CastsShadows = true;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Scenery that stays as it is gets merged with its like. Changing it still works, at the cost of merging anew.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Whether a <see cref="DecalProjector"/> paints on this mesh.</summary>
    public bool ReceivesDecals { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Placement) ?? base.Bounds;

    /// <summary>From the mesh's space to the world's.</summary>
    public virtual Matrix4x4 Placement => Transform.LocalToWorld;

    /// <summary>Called once in each frame that draws the renderer, before its mesh is read: the place to deform it.</summary>
    protected virtual void Prepare()
    {
    }

    protected internal override void Submit(DrawList list, in CameraView view)
    {
        if (preparedFrame != Time.FrameCount)
            Prepare();
        preparedFrame = Time.FrameCount;
        if (Mesh != null)
            Draw(list, Mesh, Placement);
    }
}
