using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// Cuts a hat made for the plain head to a head with ears. A brim that an ear would just touch is raised over it where the ear
/// stands; one that a tall ear rises through gets a hemmed hole round it, so that the ear pokes out as if the hat were made for
/// it; one that short ears would be lost under the hems of is turned up at the sides, clear of them. A strap or the arms of
/// glasses that cross the root of an ear dip under it. Everything else is left as made.
/// </summary>
internal static class HatTailoring
{
    // Room for an ear to wobble before it touches the hat.
    private const float Room = 0.03f;

    // How far beside an ear a brim or a strap still gives way to it: any less, and the brim folds sharply round the ear.
    private const float Reach = 0.16f;

    // Raised any higher over an ear, a brim looks pushed off the head, and the ear goes through it instead.
    private const float HighestLift = 0.14f;

    // A strap that dips further passes over the cheeks.
    private const float DeepestDip = 0.24f;

    // Tucked any deeper, the end of a strap shows as a cut.
    private const float DeepestTuck = 0.16f;

    // A brim turned up further stands like a bowl.
    private const float HighestCurl = 0.36f;

    // Where a brim starts to turn up, off the crown of the hat, and how far out it has turned up all the way.
    private const float CurlFrom = 0.26f;
    private const float CurlWidth = 0.34f;

    // How far above the top of its hole an ear has to rise to read as poking out through the brim.
    private const float PokingOut = 0.15f;

    private const float Step = 0.02f;

    // Below this distance from the skull, a piece of a hat is in the head and out of sight.
    private const float Hidden = 0.02f;

    private const int Samples = 4;

    // A face whose normal rises at least this steeply looks up off the hat.
    private const float UpperFace = 0.5f;

    private const float ThinnestHem = 0.03f;
    private const float ThickestHem = 0.035f;

    // How many ways round the crown the hat's outline is measured, seen from above.
    private const int OutlineBearings = 72;

    /// <summary>The hat as it is worn on the figure, cut to its ears; in the figure's space, like <paramref name="worn"/>.</summary>
    public static (Shape Hat, Shape Hems) Fit(Figure figure, Shape worn, AccessoryType slot)
    {
        if (figure.Ears is not { } ears || Through(figure, worn, ears) == 0)
            return (worn, Shape.Empty);

        if (slot == AccessoryType.Eyewear)
        {
            var dipped = worn;
            for (var depth = Step; depth <= DeepestDip + 1e-4f && Through(figure, dipped, ears) > 0; depth += Step)
                dipped = Dip(figure, worn, ears, depth, 0f);
            for (var tuck = Step; tuck <= DeepestTuck + 1e-4f && Through(figure, dipped, ears) > 0; tuck += Step)
                dipped = Dip(figure, worn, ears, DeepestDip, tuck);
            return (dipped, Shape.Empty);
        }

        for (var lift = Step; lift <= HighestLift + 1e-4f; lift += Step)
        {
            var raised = Raise(worn, ears, lift);
            if (Through(figure, raised, ears) == 0)
                return (raised, Shape.Empty);
        }

        // Tall ears come out through hemmed holes; short ones would be lost inside the hems, and turn the brim up instead.
        var holes = Crossing(figure, worn, ears, 0f);
        if (holes.Count == 0 || ears.Max.Y - holes.Max(found => found.Point.Y) > PokingOut)
            return (worn, Hems(figure, worn, holes));

        for (var curl = Step; curl <= HighestCurl + 1e-4f; curl += Step)
        {
            var curled = Curl(figure, worn, curl);
            if (Through(figure, curled, ears) == 0)
                return (curled, Shape.Empty);
        }

        return (worn, Hems(figure, worn, holes));
    }

    // The brim turned up at the sides, as a cowboy's is, and most where it is widest: ears that splay out under a wide brim
    // lift it evenly on each side instead of propping it up in two bumps, and the front stays down, showing the crown.
    private static Shape Curl(Figure figure, Shape worn, float curl) => worn.Warp(point =>
    {
        var (x, z) = (point.X - figure.Crown.X, point.Z - figure.Crown.Z);
        var across = MathF.Sqrt(x * x + z * z);
        var t = Mathx.Clamp01((across - CurlFrom) / CurlWidth);
        var side = across > 0f ? x * x / (across * across) : 0f;
        return point + Vector3.UnitY * (curl * side * t * t * (3f - 2f * t));
    });

