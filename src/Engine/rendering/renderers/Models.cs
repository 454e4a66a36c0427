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
    }
}
