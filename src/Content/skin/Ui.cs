namespace Quorvix.Pelmora.Content;

/// <summary>
/// The bare elements of a layout, for <c>using static</c>. Each call makes an object and adopts the given children.
/// </summary>
public static class Ui
{
    /// <summary>What stays clear at the edge of the screen.</summary>
    public const float Margin = 48f;

    /// <summary>An empty rectangle. Children sit in its middle until they are told otherwise.</summary>
    public static SceneObject Box(float width, float height, params SceneObject[] children) =>
        Element("Box").Size(width, height).Holding(children);

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static SceneObject Layer(params SceneObject[] children) => Element("Layer").Fill().Holding(children);

    /// <summary>Children side by side. It is as large as they are until it is given a size.</summary>
    public static SceneObject Row(float gap, params SceneObject[] children) =>
        Element("Row").Attach(new RowLayout { Spacing = gap, FitWidth = true, FitHeight = true }).Holding(children);

    public static SceneObject Column(float gap, params SceneObject[] children) =>
        Element("Column").Attach(new ColumnLayout { Spacing = gap, FitWidth = true, FitHeight = true }).Holding(children);

    public static SceneObject Grid(int columns, Vector2 cell, float gap, params SceneObject[] children) => Element("Grid")
        .Attach(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(gap), FitWidth = true, FitHeight = true })
        .Holding(children);

    /// <summary>Extra room in a row or column.</summary>
    public static SceneObject Gap(float size) => Element("Gap").Size(size, size);

    /// <summary>Takes the spare room of a row or column that has a size, pushing its neighbours apart.</summary>
    public static SceneObject Spring() => Element("Spring").Grow(1f, 1f);

    /// <summary>A sprite fitted into a square. Without one it stays empty until the game sets it.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) =>
        Element("Icon").Size(size, size).Attach(new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>A sprite stretched over its rectangle, which starts at the sprite's own size.</summary>
    public static SceneObject Picture(Sprite? sprite, params SceneObject[] children) => Element("Picture")
        .Size(sprite?.Size.X ?? 100f, sprite?.Size.Y ?? 100f).Attach(new Image { Sprite = sprite }).Holding(children);

    /// <summary>A plain colour over the whole parent.</summary>
    public static SceneObject Solid(Color color) => Element("Solid").Fill().Attach(new Image { IsSolid = true, Color = color });

    public static SceneObject Element(string name) => RectTransform.Create(name).SceneObject;
}
