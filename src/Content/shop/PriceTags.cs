using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The plate that buys a product and the marks of a sale, for cards and for the offers screen.</summary>
internal static class PriceTags
{
    // The sticker's face runs from the danger red down to its shade: from the pale pink above it, it went pink on pink on a
    // cherry card.
    private static readonly Tone SaleRed = new(Palette.Danger.Base, Palette.Danger.Dark, Palette.Danger.Dark);

    /// <summary>
    /// The plate, under a regular price that is struck through. A plate that <paramref name="waits"/> shows a locked product
    /// as a lilac plate with a padlock, a day still to come rather than a price that cannot be paid.
    /// </summary>
    public static SceneObject Price(float width, float height, Enum plateKey, Enum priceKey, Enum regularKey, Enum paddingKey,
        bool waits = false)
    {
        float iconSize = height * 0.6f;
        SceneObject price = Row(gap: 8,
            Icon(null, iconSize).Out(out Image icon),
            Skin.Value(size: height * 0.42f).AtMost(width - iconSize - 48).Bind(priceKey));
        SceneObject tick = Icon(Art.Check, iconSize).Hidden();
        SceneObject button = Skin.Button(Palette.Go, width, height, price, tick);
        Image plate = button.Transform.FindDescendant("Plate")!.Require<Image>();
        SceneObject[] covers = waits ? [Waiting(button, height, iconSize)] : [];

        StateCommand[] Toned(Tone tone) => [new SetImageSprite(plate, Art.Button(tone))];
        StateCommand[] PaidWith(Sprite sprite) =>
            [new SetObjectsActive(true, icon.SceneObject), new SetImageSprite(icon, sprite)];
        StateCommand[] Showing(SceneObject shown, GraphicMaterial look) =>
        [
            new SetObjectsActive(false, [price, tick, .. covers]), new SetObjectsActive(true, shown),
            new SetImageMaterial(plate, look),
        ];

        button.Add(new PriceStyleStateObject
        {
            Commands =
            {
                [PriceStyle.Default] = Toned(Palette.Go),
                [PriceStyle.Free] = Toned(Palette.Go),
                [PriceStyle.SpecialOffer] = Toned(Palette.Play),
                [PriceStyle.Ad] = Toned(Palette.Info),
            },
        });
        button.Add(new PriceTypeStateObject
        {
            Commands =
            {
                [PriceType.Coins] = PaidWith(Art.Coin),
                [PriceType.Gems] = PaidWith(Art.Gem),
                [PriceType.Tickets] = PaidWith(Art.Ticket),
                [PriceType.Ads] = PaidWith(Art.Ad),
                [PriceType.Free] = [new SetObjectsActive(false, icon.SceneObject)],
                [PriceType.RealWorldCurrency] = [new SetObjectsActive(false, icon.SceneObject)],
            },
        });
        button.Add(new LockableProductStateObject
        {
            Commands =
            {
                [LockableProductStates.Default] = Showing(price, GraphicMaterial.Default),
                [LockableProductStates.Locked] = waits
                    ? Showing(covers[0], GraphicMaterial.Default)
                    : Showing(price, GraphicMaterial.Greyscale),
                [LockableProductStates.Claimed] = Showing(tick, GraphicMaterial.Greyscale),
            },
        });

        return Column(gap: 0,
            Skin.Value(size: MathF.Max(height * 0.34f, Skin.SmallText)).Bind(regularKey)
                .Holding(Picture(Art.Rounded).Tint(Palette.Danger).Across(Alignment.Center, height: 6, inset: -8).Turned(8)),
            Gap(4).Bind(paddingKey),
            button.Bind(plateKey));
    }

    // Over the whole face, whatever the deal's tone underneath, so that on the day it opens the plate is the deal's again.
    private static SceneObject Waiting(SceneObject button, float height, float iconSize)
    {
        float scale = Mathx.Clamp(height / Skin.ButtonHeight, 0.5f, 1.4f);
        SceneObject cover = Element("Waiting").Fill().Backed(Art.Button(Palette.Plain), scale)
            .Holding(Element("Content").Fill(new Insets(0f, 0f, 0f, 18f * scale)).Holding(Icon(Art.Lock, iconSize * 1.1f)))
            .Hidden();
        button.Part("Face", face => face.Holding(cover));
        return cover;
    }

    // A white die-cut edge keeps the red sticker apart from whatever card it is on, a red one too.
    public static SceneObject Sale(float size, Enum tabKey, Enum textKey) =>
        Picture(Art.Burst(Palette.Paper),
                Picture(Art.Burst(SaleRed), Skin.Value(size: size * 0.26f).Bind(textKey).Fill(size * 0.07f)).Fill(size * 0.1f))
            .Named("Sticker").Size(size, size).Turned(12f).Pulsing().Bind(tabKey);
}
