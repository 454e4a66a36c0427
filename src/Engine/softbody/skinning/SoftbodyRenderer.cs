using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Softbody;

/// <summary>Draws a soft body: bends its skin around the particles, on the frames on which it is drawn.</summary>
public sealed class SoftbodyRenderer : MeshRenderer
{
    private Matrix4x4[] particlePoses = [];
    private Vector3[] positions = [];
    private Vector3[] faceNormals = [];
    private SoftbodySkin? shown;

    public SoftbodyActor Actor { get; set; } = null!;

    /// <summary>
    /// Made when it is first drawn, so a run without a window never meshes anything. It may be swapped for another skin of the
    /// same body, one with the same vertices, as for hair pressed down under a hat.
    /// </summary>
    public Lazy<SoftbodySkin> Skin { get; set; } = null!;

    public override Bounds Bounds => Actor.IsLoaded ? ParticleBounds(Actor.Solver!) : base.Bounds;

    public override Matrix4x4 Placement => Actor.IsLoaded ? Actor.Solver!.Transform.LocalToWorld : base.Placement;

    protected override void Prepare()
    {
        var skin = Skin.Value;
        if (positions.Length == 0)
        {
            Mesh = skin.RestMesh.Copy();
            particlePoses = new Matrix4x4[Actor.ParticleCount];
            positions = new Vector3[Mesh.Vertices.Length];
            faceNormals = new Vector3[positions.Length];
        }
        else if (skin != shown)
        {
            // Until the body is loaded, it shows its rest shape.
            skin.RestMesh.Vertices.CopyTo(Mesh!.Vertices);
            Mesh.MarkChanged();
        }

        shown = skin;

        if (!Actor.IsLoaded)
            return;

        PoseParticles(Actor.Solver!);
        var rest = skin.RestMesh.Vertices;
        var vertices = Mesh!.Vertices;
        for (var v = 0; v < vertices.Length; v++)
        {
            Vector4 x = default, y = default, z = default, origin = default;
            for (var i = v * SoftbodySkin.Influences; i < (v + 1) * SoftbodySkin.Influences; i++)
            {
                ref readonly var pose = ref particlePoses[skin.Particles[i]];
                var weight = skin.Weights[i];
                x += pose.X * weight;
                y += pose.Y * weight;
                z += pose.Z * weight;
                origin += pose.W * weight;
            }

            var (point, error) = (rest[v].Position, skin.NormalErrors[v]);
            vertices[v].Position = positions[v] = (origin + x * point.X + y * point.Y + z * point.Z).AsVector3();
            vertices[v].Normal = (x * error.X + y * error.Y + z * error.Z).AsVector3();
        }

        skin.SumFaceNormals(positions, faceNormals);
        for (var v = 0; v < vertices.Length; v++)
            vertices[v].Normal += SoftbodySkin.Direction(faceNormals[v]);
        Mesh.MarkChanged();
    }

    private static Bounds ParticleBounds(SoftbodySolver solver)
    {
        var bounds = Bounds.Empty;
        for (var i = 0; i < solver.ParticleCount; i++)
            bounds = bounds.Including(Bounds.Around(solver.RenderPositions[i].AsVector3(), new Vector3(2f * solver.Radii[i])));
        return bounds.Transformed(solver.Transform.LocalToWorld);
    }

    /// <summary>For each particle, the move from model space to solver space.</summary>
    private void PoseParticles(SoftbodySolver solver)
    {
        var shown = solver.RenderPositions;
        for (var i = 0; i < particlePoses.Length; i++)
        {
            var pose = Matrix4x4.CreateFromQuaternion(solver.RenderOrientation(i));
            pose.Translation = shown[i].AsVector3() - Vector3.TransformNormal(Actor.Blueprint.Positions[i], pose);
            particlePoses[i] = pose;
        }
    }
}
