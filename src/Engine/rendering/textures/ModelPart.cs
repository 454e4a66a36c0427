namespace Quorvix.Engine.Rendering;

/// <summary>One mesh of a model that is photographed outside any scene.</summary>
public sealed record ModelPart(Mesh Mesh, Material Material)
{
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
}
