namespace Quorvix.Engine.Rendering;

/// <summary>Short ways to put meshes into recipes, and to take them out again for a picture.</summary>
public static class Models
{
    extension(SceneObject owner)
    {
        public MeshRenderer AddModel(Mesh mesh, Material? material = null) =>
            owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Materials.Toy });

        /// <summary>A model that never moves, in the world's colour atlas unless another material is given.</summary>
        public MeshRenderer AddScenery(Mesh mesh, Material? material = null) =>
            owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Materials.Level, IsStatic = true });

        /// <summary>The meshes of this tree as they stand, for a <see cref="ModelPicture"/>. The tree may be asleep.</summary>
        public IEnumerable<ModelPart> ModelParts() => owner.FindAllInChildren<MeshRenderer>()
            .Where(renderer => renderer is { Mesh: not null, Material: not null })
            .Select(renderer => new ModelPart(renderer.Mesh!, renderer.Material!) { Placement = renderer.Placement });
    }
}
