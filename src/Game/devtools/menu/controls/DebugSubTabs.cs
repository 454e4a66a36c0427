namespace Quorvix.Pelmora.Devtools;

/// <summary>Pages of which one shows at a time. The button of the open one cannot be pressed.</summary>
public sealed class DebugSubTabs(DebugColumn bar)
{
    private readonly List<(Button Button, DebugPage Page)> tabs = [];

    public DebugPage this[int index] => tabs[index].Page;

    /// <summary>The page stays hidden until it is opened.</summary>
    public DebugPage Add(string label, DebugPage page)
    {
        int index = tabs.Count;
        tabs.Add((bar.SetCustomButton(label, () => Open(index)), page));
        page.SceneObject.SetActive(false);
        return page;
    }

    public void Open(int index)
    {
        for (int i = 0; i < tabs.Count; i++)
        {
            tabs[i].Button.Interactable = i != index;
            tabs[i].Page.SceneObject.SetActive(i == index);
        }
    }
}
