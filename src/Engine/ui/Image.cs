using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>
/// A sprite in a rectangle: nine-sliced when it has a border, else stretched or fitted, and perhaps partly filled.
/// </summary>
public class Image : Graphic
{
    public Image() => RaycastTarget = false;

    /// <summary>Without one nothing is drawn, unless the image <see cref="IsSolid"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the rectangle is filled with the plain colour while there is no sprite.</summary>
    public bool IsSolid { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>Enlarges the corners of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1f;

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Mathx.Clamp01(value);
    } = 1f;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectTransform.Size = Sprite.Size;
    }

    /// <summary>
    /// Has large art that this image will surely show next painted ahead, at the size that it will have here, so that the
    /// frame that shows it does not paint it (see <see cref="Atlas.PaintAhead"/>).
    /// </summary>
    public void PaintAhead(Sprite sprite)
    {
        Rect area = RectTransform.Rect;
        if (!area.IsEmpty && sprite.Border == Vector4.Zero)
            Host.System<Atlas>().PaintAhead(sprite, MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
    }

    protected internal override void Draw(CanvasMesh mesh)
    {
        Rect area = RectTransform.Rect;
        if (area.IsEmpty || !(FillAmount > 0f) || (Sprite is null && !IsSolid))
            return;

        Vector2 natural = Sprite?.Size ?? area.Size;
        bool isRadial = Fill >= ImageFill.Clockwise && FillAmount < 1f;
        if (Sprite is not null && Sprite.Border != Vector4.Zero && !isRadial)
        {
            DrawSliced(mesh, Sprite, area);
            return;
        }

        float scale = MathF.Min(area.Width / natural.X, area.Height / natural.Y);
        if (PreserveAspect)
            area = new Rect(area.Center - natural * scale / 2f, natural * scale);
        AtlasCell cell = mesh.CellOf(Sprite, scale);
        if (isRadial)
            DrawSector(mesh, cell, area);
        else
            DrawPart(mesh, cell, area, new Rect(0f, 0f, 1f, 1f), FilledPart(area));
    }

    private void DrawSliced(CanvasMesh mesh, Sprite sprite, Rect area)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);

        // Corners that do not fit shrink on both axes alike, so a pill stays round. A strip scales with its thickness.
        Vector2 room = area.Size / Vector2.Max(low + high, new Vector2(Mathx.Tiny));
        float wanted = low.Y + high.Y == 0f ? area.Height / sprite.Size.Y : BorderScale;
        float scale = MathF.Min(wanted, MathF.Min(room.X, room.Y));

        AtlasCell cell = mesh.CellOf(sprite, scale);
        Rect filled = FilledPart(area);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                DrawPart(mesh, cell, Between(cuts, x, y), Between(sources, x, y), filled);
        }

        static Rect Between(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    private void DrawPart(CanvasMesh mesh, in AtlasCell cell, Rect area, Rect source, Rect filled)
    {
        Rect shown = area.Intersection(filled);
        if (shown.IsEmpty)
            return;
        if (shown == area && source == new Rect(0f, 0f, 1f, 1f))
        {
            mesh.AddPicture(cell, area, Color);
            return;
        }

        Vector2 toSource = source.Size / area.Size;
        Vector2 from = source.Min + (shown.Min - area.Min) * toSource;
        mesh.AddQuad(cell, shown, from, from + shown.Size * toSource, Color);
    }

    private Rect FilledPart(Rect area)
    {
        Vector2 size = area.Size * FillAmount;
        return Fill switch
        {
            ImageFill.FromLeft => area with { Width = size.X },
            ImageFill.FromRight => area with { X = area.Max.X - size.X, Width = size.X },
            ImageFill.FromBottom => area with { Height = size.Y },
            ImageFill.FromTop => area with { Y = area.Max.Y - size.Y, Height = size.Y },
            _ => area,
        };
    }

    private void DrawSector(CanvasMesh mesh, in AtlasCell cell, Rect area)
    {
        float end = FillAmount * 360f;
        for (float angle = 0f; angle < end; angle += 45f)
            mesh.AddTriangle(cell, area, new Vector2(0.5f), OnEdge(angle), OnEdge(MathF.Min(angle + 45f, end)), Color);
    }

    private Vector2 OnEdge(float degrees)
    {
        var direction = new Vector2(Mathx.SinDeg(Fill == ImageFill.Clockwise ? degrees : -degrees), Mathx.CosDeg(degrees));
        return new Vector2(0.5f) + direction * (0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}
