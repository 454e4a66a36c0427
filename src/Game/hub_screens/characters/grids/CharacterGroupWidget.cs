namespace Quorvix.Pelmora.HubScreens;

/// <summary>One family in the character grid: its variants side by side.</summary>
public sealed class CharacterGroupWidget : AbstractWidget<CharacterGroupWidget.WidgetData>
{
    /// <summary>A tap on the variant with this index.</summary>
    public event Action<CharacterGroupWidget, int>? OnClicked;

    public enum UiB
    {
        None = 0,
        Selected = 1,
        Portrait = 2,
        Tooltip = 3,
        CounterOutline = 4,
    }

    /// <summary>The slots, in order. Those that the family does not fill are switched off.</summary>
    public CharacterButton[] CharacterButtons { get; set; } = [];

    public override void OnWidgetCreated()
    {
        foreach ((int index, CharacterButton button) in CharacterButtons.Index())
            button.OnClicked += () => OnClicked?.Invoke(this, index);
    }

    public override void Refresh()
    {
        foreach ((int index, CharacterButton button) in CharacterButtons.Index())
            button.SceneObject.SetActive(index < Data.ButtonDataSet.Length);
        ForEachShown((button, i) => button.SetData(Data.ButtonDataSet[i]));
    }

    public override void OnParentInteractionChanged(bool isEnabled) =>
        ForEachShown((button, _) => button.OnParentInteractionChanged(isEnabled));

    /// <summary>Has the portrait of each variant shown taken ahead of the tab.</summary>
    public void ExpectPortraits() => ForEachShown((button, _) => button.ExpectPortrait());

    public void SetState(CharacterGroupStatus groupStatus, IReadOnlyList<CharacterStatus> characterStatuses) =>
        ForEachShown((button, i) => button.SetState(groupStatus, characterStatuses[i]));

    public void SetProgress(IReadOnlyList<CharacterProgressData> dataSet) =>
        ForEachShown((button, i) => button.SetProgress(dataSet[i]));

    public void SetCurrent(bool value, int index) => ForEachShown((button, i) => button.SetCurrent(value && i == index));

    /// <summary>Below 0, none is marked.</summary>
    public void SetSelected(int index) => ForEachShown((button, i) => button.SetSelected(i == index));

    public void ShowTooltip(string text)
    {
        // The family may stand half out of the scrolled list, whose mask would cut the hint off.
        var tooltip = Bindings.Get<TooltipWidget>(UiB.Tooltip);
        tooltip.SetText(text);
        tooltip.TryRenderOnTop();
        tooltip.Show();
    }

    protected override void OnDataChanged(WidgetData data)
    {
    }

    private void ForEachShown(Action<CharacterButton, int> action)
    {
        for (int i = 0; i < Data.ButtonDataSet.Length; i++)
            action(CharacterButtons[i], i);
    }

    /// <summary>One entry for each variant that is shown.</summary>
    public sealed record WidgetData(PortraitButton.WidgetData[] ButtonDataSet);
}
