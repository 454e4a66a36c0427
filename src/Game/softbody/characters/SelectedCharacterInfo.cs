/*
 * Fills its labels for the stored selected character on start, and for another when SetInfo or
 * SetTooltip is called. The tooltip is written at once, while name and rarity wait for the
 * catalogue entry to load.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Shows the selected character's name, rarity and tooltip.</summary>
public sealed class SelectedCharacterInfo : Component
{
    public OutlinedTextField CharacterOutlineText { get; set; } = null!;
    public OutlinedTextField RarityOutlineText { get; set; } = null!;
    public Label RarityText { get; set; } = null!;
    public Label TooltipText { get; set; } = null!;
    public CharacterRarityColorLibrary RarityColorLibrary { get; set; } = null!;

    /// <summary>
    /// Does not wait for the load, so the labels may still show the previous character when this
    /// returns. The tooltip needs its own call to SetTooltip.
    /// </summary>
    public void SetInfo(Character character) => SetInfoAsync(character).Forget();

    public void SetTooltip(Character character) => TooltipText.Text = GameLocalization.Characters.GetTooltip(character);

    public Color GetRarityColor(CharacterRarity rarity) => RarityColorLibrary[rarity];

    protected override void OnStart()
    {
        var selected = StorageLocator.Service.Progress.CharacterProgressManager.Selected;
        SetInfo(selected);
        SetTooltip(selected);
    }

    /// <summary>
    /// Both awaits come before the first write, so a failed load leaves the name, rarity and colour
    /// as they were.
    /// </summary>
    private async Task SetInfoAsync(Character character)
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<CharacterDataAssetLibrary>();
        var rarity = await library.ReadAsync(character, data => data.Rarity);
        CharacterOutlineText.Text = GameLocalization.Characters.GetName(character);
        RarityOutlineText.Text = rarity.ToString();
        RarityText.Color = GetRarityColor(rarity);
    }
}
