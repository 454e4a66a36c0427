/*
 * Builds rings and upright edges from points on a rotated circle and hands them to DebugUtils
 * without a duration, so they must be drawn again each frame to stay visible.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>Outlines the area of a hazard for one frame, in debug lines.</summary>
public static class GizmosUtils
{
    /// <summary>A running game has no selection.</summary>
    public static bool InSelectionHierarchy(SceneObject sceneObject) => false;

    public static void DrawCircle(Vector3 center, Quaternion rotation, float radius, int segments = 20)
    {
        // One point more than there are segments: the last comes back to the first and closes the
        // ring.
        Span<Vector3> points = stackalloc Vector3[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            points[i] = center + Spoke(rotation, radius, i, segments);
        }

        DebugUtils.DrawLine(points, Color.White);
    }

    public static void DrawCylinder(Vector3 position, Quaternion rotation, float radius, float height, int segments = 20)
    {
        // The rotated up axis is also the axis of both rings, so position is the cylinder's
        // middle.
        var halfHeight = rotation * Vector3.Up * (height / 2f);
        DrawCircle(position + halfHeight, rotation, radius, segments);
        DrawCircle(position - halfHeight, rotation, radius, segments);
        for (var i = 0; i < segments; i++)
        {
            var side = position + Spoke(rotation, radius, i, segments);
            DebugUtils.DrawLine([side - halfHeight, side + halfHeight], Color.White);
        }
    }

    private static Vector3 Spoke(Quaternion rotation, float radius, int index, int segments)
    {
        // The circle lies in the local XZ plane. With 20 segments, index 5 is a quarter turn, at
        // local (0, 0, radius).
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / segments);
        return rotation * new Vector3(radius * cos, 0f, radius * sin);
    }
}
