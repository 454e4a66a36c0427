/*
 * Along mainAxis, sizes and gaps add up and flexible children share the spare room; across it,
 * each child is placed by itself. Arrange takes its spare room from MeasureContent, so both must
 * count sizes and spacing alike.
 */
namespace Quorvix.Engine.UI;

/// <summary>
/// Lines its children up. Each keeps its size, unless it fits its content or is flexible (<see cref="LayoutElement"/>).
/// </summary>
public abstract class LinearLayout(int mainAxis) : LayoutGroup
{
    public float Spacing { get; set => SetLayoutField(ref field, value); }

    private protected override float MeasureContent(List<RectTransform> children, int axis)
    {
        float sum = Spacing * Math.Max(children.Count - 1, 0);
        float largest = 0f;
        foreach (RectTransform child in children)
        {
            float size = Layout.Measure(child, axis);
            sum += size;
            largest = MathF.Max(largest, size);
        }

        return axis == mainAxis ? sum : largest;
    }

    private protected override void Arrange(List<RectTransform> children, int axis, float room)
    {
        if (axis != mainAxis)
        {
            foreach (RectTransform child in children)
            {
                // Across the main axis any positive share fills the whole room, whatever its
                // amount.
                float size = ShareOf(child, axis) > 0f ? room : Layout.Measure(child, axis);
                Place(child, axis, Lead(axis, room - size), size);
            }

            return;
        }

        float spare = room - MeasureContent(children, axis);
        float shares = 0f;
        foreach (RectTransform child in children)
            shares += ShareOf(child, axis);

        // Clamped so that overflow does not shrink flexible children below their measured sizes.
        // With room 300, sizes 100 and 50, spacing 10 and shares 1 and 3, spare is 140 and the
        // sizes become 135 and 155.
        float perShare = shares > 0f ? MathF.Max(spare, 0f) / shares : 0f;
        float start = perShare > 0f ? 0f : Lead(axis, spare);
        foreach (RectTransform child in children)
        {
            float size = Layout.Measure(child, axis) + perShare * ShareOf(child, axis);
            Place(child, axis, start, size);
            start += size + Spacing;
        }
    }

    private static float ShareOf(RectTransform child, int axis) => Layout.ElementOf(child)?.Flexible[axis] ?? 0f;
}
