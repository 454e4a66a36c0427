using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>The winner's cheer as its close-up sees it, with the face drawn on the moving body and the launcher's own mesh.</summary>
public sealed class CheerCloseUpTests : JellyFixture
{
    // Where the match's close-up of a winner stands: ahead of it, out to the side of its launcher and a little up, looking at
    // the chest from about five metres, as the camera rig has it once it has settled.
    private const float Ahead = 4.24f;
    private const float Out = 3.3f;
    private const float Up = 1.5f;
    private const float LookedAt = 1.4f;
    private const float Lens = 42f;

    // The face's printed square: the eyes, the cheeks and the mouth, with the jelly round them.
    private static readonly (Vector2 Min, Vector2 Max)[] Features = [(new(0f, 0f), new(1f, 1f))];

    /// <summary>
    /// The close-up looks at the winner from in front and out on its launcher's side, so a launcher held up beside the head
    /// came between the lens and the face: for part of each hop its muzzle stood over a cheek and an eye. Through a whole
    /// loop of the cheer, no triangle of the launcher lies over the eyes or the mouth in the picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void The_close_up_of_a_cheer_sees_the_eyes_and_the_mouth_past_the_launcher(Character character)
    {
        var avatar = StandArmed(character, Handedness.RightHanded, fighter => fighter.SetFightStance());
        var skin = (SoftbodyRenderer)avatar.SoftbodyEntity.Visuals.MeshRenderer;
        var socket = avatar.Transform.FindChild(Characters.WeaponSocket)!;
        MeshRenderer[] launcher = [.. socket.SceneObject.FindAllInChildren<MeshRenderer>()];
        Assert.NotEmpty(launcher);
        int[] face = [.. FaceVertices(skin.Skin.Value.RestMesh)];
        Assert.True(face.Length > 20, $"{character}: {face.Length} vertices on the eyes and the mouth");

        var right = avatar.NodesTransform.Right;
        var side = MathF.Sign(Vector3.Dot(socket.Position - avatar.Transform.Position, right));
        var lens = new SceneObject("Lens").Add(new Camera { FieldOfView = Lens });
        avatar.Celebrate();
        Game.Run(1f);

        var triangles = new List<(Vector3 A, Vector3 B, Vector3 C)>();
        var draws = new DrawList();
        var (worst, frameOfWorst) = (0, 0);
        for (var frame = 0; frame < 144; frame++)
        {
            Game.Run(1f / 60f);
            var at = avatar.Transform.Position;
            lens.Transform.Position = at + avatar.NodesTransform.Forward * Ahead + right * (side * Out) + Vector3.Up * Up;
            lens.Transform.Rotation = Quaternion.LookRotation(at + Vector3.Up * LookedAt - lens.Transform.Position);

            triangles.Clear();
            foreach (var part in launcher.Where(part => part.IsActiveAndEnabled && part.Mesh != null))
            {
                var (vertices, indices, placement) = (part.Mesh!.Vertices.ToArray(), part.Mesh.Indices.ToArray(), part.Placement);
                for (var i = 0; i + 2 < indices.Length; i += 3)
                    triangles.Add((Seen(vertices[indices[i]].Position, placement), Seen(vertices[indices[i + 1]].Position, placement),
                        Seen(vertices[indices[i + 2]].Position, placement)));
            }

            // Collecting the picture's draws bends the skin round the particles, as a drawn frame does.
            RenderWorld.Current.Collect(LayerMask.All, lens.View, draws);
            var drawn = skin.Mesh!.Vertices.ToArray();
            var (low, high) = (triangles.Aggregate(Vector3.One * 1e9f, (m, t) => Vector3.Min(m, Vector3.Min(t.A, Vector3.Min(t.B, t.C)))),
                triangles.Aggregate(Vector3.One * -1e9f, (m, t) => Vector3.Max(m, Vector3.Max(t.A, Vector3.Max(t.B, t.C)))));
            var covered = face.Select(v => Seen(drawn[v].Position, skin.Placement))
                .Where(p => p.X > low.X && p.X < high.X && p.Y > low.Y && p.Y < high.Y)
                .Count(p => triangles.Any(triangle => Covers(triangle, p)));
            if (covered > worst)
                (worst, frameOfWorst) = (covered, frame);
        }

        Assert.True(worst == 0, $"{character}: {worst} of {face.Length} behind the launcher at frame {frameOfWorst}");

        Vector3 Seen(Vector3 point, Matrix4x4 placement) => lens.WorldToViewport(Vector3.Transform(point, placement));
    }

    // The skin's vertices where the face prints its eyes and mouth.
    private static IEnumerable<int> FaceVertices(Mesh rest)
    {
        var vertices = rest.Vertices.ToArray();
        return Enumerable.Range(0, vertices.Length).Where(v => vertices[v].Bare < 0.5f && Features.Any(box =>
            vertices[v].Uv.X > box.Min.X && vertices[v].Uv.X < box.Max.X && vertices[v].Uv.Y > box.Min.Y && vertices[v].Uv.Y < box.Max.Y));
    }

    // Whether a triangle in front of the point hides it, all in the picture's terms with the distance from the lens.
    private static bool Covers((Vector3 A, Vector3 B, Vector3 C) t, Vector3 p)
    {
        if (MathF.Min(MathF.Min(t.A.Z, t.B.Z), t.C.Z) <= 0f || MathF.Max(MathF.Max(t.A.Z, t.B.Z), t.C.Z) >= p.Z)
            return false;

        static float Cross(Vector3 o, Vector3 a, Vector3 b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
        var (d1, d2, d3) = (Cross(t.A, t.B, p), Cross(t.B, t.C, p), Cross(t.C, t.A, p));
        return (d1 >= 0f && d2 >= 0f && d3 >= 0f) || (d1 <= 0f && d2 <= 0f && d3 <= 0f);
    }
}
