/*
 * Multiplies the edge lengths by the object's scale and refills one reused geometry whenever the
 * base class asks for a build.
 */
namespace Quorvix.Engine.Physics;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    private readonly BoxGeometry form = new();

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Geometry Build(Vector3 scale)
    {
        form.Resize(Size * scale);
        return form;
    }
}
