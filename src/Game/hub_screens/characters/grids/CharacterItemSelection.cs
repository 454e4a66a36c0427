namespace Quorvix.Pelmora.HubScreens;

/// <summary>The grid of hats or of guns. It knows nothing of progress but what its functions tell it.</summary>
public sealed class CharacterItemSelection<T>(
    Transform holder,
    OutlinedTextField counterText,
    Template buttonTemplate,
    Func<T, bool> isUnlocked,
    Func<T, Assets.SpriteCallback> getSpriteCallback,
    Func<T, Assets.ReleaseCallback> getReleaseCallback,
    CharacterItemSortingAsset<T> sorting,
    Func<T, CharacterItemStatus> getItemStatus,
    TooltipWidget tooltip)
    where T : struct, Enum
{
    private readonly Dictionary<T, CharacterItemButton<T>> buttons = [];

    // Where the layout put the hint is the lowest it may stand, so that beside a cell of the bottom row it stays clear of
    // the main button.
    private float? lowestTooltipY;

    public event Action<T>? OnCharacterItemClicked;

    public CharacterItemSelection<T> Init()
    {
        foreach (T item in sorting.ItemOrder)
        {
            var button = buttonTemplate.Instantiate<CharacterItemButton<T>>(holder);
            button.SetData(new(getSpriteCallback(item), getReleaseCallback(item)));
            button.Init(clicked => OnCharacterItemClicked?.Invoke(clicked), item);
            buttons.Add(item, button);

            // A jelly can go without a hat, but not without a gun.
            if (item is Weapon.None)
                button.SceneObject.SetActive(false);
        }

        return this;
    }

    public CharacterItemButton<T> ButtonOf(T item) => buttons[item];

    public void OnInteractionChanged(bool value)
    {
        foreach (CharacterItemButton<T> button in buttons.Values)
            button.OnParentInteractionChanged(value);
        if (value)
            RefreshCounter();
    }

    /// <summary>
    /// Has the portraits of the first page taken ahead, those of the first <paramref name="count"/> items in the order
    /// that the tab puts them in, so that the tab opens with them in place.
    /// </summary>
    public void ExpectFirstPage(int count)
    {
        foreach ((T item, _) in Ranked().Where(entry => buttons[entry.Item].SceneObject.ActiveSelf).Take(count))
            buttons[item].ExpectPortrait();
    }

    /// <summary>Owned items come first, then those within reach, each in the sorting asset's order.</summary>
    public void RefreshButtons(T currentCharacterItem, T selectedCharacterItem)
    {
        foreach ((int rank, (T item, CharacterItemAvailability availability)) in Ranked().Index())
        {
            CharacterItemButton<T> button = buttons[item];
            button.SetCurrent(item.Equals(currentCharacterItem));
            button.SetSelected(item.Equals(selectedCharacterItem));
            button.SetState(availability);
            button.Transform.SiblingIndex = rank;
        }

        RefreshCounter();
    }

    private IEnumerable<(T Item, CharacterItemAvailability Availability)> Ranked() =>
        sorting.ItemOrder.Select(item => (Item: item, getItemStatus(item).Availability)).OrderBy(entry => entry.Availability);

    public void RefreshCounter()
    {
        T[] all = Array.FindAll(Enum.GetValues<T>(), item => !item.Equals(default(T)));
        counterText.Text = $"{all.Count(isUnlocked)}/{all.Length}";
    }

    public void ShowItemButtonTooltip(T item, string text)
    {
        Vector3 resting = tooltip.Transform.Position;
        lowestTooltipY ??= resting.Y;
        tooltip.Transform.Position = resting.WithY(MathF.Max(buttons[item].Transform.Position.Y, lowestTooltipY.Value));
        tooltip.SetText(text);
        tooltip.Show();
    }
}
