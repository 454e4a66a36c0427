using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>The launcher in the aim, swung through the aims of a match, and lowered in the taunt while the other side aims.</summary>
public sealed class AimPoseTests : JellyFixture
{
    // From the lowest aim on the ground up to a steep lob.
    private static readonly float[] Aims = [0.4f, 0.55f, 0.7f];

    // A soft part that only brushes the launcher dents round it by less than this.
    private const float Graze = 0.01f;

    /// <summary>
    /// The launcher swings up and down in one plane beside the head, and whatever stands out of the head on that side is in
    /// its way: the kettle's handle stood across it, so that from the front the barrel ran through the loop at every aim,
    /// and the taunt laid the launcher's back against it. Through the aims and the taunt, with either hand, no vertex of a
    /// figure's ears, handles, wings or locks lies inside the launcher.
    /// </summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void The_launcher_keeps_out_of_the_figures_own_parts_in_the_aim_and_the_taunt(Character character)
    {
        var figure = Figures.Of(character);
        foreach (var hand in (Handedness[])[Handedness.LeftHanded, Handedness.RightHanded])
        {
            var avatar = StandArmed(character, hand, fighter => fighter.EnableAim());
            var skin = (SoftbodyRenderer)avatar.SoftbodyEntity.Visuals.MeshRenderer;
            var socket = avatar.Transform.FindChild(Characters.WeaponSocket)!;
            MeshRenderer[] launcher = [.. socket.SceneObject.FindAllInChildren<MeshRenderer>().Where(part => part.Mesh != null)];
            Assert.NotEmpty(launcher);
            int[] parts = [.. PartVertices(skin.Skin.Value.RestMesh, figure, hand)];

            var lens = new SceneObject("Lens").Add(new Camera());
            var draws = new DrawList();
            (string Name, Action Take)[] poses =
                [.. Aims.Select(aim => ($"aim {aim}", (Action)(() => avatar.SetAim(aim)))), ("the taunt", avatar.SetTauntStance)];
            foreach (var (pose, take) in poses)
            {
                take();
                Game.Run(0.8f);

                var worst = 0;
                for (var frame = 0; frame < 32; frame++)
                {
                    Game.Run(1f / 30f);

                    // Collecting the picture's draws bends the skin round the particles, as a drawn frame does.
                    lens.Transform.Position = avatar.Transform.Position + avatar.NodesTransform.Forward * 6f + Vector3.Up;
                    lens.Transform.Rotation = Quaternion.LookRotation(avatar.Transform.Position - lens.Transform.Position);
                    RenderWorld.Current.Collect(LayerMask.All, lens.View, draws);
                    var drawn = skin.Mesh!.Vertices.ToArray();
                    var inside = launcher.Sum(part => Inside(part, parts.Select(v => Vector3.Transform(drawn[v].Position, skin.Placement))));
                    worst = Math.Max(worst, inside);
                }

                Assert.True(worst == 0, $"{character} {hand}, {pose}: {worst} of {parts.Length} vertices inside the launcher");
            }

            avatar.SceneObject.DestroyNow();
            lens.SceneObject.DestroyNow();
        }
    }

    // The skin's vertices on what stands out of the figure, off the arm that holds the launcher.
    private static IEnumerable<int> PartVertices(Mesh rest, Figure figure, Handedness hand)
    {
        var arm = hand == Handedness.LeftHanded ? figure.Arm.MirrorX() : figure.Arm;
        var vertices = rest.Vertices.ToArray();
        return Enumerable.Range(0, vertices.Length).Where(v => arm.Distance(vertices[v].Position) > 0.04f
            && figure.Extras.Any(part => part.Shape.Distance(vertices[v].Position) < 0.02f));
    }

    // How many of the points lie deeper than a graze behind the nearest face of the part's mesh.
    private static int Inside(MeshRenderer part, IEnumerable<Vector3> points)
    {
        var (vertices, indices) = (part.Mesh!.Vertices.ToArray(), part.Mesh.Indices.ToArray());
        Matrix4x4.Invert(part.Placement, out var toPart);
        var box = part.Mesh.Bounds;
        return points.Select(point => Vector3.Transform(point, toPart))
            .Where(p => p == Vector3.Clamp(p, box.Min, box.Max))
            .Count(p => Depth(p, vertices, indices) > Graze);
    }

    // How far the point lies behind the nearest face, or 0 in front of it.
    private static float Depth(Vector3 p, Vertex[] vertices, int[] indices)
    {
        var (best, facing) = (float.MaxValue, 0f);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < 1e-14f)
                continue;
            var away = p - Nearest(p, a, b, c);
            var length = away.Length();
            var squareness = length > 1e-5f ? Vector3.Dot(away / length, Vector3.Normalize(normal)) : 1f;

            // Faces that share the nearest edge may disagree about the side; the one seen most squarely is right.
            if (length > best + 1e-5f || (length > best - 1e-5f && MathF.Abs(squareness) < MathF.Abs(facing)))
                continue;
            (best, facing) = (length, squareness);
        }

        return facing < 0f ? best : 0f;
    }

    private static Vector3 Nearest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0f && d2 <= 0f)
            return a;
        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0f && d4 <= d3)
            return b;
        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0f && d5 <= d6)
            return c;
        var (va, vb, vc) = ((d3 * d6) - (d5 * d4), (d5 * d2) - (d1 * d6), (d1 * d4) - (d3 * d2));
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
            return a + (ab * (d1 / (d1 - d3)));
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
            return a + (ac * (d2 / (d2 - d6)));
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
            return b + ((c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6)));
        var scale = 1f / (va + vb + vc);
        return a + (ab * (vb * scale)) + (ac * (vc * scale));
    }
}
