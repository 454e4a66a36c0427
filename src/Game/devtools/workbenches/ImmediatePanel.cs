namespace Quorvix.Pelmora.Devtools;

/// <summary>A column that is described anew in every frame: it shows the rows that were asked for since the last one.</summary>
public sealed class ImmediatePanel : Component
{
    private readonly List<ImmediateRow> rows = [];
    private int used;

    public Template RowPrefab { get; set; } = null!;

    public void Text(string text) => NextRow().ShowText(text);

    /// <summary>True once after each click. The key is only shown.</summary>
    public bool Button(string label, Key? key = null) => NextRow().ShowButton(label, key);

    protected override void OnLateFrame()
    {
        for (int i = 0; i < rows.Count; i++)
            rows[i].SceneObject.SetActive(i < used);
        used = 0;
    }

    private ImmediateRow NextRow()
    {
        if (used == rows.Count)
            rows.Add(RowPrefab.Instantiate<ImmediateRow>(Transform));
        return rows[used++];
    }
}
