namespace Quorvix.Pelmora.Core;

/// <summary>Lines in the world for the developer's eyes. They show only in a development build.</summary>
public static class DebugUtils
{
    private const float LineWidth = 0.03f;

    /// <summary>A line through the points, which stays for that many scaled seconds, or else until the next frame.</summary>
    public static void DrawLine(ReadOnlySpan<Vector3> points, Color color, float duration = 0f)
    {
        if (!Platform.IsDevelopment)
        {
            return;
        }

        var line = new LineRenderer { StartWidth = LineWidth, EndWidth = LineWidth, StartColor = color, EndColor = color };
        line.Points.AddRange(points);
        var holder = new SceneObject("Debug Line");
        holder.Add(line);
        holder.Destroy(duration);
    }

    public static void DrawCircle(Vector3 center, Vector3 axis, float radius, int segments, Color color, float duration = 0f)
    {
        var spoke = axis.AnyPerpendicular().Normalized * radius;
        Span<Vector3> points = stackalloc Vector3[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            points[i] = center + (Quaternion.AngleAxis(360f * i / segments, axis) * spoke);
        }

        DrawLine(points, color, duration);
    }

    public static void DrawSphere(Vector3 center, float radius, Color? color = null, float duration = 0f, int segments = 20)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Forward, Vector3.Up, Vector3.Right])
        {
            DrawCircle(center, axis, radius, segments, color ?? Color.White, duration);
        }
    }
}
