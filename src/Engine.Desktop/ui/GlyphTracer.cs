/*
 * Each pixel centre gets a signed depth, positive inside the letter, stored as one byte. Trace
 * flattens the curves into straight edges once, then Depths measures a run of neighbouring pixels
 * against all of them with vector lanes. Flatten leaves out edges of no length and closes each
 * contour, and Depths relies on both. Coordinates are pixels with y downwards until Trace hands
 * back the area in ems with y upwards.
 */
using Quorvix.Engine.UI;
using SkiaSharp;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// Turns a letter's outline into a distance field, measuring to the outline itself so large text stays smooth.
/// </summary>
internal static class GlyphTracer
{
    private const int StepsPerCurve = 8;

    public static GlyphField Trace(SKPath outline, float pixelsPerEm, float fattening)
    {
        // Strokes that overlap in the font would leave seams inside the letter.
        using SKPath? merged = outline.Simplify();
        List<(Vector2 From, Vector2 To)> edges = Flatten(merged ?? outline);

        float reach = GlyphField.Reach * pixelsPerEm;
        SKRect ink = outline.TightBounds;
        ink.Inflate(reach + 1f, reach + 1f);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);

        var distances = new byte[box.Width * box.Height];
        for (int y = 0; y < box.Height; y++)
        {
            for (int x = 0; x < box.Width; x += Vector<float>.Count)
            {
                Vector<float> depths = Depths(edges, Vector.CreateSequence(box.Left + x + 0.5f, 1f), box.Top + y + 0.5f, reach);
                for (int lane = 0; lane < Math.Min(Vector<float>.Count, box.Width - x); lane++)
                {
                    // The outline maps to the middle of the range: without fattening, depth 0
                    // gives level 0.5 and byte 128, while depths of plus and minus reach give 255
                    // and 0.
                    float level = 0.5f + (depths[lane] + fattening * pixelsPerEm) / (2f * reach);
                    distances[y * box.Width + x + lane] = (byte)(Mathx.Clamp01(level) * 255f + 0.5f);
                }
            }
        }

        var area = new Rect(new Vector2(box.Left, -box.Bottom) / pixelsPerEm, new Vector2(box.Width, box.Height) / pixelsPerEm);
        return new GlyphField(distances, box.Width, box.Height, area);
    }

    /// <summary>How deep inside the letter each point of a row lies; negative outside.</summary>
    private static Vector<float> Depths(List<(Vector2 From, Vector2 To)> edges, Vector<float> xs, float y, float reach)
    {
        // Starting at twice the reach, squared, caps the distance where the level is already
        // clamped.
        var nearest = new Vector<float>(4f * reach * reach);
        Vector<int> inside = Vector<int>.Zero;
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            Vector2 edge = to - from;
            Vector<float> dx = xs - new Vector<float>(from.X);
            var dy = new Vector<float>(y - from.Y);
            Vector<float> along = (dx * edge.X + dy * edge.Y) * (1f / edge.LengthSquared());
            along = Vector.ClampNative(along, Vector<float>.Zero, Vector<float>.One);
            Vector<float> offX = dx - along * edge.X;
            Vector<float> offY = dy - along * edge.Y;
            nearest = Vector.MinNative(nearest, offX * offX + offY * offY);
            // The half-open test counts a corner shared by two edges once and skips level edges,
            // so edge.Y is not zero in the division. Each crossing to the right of a point flips
            // its lane, so an odd number means inside.
            if (from.Y > y != to.Y > y)
                inside ^= Vector.LessThan(dx, dy * (edge.X / edge.Y));
        }

        Vector<float> distance = Vector.SquareRoot(nearest);
        return Vector.ConditionalSelect(inside, distance, -distance);
    }

    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath outline)
    {
        List<(Vector2, Vector2)> edges = [];
        using SKPath.Iterator segments = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close)
                continue;
            // Quadratic and conic segments both take three points here, so a conic's weight plays
            // no part.
            int count = verb switch { SKPathVerb.Line => 2, SKPathVerb.Cubic => 4, _ => 3 };
            int steps = verb == SKPathVerb.Line ? 1 : StepsPerCurve;
            var from = new Vector2(points[0].X, points[0].Y);
            for (int step = 1; step <= steps; step++)
            {
                Vector2 to = PointOnCurve(points.AsSpan(0, count), (float)step / steps);
                if (to != from)
                    edges.Add((from, to));
                from = to;
            }
        }

        return edges;
    }

    /// <summary>
    /// Blends neighbouring points by t until one is left: three controls become two, then one.
    /// </summary>
    private static Vector2 PointOnCurve(ReadOnlySpan<SKPoint> controls, float t)
    {
        Span<Vector2> points = stackalloc Vector2[controls.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(controls[i].X, controls[i].Y);
        for (int count = points.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                points[i] = points[i] * (1f - t) + points[i + 1] * t;
        }

        return points[0];
    }
}
