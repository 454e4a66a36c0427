namespace Quorvix.Engine.Rendering;

/// <summary>
/// A renderer whose geometry is built anew, in world space, each time that it is drawn: particles, trails, lines.
/// </summary>
public abstract class DynamicRenderer() : Renderer(Materials.Flat)
{
    private Mesh? mesh;

    /// <summary>Fills the empty mesh as the view should see it.</summary>
    protected abstract void Build(Mesh mesh, in CameraView view);

    protected internal override void Submit(DrawList list, in CameraView view)
    {
        mesh ??= new Mesh(GetType().Name);
        mesh.Clear();
        Build(mesh, view);
        Draw(list, mesh, Matrix4x4.Identity);
    }
}
