namespace Quorvix.Engine.UI;

/// <summary>Children in cells of one size, row by row; with <see cref="Rows"/> set, column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetLayoutField(ref field, value); } = new(100f);
    public Vector2 Spacing { get; set => SetLayoutField(ref field, value); }

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set => SetLayoutField(ref field, value); }

    /// <summary>Above 0, the grid has this many rows and grows to the right.</summary>
    public int Rows { get; set => SetLayoutField(ref field, value); }

    /// <summary>A last line that is not full keeps to the end of the line rather than its start.</summary>
    public bool ShortLineAtEnd { get; set => SetLayoutField(ref field, value); }

    /// <summary>The line that is not full is the first rather than the last, so that the full lines close the grid.</summary>
    public bool ShortLineFirst { get; set => SetLayoutField(ref field, value); }

    /// <summary>
    /// A line that is not full, beside full ones, stands in their middle. A grid of one line still keeps to its start or end.
    /// </summary>
    public bool ShortLineCentred { get; set => SetLayoutField(ref field, value); }

    private int CellsPerLine => Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((RectTransform.Width - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private int LineAxis => Rows > 0 ? 1 : 0;

    private protected override float MeasureContent(List<RectTransform> children, int axis)
    {
        int cells = axis == LineAxis ? CellsPerLine : (children.Count + CellsPerLine - 1) / CellsPerLine;
        return cells == 0 ? 0f : cells * (CellSize[axis] + Spacing[axis]) - Spacing[axis];
    }

    private protected override void Arrange(List<RectTransform> children, int axis, float room)
    {
        float lead = Lead(axis, room - MeasureContent(children, axis));
        int perLine = CellsPerLine;
        int lines = (children.Count + perLine - 1) / perLine;
        int missing = (lines * perLine) - children.Count;
        int shortLine = ShortLineFirst ? 0 : lines - 1;
        float shortShift = ShortLineCentred && lines > 1 ? missing / 2f : ShortLineAtEnd ? missing : 0f;
        for (int i = 0; i < children.Count; i++)
        {
            // Counted as if the missing cells stood before the first child or after the last.
            int slot = ShortLineFirst ? i + missing : i;
            int line = slot / perLine;
            int inLine = line == 0 ? i : slot % perLine;
            float cell = axis != LineAxis ? line : inLine + (line == shortLine ? shortShift : 0f);
            Place(children[i], axis, lead + cell * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }
}
