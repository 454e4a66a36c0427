using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// The family's name under a jelly's: white, outlined letters on a pill of the jelly's rarity. The game colours a label by
/// the rarity; that label draws nothing, and the pill takes its colour, since pale blue or violet letters on a dark pill
/// read grey at a glance.
/// </summary>
internal sealed class RarityPill : Component
{
    public required Label Rarity { get; init; }
    public required Image Plate { get; init; }

    /// <param name="text">Bound to the text that names the family.</param>
    /// <param name="rarity">Bound to the label that the game colours by the rarity.</param>
    public static SceneObject Build(Enum text, Enum rarity, float width, float height)
    {
        SceneObject colour = Element("Rarity").Attach(new Label()).Bind(rarity);
        SceneObject plate = Picture(Art.Load("skin/pill_light"),
                Skin.Value().AtMost(width - 48f).At(Alignment.Center, y: 2f).Bind(text),
                colour.At(Alignment.Center))
            .Size(width, height);
        return plate.Run(new RarityPill { Rarity = colour.Require<Label>(), Plate = plate.Require<Image>() });
    }

    protected override void OnLateFrame() => Plate.Color = Rarity.Color;
}