    // How much a point near an ear gives way: all of it inside the ear and its room, fading to none at the reach.
    private static float Give(Field ears, Vector3 point)
    {
        if (!Near(ears, Room + Reach).Contains(point))
            return 0f;

        var t = Mathx.Clamp01(1f - (ears.Distance(point) - Room) / Reach);
        return t * t * (3f - 2f * t);
    }

    private static Shape Raise(Shape worn, Field ears, float lift) =>
        worn.Warp(point => point + Vector3.UnitY * (lift * Give(ears, point)));

    // Straight down would bury the strap in the cheek that bulges under the ear: it is held off the skull as far as it stood.
    // Where dipping is not enough, as for the arms of glasses that end at the root of the ear, the end is tucked into the
    // skull in front of it, as if under the fur.
    private static Shape Dip(Figure figure, Shape worn, Field ears, float depth, float tuck) =>
        worn.Warp(point =>
        {
            var give = Give(ears, point);
            if (give <= 0f)
                return point;

            var moved = point - Vector3.UnitY * (depth * give);
            var sunk = MathF.Max(figure.Head.Distance(point), 0f) - figure.Head.Distance(moved);
            var outward = figure.Head.Outward(moved);
            return moved + outward * (MathF.Max(sunk, 0f) - tuck * give);
        });

    // Outside the ears' bounds, grown by this much, nothing is nearer to them than that.
    private static Bounds Near(Field ears, float margin) => new Bounds(ears.Min, ears.Max).Grown(margin);

    /// <summary>How many of the points spread over the hat's faces lie in an ear (with its room) and outside the skull.</summary>
    public static int Through(Figure figure, Shape hat, Field ears) => Crossing(figure, hat, ears).Count;

