/*
 * Keeps one pooled widget for each family and translates between characters and positions in those
 * widgets. Init builds the widgets and has to come before the other calls; RefreshGroupWidgets
 * then pushes states, progress and marks into them and sorts them. Both that order and the choice
 * of portraits to load ahead come from Ranked, so they agree as long as no status changes in
 * between. A variant's index in its family's list is also its button's index, on which lookups,
 * marks and tap reports rely.
 */
using UiB = Quorvix.Pelmora.HubScreens.CharacterView.UiB;

namespace Quorvix.Pelmora.HubScreens;

/// <summary>Builds and orders the families of the character grid, and reports taps on them.</summary>
public sealed class CharacterGroupSelection(IBindingRegistry bindings, CharacterViewData viewData)
{
    private readonly Dictionary<CharacterGroup, CharacterGroupWidget> widgetByGroup = [];
    private IReadOnlyDictionary<CharacterGroup, List<Character>> charactersByGroup = null!;

    /// <summary>A tap on the variant with this index of this family.</summary>
    public event Action<CharacterGroup, int>? OnCharacterClicked;

    private static CharacterProgressManager Characters => StorageLocator.Service.Progress.CharacterProgressManager;

    /// <summary>
    /// Meant to run once: adding a family a second time throws. The lists are kept, not copied, so
    /// changing their order later would part them from the buttons.
    /// </summary>
    public CharacterGroupSelection Init(IReadOnlyDictionary<CharacterGroup, List<Character>> shown)
    {
        charactersByGroup = shown;
        foreach ((CharacterGroup group, List<Character> variants) in shown)
            widgetByGroup.Add(group, CreateGroupWidget(group, variants));
        return this;
    }

    /// <summary>
    /// Finds the family by searching the lists, and throws if the character is in none of them.
    /// </summary>
    public CharacterButton ButtonOf(Character character)
    {
        (CharacterGroup group, List<Character> variants) = charactersByGroup.First(pair => pair.Value.Contains(character));
        return widgetByGroup[group].CharacterButtons[variants.IndexOf(character)];
    }

    public void OnInteractionChanged(bool value)
    {
        foreach (CharacterGroupWidget widget in widgetByGroup.Values)
            widget.OnParentInteractionChanged(value);
    }

    /// <summary>
    /// Does nothing unless the family is Unobtainable, so callers can pass on whatever status they
    /// have.
    /// </summary>
    public void TryShowTooltip(CharacterGroup group, CharacterGroupStatus status)
    {
        if (status == CharacterGroupStatus.Unobtainable)
            widgetByGroup[group].ShowTooltip(
                GameLocalization.Characters.GetWorldRequiredTooltip(viewData.GroupLibrary.Get(group).WorldRequirement));
    }

    /// <summary>
    /// Has the portraits of the first <paramref name="count"/> families, in the order that the tab puts them in, taken
    /// ahead, so that the tab opens with them in place.
    /// </summary>
    public void ExpectFirstPage(int count)
    {
        foreach ((CharacterGroup group, _) in Ranked().Take(count))
            widgetByGroup[group].ExpectPortraits();
    }

    /// <summary>Owned families come first, then those within reach, each in the library's order.</summary>
    public void RefreshGroupWidgets(CharacterGroup currentGroup, int variantIndex)
    {
        // Ranks are handed out from 0 upwards, so each widget moves to its final place behind
        // those already set and is not pushed on by a later one.
        foreach ((int rank, (CharacterGroup group, CharacterGroupStatus status)) in Ranked().Index())
        {
            List<CharacterData> variants = charactersByGroup[group].ConvertAll(viewData.CharacterDataLibrary.Get);
            CharacterGroupWidget widget = widgetByGroup[group];
            widget.SetState(status, variants.ConvertAll(CharacterHelper.GetCharacterStatus));
            widget.SetProgress(variants.ConvertAll(CharacterHelper.GetCharacterProgressData));
            widget.SetCurrent(group == currentGroup, variantIndex);
            // IndexOf gives -1 for a family without the selected character, which clears the mark
            // on all its buttons.
            widget.SetSelected(charactersByGroup[group].IndexOf(Characters.Selected));
            widget.Transform.SiblingIndex = rank;
        }

        // Counts single variants, not families: with 12 shown and 5 of them unlocked the counter
        // reads 5/12.
        Character[] all = [.. charactersByGroup.Values.SelectMany(variants => variants)];
        bindings.Get<OutlinedTextField>(UiB.CharacterCounterOutline).Text = $"{all.Count(Characters.IsUnlocked)}/{all.Length}";
    }

    /// <summary>
    /// Sorts by the numeric value of the status, so the order in which CharacterGroupStatus is
    /// declared decides the grid's order; the library's index breaks ties. Statuses are read anew
    /// on each enumeration.
    /// </summary>
    private IEnumerable<(CharacterGroup Group, CharacterGroupStatus Status)> Ranked() => charactersByGroup.Keys
        .Select(group => (Group: group, Status: CharacterHelper.GetCharacterGroupStatus(viewData.GroupLibrary.Get(group))))
        .OrderBy(entry => entry.Status).ThenBy(entry => viewData.GroupLibrary.IndexOf(entry.Group));

    private static PortraitButton.WidgetData PortraitOf(Character character) =>
        new(Assets.GetSmallCharacterPortraitAsync(character), Assets.ReleaseSmallCharacterPortraitAsync(character));

    private CharacterGroupWidget CreateGroupWidget(CharacterGroup group, List<Character> variants)
    {
        CharacterGroupWidget widget =
            bindings.Get<CharacterGroupWidgetPool>(UiB.GroupWidgetPool).Fetch(bindings.Get<Transform>(UiB.CharacterGroupContent));
        // The data goes in before Refresh, which reads its length to decide which slots to switch
        // on.
        widget.SetData(new([.. variants.Select(PortraitOf)]));
        widget.Refresh();
        // The widget reports only itself and an index, so the family is captured here and added to
        // the event.
        widget.OnClicked += (_, index) => OnCharacterClicked?.Invoke(group, index);
        return widget;
    }
}
