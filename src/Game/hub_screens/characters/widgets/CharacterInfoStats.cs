/*
 * Writes the title, subtitle and description from the widget's data into their text fields and
 * tints the subtitle by rarity. All of it is done in Refresh, as the data-change hook is empty.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>A character's name, its family in the colour of its rarity, and a line about it.</summary>
public sealed class CharacterInfoStats : AbstractWidget<CharacterInfoStats.WidgetData>
{
    public enum UiB
    {
        None = 0,
        CharacterInfoStats = 1,
        TitleOutline = 2,
        DescriptionOutline = 3,
        SubtitleText = 4,
        SubtitleOutline = 5,
    }

    /// <summary>
    /// Must be set before Refresh runs, which uses it without a null check.
    /// </summary>
    public CharacterRarityColorLibrary RarityColorLibrary { get; set; } = null!;

    public override void Refresh()
    {
        Bindings.Get<OutlinedTextField>(UiB.TitleOutline).Text = Data.Title;
        Bindings.Get<OutlinedTextField>(UiB.SubtitleOutline).Text = Data.SubTitle;
        // The words go to the outlined field, the colour to this separately bound label.
        Bindings.Get<Label>(UiB.SubtitleText).Color = RarityColorLibrary.Get(Data.Rarity);
        Bindings.Get<OutlinedTextField>(UiB.DescriptionOutline).Text = Data.Description;
    }

    protected override void OnDataChanged(WidgetData data)
    {
    }

    /// <summary>What the panel says.</summary>
    public sealed record WidgetData(string Title, string SubTitle, string Description, CharacterRarity Rarity);
}