    /// <summary>The points of the hat's faces that an ear runs through, with the faces' normals and colours.</summary>
    public static List<(Vector3 Point, Vector3 Normal, Color Colour)> Crossing(Figure figure, Shape hat, Field ears, float room = Room)
    {
        var found = new List<(Vector3, Vector3, Color)>();
        var vertices = hat.Mesh.Vertices;
        var indices = hat.Mesh.Indices;
        var near = Near(ears, room);
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var (a, b, c) = (vertices[indices[t]].Position, vertices[indices[t + 1]].Position, vertices[indices[t + 2]].Position);
            if (!near.Intersects(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)))))
                continue;

            var normal = Vector3.Cross(b - a, c - a).Normalized;
            for (var i = 0; i <= Samples; i++)
            {
                for (var j = 0; j <= Samples - i; j++)
                {
                    var point = a + (b - a) * (i / (float)Samples) + (c - a) * (j / (float)Samples);
                    if (ears.Distance(point) < room && figure.Head.Distance(point) > Hidden)
                        found.Add((point, normal, vertices[indices[t]].Color));
                }
            }
        }

        return found;
    }

    // Round each place where an ear comes through the hat, a rolled hem a shade darker than the hat there, lying on its face
    // and just wider than the ear, so that the ear reads as put through a hole made for it. An ear that leans out through a
    // thick brim crosses its top face and its underside far apart: the hem rings the hole in the face that looks up, as it
    // is seen, rather than all that the ear crosses, which made a ring twice the ear's width and as fat as the brim.
    // Where the ear comes through by the edge of a brim, the ring fitted to its hole reached past the edge and lay across the
    // front of the brim's roll, out in the air: it is held to the hat's outline, as far out as the hat goes that way.
    private static Shape Hems(Figure figure, Shape worn, List<(Vector3 Point, Vector3 Normal, Color Colour)> crossing)
    {
        var outline = Outline(figure, worn);
        List<Shape> hems = [];
        foreach (var whole in Patches(crossing.Select(found => found.Point).ToList()))
        {
            var inPatch = whole.ToHashSet();
            var faces = crossing.Where(found => inPatch.Contains(found.Point)).ToList();
            var upper = faces.Where(found => found.Normal.Y > UpperFace).ToList();
            if (upper.Count > 3)
                faces = upper;
            var patch = faces.Select(found => found.Point).ToList();
            var centre = patch.Aggregate(Vector3.Add) / patch.Count;
            var normal = faces.Where(found => Vector3.DistanceSquared(found.Point, centre) < 0.04f)
                .Select(found => found.Normal.Y < 0f ? -found.Normal : found.Normal).Aggregate(Vector3.Zero, Vector3.Add).Normalized;
            if (normal == Vector3.Zero)
                normal = Vector3.UnitY;

            var across = Vector3.Cross(normal, MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Normalized;
            var along = Vector3.Cross(across, normal);

            // The patch's longest way across lies where the ear is widest.
            var (uu, uv, vv) = (0f, 0f, 0f);
            foreach (var point in patch)
            {
                var (u, v) = (Vector3.Dot(point - centre, across), Vector3.Dot(point - centre, along));
                (uu, uv, vv) = (uu + u * u, uv + u * v, vv + v * v);
            }

            var angle = 0.5f * MathF.Atan2(2f * uv, uu - vv);
            (across, along) = (across * MathF.Cos(angle) + along * MathF.Sin(angle), along * MathF.Cos(angle) - across * MathF.Sin(angle));
            var (wide, narrow, thick) = (0f, 0f, 0f);
            foreach (var point in patch)
            {
                var offset = point - centre;
                wide = MathF.Max(wide, MathF.Abs(Vector3.Dot(offset, across)));
                narrow = MathF.Max(narrow, MathF.Abs(Vector3.Dot(offset, along)));
                thick = MathF.Max(thick, MathF.Abs(Vector3.Dot(offset, normal)));
            }

            // Round a thin brim, the hem covers both of its faces; round a thick one it is a roll on its top, no fatter than
            // a brim's own edge. It takes the colour of the hat on the side of the hole towards its crown: a hole at the edge
            // of a brim is cut in the brim, and a hem in the colour of the trim along the edge read as a second trim.
            var tube = Mathx.Clamp(thick + 0.005f, ThinnestHem, ThickestHem);
            var (a, b) = (wide + Room, narrow + Room);
            var colour = faces.MinBy(found => Across(found.Point - figure.Crown)).Colour.Darker(0.2f);
            hems.Add(Tube(
                t => Inside(figure, outline,
                    centre + across * (a * MathF.Cos(t * MathF.Tau)) + along * (b * MathF.Sin(t * MathF.Tau)), tube),
                _ => tube, steps: 32).Paint(colour));
        }

        return Join(hems);
    }

    private static float Across(Vector3 offset) => offset.X * offset.X + offset.Z * offset.Z;

    // How far out from the crown the hat reaches, seen from above, towards each bearing round it.
    private static float[] Outline(Figure figure, Shape worn)
    {
        var reach = new float[OutlineBearings];
        foreach (var vertex in worn.Mesh.Vertices.ToArray())
        {
            var offset = vertex.Position - figure.Crown;
            var bearing = Bearing(offset);
            reach[bearing] = MathF.Max(reach[bearing], MathF.Sqrt(Across(offset)));
        }

        return reach;
    }

    private static int Bearing(Vector3 offset)
    {
        var turn = MathF.Atan2(offset.Z, offset.X) / MathF.Tau + 1f;
        return (int)(turn * OutlineBearings) % OutlineBearings;
    }

    // The point drawn in towards the crown until a tube of this radius round it reaches no more than half its thickness past
    // the hat's outline, as far as a hem round a hole in a hat's side stands off it.
    private static Vector3 Inside(Figure figure, float[] outline, Vector3 point, float tube)
    {
        var offset = point - figure.Crown;
        var far = MathF.Sqrt(Across(offset));
        var bearing = Bearing(offset);
        var reach = MathF.Max(outline[bearing],
            MathF.Max(outline[(bearing + 1) % OutlineBearings], outline[(bearing + OutlineBearings - 1) % OutlineBearings])) - tube / 2f;
        if (far <= reach || far <= 0f)
            return point;

        var scale = MathF.Max(reach, 0f) / far;
        return new Vector3(figure.Crown.X + offset.X * scale, point.Y, figure.Crown.Z + offset.Z * scale);
    }

    // The crossing points in groups that touch, one group for each hole: an ear can come through a brim and a crown both.
    private static List<List<Vector3>> Patches(List<Vector3> points)
    {
        const float Touching = 0.06f;
        var patches = new List<List<Vector3>>();
        var left = new List<Vector3>(points);
        while (left.Count > 0)
        {
            var patch = new List<Vector3> { left[^1] };
            left.RemoveAt(left.Count - 1);
            for (var i = 0; i < patch.Count; i++)
            {
                for (var j = left.Count - 1; j >= 0; j--)
                {
                    if (Vector3.DistanceSquared(left[j], patch[i]) < Touching * Touching)
                    {
                        patch.Add(left[j]);
                        left.RemoveAt(j);
                    }
                }
            }

            if (patch.Count > 3)
                patches.Add(patch);
        }

        return patches;
    }
}
