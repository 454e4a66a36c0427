/*
 * Writes a character's name and rarity into bound text fields, taking the rarity's colour from
 * RarityColorLibrary.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A new character's name and rarity.</summary>
public sealed class CharacterRewardWidget : TransitionWidget
{
    private const int FaceLabel = 1;

    public enum UiB
    {
        None = 0,
        CharacterRarityOutlineText = 1,
        CharacterName = 2,
        CharacterNameOutlineText = 3,
    }

    public CharacterRarityColorLibrary RarityColorLibrary { get; set; } = null!;

    public void SetTitle(string title) => SetText(UiB.CharacterNameOutlineText, title);

    /// <summary>
    /// The wording comes from the caller and the colour from rarityType; nothing checks that they
    /// agree, so pass matching values.
    /// </summary>
    public void SetRarity(string rarity, CharacterRarity rarityType)
    {
        var text = Bindings.Get<OutlinedTextField>(UiB.CharacterRarityOutlineText);
        text.Text = rarity;
        text.SetColor(RarityColorLibrary.Get(rarityType), FaceLabel);
    }
}
