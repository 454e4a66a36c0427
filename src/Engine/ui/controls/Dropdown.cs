namespace Quorvix.Engine.UI;

/// <summary>One choice of several texts. A click opens the list; a choice, or a click beside the list, closes it.</summary>
public sealed class Dropdown : Selectable
{
    private readonly List<string> options = [];
    private int value;

    public event Action<int>? ValueChanged;

    public Label Caption { get; set; } = null!;

    /// <summary>Inactive until opened. It carries a canvas of its own, to lie over what follows the dropdown.</summary>
    public RectTransform List { get; set; } = null!;

    /// <summary>A button behind the list that covers the screen.</summary>
    public Button Blocker { get; set; } = null!;

    /// <summary>Where in the list the entries go.</summary>
    public RectTransform Entries { get; set; } = null!;

    /// <summary>A button with a label in it.</summary>
    public Template EntryTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public void SetWithoutNotify(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(options.Count - 1, 0));
        Caption.Text = options.Count > 0 ? options[value] : "";
    }

    public void ClearOptions()
    {
        options.Clear();
        SetWithoutNotify(0);
    }

    public void AddOptions(IEnumerable<string> texts)
    {
        options.AddRange(texts);
        SetWithoutNotify(value);
    }

    protected override void OnCreate() => Blocker.Clicked += Close;

    protected override void OnClicked()
    {
        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            Button entry = EntryTemplate.Instantiate<Button>(Entries);
            entry.FindInChildren<Label>()!.Text = options[i];
            entry.Clicked += () =>
            {
                Close();
                Value = index;
            };
        }

        bool opensUp = RectTransform.ScreenRect.Y < List.Height;
        List.Pin(new Vector2(0.5f, opensUp ? 1f : 0f));
        List.Pivot = new Vector2(0.5f, opensUp ? 0f : 1f);
        List.Width = RectTransform.Width;
        List.SceneObject.SetActive(true);
    }

    private void Close()
    {
        List.SceneObject.SetActive(false);
        foreach (Transform entry in Entries.Children)
            entry.SceneObject.Destroy();
    }
}
