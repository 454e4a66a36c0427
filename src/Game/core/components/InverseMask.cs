/*
 * Draws up to four quads around a hole, which is the mask's rectangle brought into local space and
 * clamped to the graphic's own area.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>Fills its rectangle with its colour everywhere but over another rectangle.</summary>
public sealed class InverseMask : Graphic
{
    public RectTransform? Mask { get; set; }

    protected override void Draw(CanvasMesh mesh)
    {
        var area = RectTransform.Rect;
        // Without a live mask the hole shrinks to a point at the lower corner, so the strip above
        // it covers the whole area.
        var (low, high) = Mask.IsAlive() ? (CornerOf(Mask, Vector2.Zero), CornerOf(Mask, Vector2.One)) : (area.Min, area.Min);
        var hole = Rect.FromCorners(low, high);
        var cell = mesh.CellOf(null, 1f);
        // Bottom and top strips take the full width, left and right only the hole's height, so
        // none overlap and a translucent colour is not laid on twice.
        ReadOnlySpan<Rect> sides =
        [
            Rect.FromCorners(area.Min, area.Max.WithY(hole.Min.Y)),
            Rect.FromCorners(area.Min.WithY(hole.Max.Y), area.Max),
            Rect.FromCorners(area.Min.WithY(hole.Min.Y), hole.Max.WithX(hole.Min.X)),
            Rect.FromCorners(hole.Min.WithX(hole.Max.X), area.Max.WithY(hole.Max.Y)),
        ];
        foreach (var side in sides)
        {
            if (!side.IsEmpty)
            {
                mesh.AddQuad(cell, side, Vector2.Zero, Vector2.One, Color);
            }
        }
    }

    private Vector2 CornerOf(RectTransform mask, Vector2 fraction) =>
        Vector2.Clamp(Transform.PointToLocal(mask.WorldPointAt(fraction)).XY, RectTransform.Rect.Min, RectTransform.Rect.Max);
}
