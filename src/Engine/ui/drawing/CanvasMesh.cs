using System.Runtime.InteropServices;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>
/// The quads of some canvases, back to front and batched. It is filled anew for every frame without allocating.
/// </summary>
public sealed class CanvasMesh
{
    private const float Invisible = 1f / 512f;

    // Cutting less than this off the corners saves less fill than the extra quads cost.
    private const float MinimumCut = 0.08f;

    // A silhouette is the sprite read as a letter is: whatever is more than half opaque is wholly the graphic's colour.
    private const float SilhouetteEdge = 0.5f;

    private readonly Atlas atlas = Host.System<Atlas>();
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];
    private Style style;
    private GraphicMaterial material;
    private float hueShift;
    private bool isOnScreen;

    /// <summary>Four to a quad: bottom left, top left, top right, bottom right.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a canvas: in logical screen pixels, or in world space when that is where it stands.</summary>
    public void Add(Canvas canvas)
    {
        RectTransform rect = canvas.RectTransform;
        isOnScreen = canvas.Root.Mode != CanvasMode.World;
        var inherited = new Style
        {
            Placement = isOnScreen ? rect.LocalToScreen : rect.LocalToWorld,
            Clip = Screen.Rect,
            Alpha = CanvasGroup.AlphaOf(rect.Parent),
        };
        AddTree(rect, inherited);
    }

    /// <summary>
    /// The cell of a sprite that the current graphic shows at <paramref name="scale"/> times its natural size.
    /// </summary>
    public AtlasCell CellOf(Sprite? sprite, float scale)
    {
        if (sprite is null)
            return atlas.Solid;

        // Popping and pulsing must not repaint the art at every step, so only large differences of scale count.
        float zoom = isOnScreen ? new Vector2(style.Placement.M21, style.Placement.M22).Length() : 2f;

        // A model's picture is taken at the size that its largest showing needs; one in the world, at its framing's. A
        // silhouette, a flat shape cut from a picture that shows at its own size beside it, needs none of its detail and
        // asks for no larger one: a rim a little wider than its portrait would have every portrait it rims taken larger.
        if (sprite.Texture is ModelPicture picture && material != GraphicMaterial.Silhouette)
            picture.ShownAt(isOnScreen ? MathF.Max(sprite.Size.X, sprite.Size.Y) * scale * zoom : float.PositiveInfinity);
        return isOnScreen
            ? atlas.Picture(sprite, scale, zoom < 0.55f ? 0.5f : zoom > 1.3f ? 2f : 1f)
            : atlas.Picture(sprite, scale * zoom);
    }

    /// <summary>Draws the part of a cell between two fractions of it into a rectangle of the current graphic.</summary>
    public void AddQuad(in AtlasCell cell, Rect area, Vector2 from, Vector2 to, Color color) =>
        AddQuad(cell, area, from, to, new TextGradient(color, color), edge: 0f);

    /// <summary>
    /// Draws a whole cell into a rectangle of the current graphic, leaving out the corners that it leaves empty: a round
    /// glow fills a sixth less of the screen as an octagon than as a square.
    /// </summary>
    public void AddPicture(in AtlasCell cell, Rect area, Color color)
    {
        Vector2 cut = cell.Clear;
        if (cut.X < MinimumCut || cut.Y < MinimumCut)
        {
            AddQuad(cell, area, Vector2.Zero, Vector2.One, color);
            return;
        }

        // A band across the middle, and a trapezoid above and below it.
        ReadOnlySpan<Vector2> corners =
        [
            new(cut.X, 0f), new(0f, cut.Y), new(1f, cut.Y), new(1f - cut.X, 0f),
            new(0f, cut.Y), new(0f, 1f - cut.Y), new(1f, 1f - cut.Y), new(1f, cut.Y),
            new(0f, 1f - cut.Y), new(cut.X, 1f), new(1f - cut.X, 1f), new(1f, 1f - cut.Y),
        ];
        for (int i = 0; i < corners.Length; i++)
        {
            if (i % 4 == 0)
                BeginQuad(cell.Texture);
            AddVertex(area.Min + area.Size * corners[i], cell.At(corners[i]), color, edge: 0f);
        }
    }

    /// <summary>Draws a triangle of a cell that covers <paramref name="area"/>; the corners are fractions of both.</summary>
    public void AddTriangle(in AtlasCell cell, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        BeginQuad(cell.Texture);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[a, b, c, c])
            AddVertex(area.Min + area.Size * corner, cell.At(corner), color, edge: 0f);
    }

    /// <summary>Draws a letter, fattened by <paramref name="outline"/> ems.</summary>
    public void AddGlyph(int codePoint, Vector2 pen, float size, float outline, in TextGradient colors)
    {
        if (atlas.Glyph(codePoint) is not var (cell, box))
            return;

        // The field is padded for the widest outline; what this one leaves empty is not worth filling.
        outline = MathF.Min(outline, GlyphField.Reach * 0.9f);
        float unused = MathF.Max(GlyphField.Reach - outline - 0.03f, 0f);
        Rect used = box.Grown(-unused);
        Vector2 margin = new Vector2(unused) / box.Size;
        float edge = 0.5f - outline / (2f * GlyphField.Reach);
        AddQuad(cell, new Rect(pen + used.Min * size, used.Size * size), margin, Vector2.One - margin, colors, edge);
    }

    private void AddTree(RectTransform rect, Style inherited)
    {
        if (rect.Group is { } group)
        {
            inherited.Alpha *= group.Alpha;
            inherited.IsGrey |= group.Greyscale;
        }

        if (inherited.Alpha < Invisible)
            return;

        if (rect.Graphic is { Color.A: >= Invisible } graphic && IsInView(rect.Rect, inherited))
        {
            style = inherited;
            (material, hueShift) = (graphic.Material, graphic.HueShift);
            graphic.Draw(this);
        }

        if (isOnScreen && rect.Mask is not null)
            inherited.Clip = inherited.Clip.Intersection(RectTransform.Enclose(rect.Rect, inherited.Placement));

        for (int i = 0; i < rect.ChildCount; i++)
        {
            if (rect.Children[i] is RectTransform { IsOnParentCanvas: true } child)
                AddTree(child, inherited with { Placement = child.LocalToParent * inherited.Placement });
        }
    }

    // The margin allows for outlines and for text that runs out of its box.
    private bool IsInView(Rect area, in Style inherited) =>
        !isOnScreen || RectTransform.Enclose(area, inherited.Placement).Grown(48f).Overlaps(inherited.Clip);

    private void AddQuad(in AtlasCell cell, Rect area, Vector2 from, Vector2 to, in TextGradient colors, float edge)
    {
        BeginQuad(cell.Texture);
        AddVertex(area.Min, cell.At(from), colors.BottomLeft, edge);
        AddVertex(new Vector2(area.X, area.Max.Y), cell.At(new Vector2(from.X, to.Y)), colors.TopLeft, edge);
        AddVertex(area.Max, cell.At(to), colors.TopRight, edge);
        AddVertex(new Vector2(area.Max.X, area.Y), cell.At(new Vector2(to.X, from.Y)), colors.BottomRight, edge);
    }

    private void BeginQuad(Texture texture)
    {
        if (batches is not [.., var last] || last.Texture != texture || last.HueShift != hueShift || last.Clip != style.Clip)
            batches.Add(new CanvasBatch(texture, hueShift, style.Clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
    }

    private void AddVertex(Vector2 point, Vector2 uv, Color color, float edge)
    {
        float alpha = Mathx.Clamp01(color.A * style.Alpha);
        vertices.Add(new CanvasVertex
        {
            Position = Vector3.Transform(new Vector3(point, 0f), style.Placement),
            Uv = uv,
            Edge = material == GraphicMaterial.Silhouette && edge == 0f ? SilhouetteEdge : edge,
            Grey = style.IsGrey || material == GraphicMaterial.Greyscale ? 1f : 0f,
            Color = (color * alpha).WithAlpha(material == GraphicMaterial.Additive ? 0f : alpha),
        });
    }

    /// <summary>What an element inherits from those above it.</summary>
    private record struct Style(Matrix4x4 Placement, Rect Clip, float Alpha, bool IsGrey);
}
