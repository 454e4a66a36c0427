/*
 * Holds triangles in a tree of boxes and answers distance, sweep and overlap queries by walking
 * it. Split sorts the triangles in place while it builds the nodes, so a leaf is a range of the
 * array and Triangles does not keep the order given. The walks run forward through the nodes:
 * setting n to node.Last lets the loop's own increment land just past the subtree. Inner nodes
 * have a count of zero, so their Leaf is empty and the walk simply enters them.
 */
namespace Quorvix.Engine.Physics;

/// <summary>Triangles in a tree of boxes. The surface need not be closed: "inside" is behind the nearest face.</summary>
internal class MeshGeometry : Geometry
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;

    // Stored depth first, so a walk needs no stack: it goes on to the next node, or past the subtree when it is of no interest.
    private readonly Node[] nodes;

    public MeshGeometry(IEnumerable<Triangle> faces)
    {
        // A face without area has no usable normal, and the distance and sweep tests below depend
        // on one.
        triangles = [.. faces.Where(face => face.HasArea)];
        List<Node> tree = [];
        Split(tree, 0, triangles.Length);
        nodes = [.. tree];
        Bounds = triangles.Length > 0 ? nodes[0].Box : default;
    }

    public ReadOnlySpan<Triangle> Triangles => triangles;

    /// <summary>
    /// Answers for the bounding box and not for the faces: the sign of each component picks the
    /// corner farthest along the direction.
    /// </summary>
    public override Vector3 Support(Vector3 direction) => Bounds.Center + Vector3.CopySign(Bounds.Extents, direction);

    /// <summary>
    /// The surface is a shell here: a ball wholly behind it, farther than its radius from the
    /// nearest face, does not overlap.
    /// </summary>
    public override bool Overlaps(Vector3 center, float radius) => MathF.Abs(Distance(center, radius, out _)) <= radius;

    public override float Distance(Vector3 point, float reach, out Vector3 normal)
    {
        const float tie = 1e-5f;
        // The rough distance belongs to a real face, so the nearest one cannot be farther. The
        // slack keeps rounding from shutting out that very face. When reach is the smaller and
        // nothing lies within it, the result is positive infinity.
        float best = MathF.Min(reach, RoughDistance(point) + 1e-3f);
        float bestFacing = 0f;
        bool found = false;
        normal = Vector3.Up;
        for (int n = 0; n < nodes.Length; n++)
        {
            ref readonly Node node = ref nodes[n];
            // The tie is added so that the other face at a shared nearest edge is still visited
            // and can settle the side.
            if (node.DistanceSquared(point) > (best + tie) * (best + tie))
            {
                n = node.Last;
                continue;
            }

            foreach (ref readonly Triangle face in Leaf(node))
            {
                Vector3 away = point - face.ClosestPoint(point);
                float length = away.Length();
                // Almost on the face the direction is mostly rounding, so the face's normal takes
                // its place and the point counts as in front.
                Vector3 outward = length > 1e-4f ? away / length : face.Normal;
                float facing = Vector3.Dot(outward, face.Normal);

                // Faces that share the nearest edge may disagree about the side; the one seen most squarely is right.
                if (length > best + tie || length > best - tie && MathF.Abs(facing) < MathF.Abs(bestFacing))
                    continue;
                (best, bestFacing, found) = (length, facing, true);
                normal = facing < 0f ? -outward : outward;
            }
        }
        return !found ? float.PositiveInfinity : bestFacing < 0f ? -best : best;
    }

    public override bool Cast(Vector3 origin, Vector3 direction, float radius, ref float travel, out Vector3 normal)
    {
        bool hit = false;
        normal = default;
        for (int n = 0; n < nodes.Length; n++)
        {
            ref readonly Node node = ref nodes[n];
            // With the box grown by the radius, the ball's sweep can be tested as the line of its
            // centre. Hits shorten travel, so later boxes are held against a shorter path.
            if (!Crosses(node.Box.Grown(radius), origin, direction, travel))
            {
                n = node.Last;
                continue;
            }

            foreach (ref readonly Triangle face in Leaf(node))
            {
                if (face.Cast(origin, direction, radius, ref travel, out Vector3 faceNormal))
                    (hit, normal) = (true, faceNormal);
            }
        }
        return hit;
    }

    /// <summary>Whether any face touches a convex form that is placed in this mesh's frame.</summary>
    public bool Touches(Geometry convex, in Pose pose, float margin)
    {
        Bounds reach = convex.Bounds.Transformed(pose.Matrix).Grown(margin);
        for (int n = 0; n < nodes.Length; n++)
        {
            ref readonly Node node = ref nodes[n];
            if (!node.Box.Intersects(reach))
            {
                n = node.Last;
                continue;
            }

            foreach (ref readonly Triangle face in Leaf(node))
            {
                if (Intersection.Test(face, convex, pose, margin))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether a segment passes through a box.</summary>
    internal static bool Crosses(in Bounds box, Vector3 origin, Vector3 direction, float length)
    {
        Bounds padded = box.Grown(1e-4f);
        // Keeps a zero component from dividing zero by zero, while its sign still tells the two
        // sides apart.
        Vector3 slope = Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);
        Vector3 a = (padded.Min - origin) / slope;
        Vector3 b = (padded.Max - origin) / slope;
        Vector3 near = Vector3.MinNative(a, b);
        Vector3 far = Vector3.MaxNative(a, b);
        // The segment is in the box from the last entry to the first exit, in multiples of
        // direction. For a box from 1 to 2 along the path that is 1 to 2, so a length of 0.5
        // misses. The 0 covers a start inside.
        return MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0f))
            <= MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, length));
    }

    /// <summary>The distance to some face nearby, which lets the exact search pass over nearly all of the tree.</summary>
    private float RoughDistance(Vector3 point)
    {
        // An empty mesh still has a root with count zero, which the descent below would take for
        // an inner node and look for children.
        if (triangles.Length == 0)
            return 0f;
        int n = 0;
        while (nodes[n].Count == 0)
        {
            (int left, int right) = (n + 1, nodes[n + 1].Last + 1);
            n = nodes[left].DistanceSquared(point) <= nodes[right].DistanceSquared(point) ? left : right;
        }
        return Vector3.Distance(point, triangles[nodes[n].First].ClosestPoint(point));
    }

    private ReadOnlySpan<Triangle> Leaf(in Node node) => triangles.AsSpan(node.First, node.Count);

    private void Split(List<Node> tree, int first, int count)
    {
        Bounds box = Bounds.Empty;
        foreach (ref readonly Triangle face in triangles.AsSpan(first, count))
            box = box.Including(face.Bounds);

        // Takes the place ahead of the children, so the left child follows its parent directly and
        // the right one comes after the left one's Last. As written here the node is a leaf, and
        // stays so for up to four faces.
        int index = tree.Count;
        tree.Add(new Node(box, first, count, index));
        if (count <= LeafSize)
            return;

        Vector3 size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        triangles.AsSpan(first, count).Sort((p, q) => p.Bounds.Center[axis].CompareTo(q.Bounds.Center[axis]));
        Split(tree, first, count / 2);
        Split(tree, first + count / 2, count - count / 2);
        // Now that the children are in, Last is known. Ten faces split 5 and 5, then 2 and 3 each:
        // seven nodes, where the root's Last is 6 and its left child's is 3, so the right child is
        // node 4.
        tree[index] = new Node(box, first, 0, tree.Count - 1);
    }

    private readonly record struct Node(Bounds Box, int First, int Count, int Last)
    {
        public float DistanceSquared(Vector3 point) => (Vector3.ClampNative(point, Box.Min, Box.Max) - point).LengthSquared();
    }
}
