/*
 * Tests two placed colliders for overlap by bringing the second into the first one's frame. A mesh
 * is walked through MeshGeometry.Touches, which calls back into the second Test for single faces;
 * other pairs go straight to the solver's narrow phase, through small adapters that supply support
 * points.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvix.Engine.Physics;

/// <summary>Whether two placed forms touch, for triggers and for contacts that the solver is not tracking.</summary>
internal static class Intersection
{
    public static bool Test(Collider a, Collider b, float margin = 0f)
    {
        // Puts a mesh first, since faces are walked on that side. Of two meshes, the first given
        // ends up as b and is felt through its Support, which MeshGeometry answers with its
        // bounding box.
        if (b is MeshCollider)
            (a, b) = (b, a);
        var relative = new Pose(a.Pose.ToLocal(b.Pose.Position), a.Pose.Rotation.Inverted * b.Pose.Rotation);
        if (a is MeshCollider)
            return ((MeshGeometry)a.Geometry).Touches(b.Geometry, relative, margin);
        return NarrowPhase.Overlap(new Padded(a.Geometry, 0f), new Padded(b.Geometry, margin), relative.Rotation, relative.Position);
    }

    public static bool Test(in Triangle face, Geometry convex, in Pose pose, float margin) =>
        NarrowPhase.Overlap(new Face(face), new Padded(convex, margin), pose.Rotation, pose.Position);

    private readonly struct Padded(Geometry geometry, float margin) : ISupportMappable
    {
        /// <summary>
        /// Pushing the support point out along the direction rounds the form off by a ball of
        /// radius margin.
        /// </summary>
        public void SupportMap(in JVector direction, out JVector result) =>
            result = geometry.Support(direction) + ((Vector3)direction).Normalized * margin;

        public void GetCenter(out JVector point) => point = geometry.Core.Center;
    }

    private readonly struct Face(Triangle triangle) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = triangle.Support(direction);

        public void GetCenter(out JVector point) => point = (triangle.A + triangle.B + triangle.C) / 3f;
    }
}
