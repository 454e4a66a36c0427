/*
 * Shows one look and, on request, a note on why a tap leads nowhere. The overloads of SetState and
 * ShowTooltip translate a character's status, or an item's, into the button's own enums, and all
 * end in the overload that takes that enum. Subscribers to OnClick are handed on to the bound
 * Button and decide for themselves what a tap does.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The collection's main button, which buys, selects or claims, or says why it cannot.</summary>
public sealed class CharacterSelectButton : AbstractWidget
{
    public event Action OnClick
    {
        add => Bindings.Get<Button>(UiB.CharacterSelectButton).Clicked += value;
        remove => Bindings.Get<Button>(UiB.CharacterSelectButton).Clicked -= value;
    }

    /// <summary>Up to <see cref="ClaimReward"/>, numbered as <see cref="CharacterStatus"/> is.</summary>
    public enum VisualState
    {
        None = 0,
        Unaffordable = 1,
        Affordable = 2,
        Selectable = 3,
        Selected = 4,
        Shop = 5,
        Event = 6,
        ClaimReward = 7,
        Unselectable = 8,
    }

    public enum Tooltip
    {
        None = 0,
        Unaffordable = 1,
        Shop = 2,
        Event = 3,
        CoinQuestUnlocked = 4,
        CoinQuestLocked = 5,
        RequiresCharacter = 6,
    }

    public enum UiB
    {
        None = 0,
        CharacterSelectButton = 1,
        PriceOutline = 2,
    }

    public VisualStateCommands VisualStates { get; } = [];
    public TooltipWidgetTable TooltipWidgets { get; } = [];

    /// <summary>None leaves the look as it is.</summary>
    public void SetState(VisualState state)
    {
        if (state == VisualState.None)
            return;
        // Going through None first makes the commands of the new look run after those of None,
        // whatever look came before.
        VisualStates.SetState(VisualState.None);
        VisualStates.SetState(state);
    }

    /// <summary>
    /// The cast goes by number: a status of 3 gives Selectable. Renumbering either enum would
    /// change the look without a compile error.
    /// </summary>
    public void SetState(CharacterStatus status) => SetState((VisualState)status);

    /// <summary>
    /// A selectability not listed here becomes None, on which the main overload returns early.
    /// </summary>
    public void SetState(CharacterItemSelectability selectability) => SetState(selectability switch
    {
        CharacterItemSelectability.Selected => VisualState.Selected,
        CharacterItemSelectability.Selectable => VisualState.Selectable,
        CharacterItemSelectability.Unselectable => VisualState.Unselectable,
        _ => VisualState.None,
    });

    public void SetPrice(int price) => Bindings.Get<OutlinedTextField>(UiB.PriceOutline).Text = $"{price}";

    /// <summary>
    /// A kind without an entry in the table gives null, and nothing is shown.
    /// </summary>
    public void ShowTooltip(Tooltip tooltip) => TooltipWidgets.GetValueOrDefault(tooltip)?.Show();

    public void ShowTooltip(CharacterStatus status) => ShowTooltip(status switch
    {
        CharacterStatus.Unaffordable => Tooltip.Unaffordable,
        CharacterStatus.Shop => Tooltip.Shop,
        CharacterStatus.Event => Tooltip.Event,
        _ => Tooltip.None,
    });

    /// <summary>
    /// Both parts must match: an obtainable item with another kind of requirement gets None.
    /// </summary>
    public void ShowTooltip(CharacterItemStatus status) => ShowTooltip(
        status is { Availability: CharacterItemAvailability.Obtainable, Requirement: CharacterItemObtainRequirement.Character }
            ? Tooltip.RequiresCharacter
            : Tooltip.None);

    public void ShowQuestTooltip(bool locked) => ShowTooltip(locked ? Tooltip.CoinQuestLocked : Tooltip.CoinQuestUnlocked);

    /// <summary>The button's look in each state.</summary>
    public sealed class VisualStateCommands : AbstractStateCommands<VisualState>;

    /// <summary>The note that each kind of tooltip shows.</summary>
    public sealed class TooltipWidgetTable : SerializableReadOnlyDictionary<Tooltip, TooltipWidget>;
}
