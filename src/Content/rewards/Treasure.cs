using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>The models of currencies and cards, singly and in heaps, and the pictures taken of them.</summary>
public static class Treasure
{
    private const uint Gold = 0xFFC928;
    private const uint PaleGold = 0xFFEE7A;
    private const uint DarkGold = 0xF09A14;
    private const float CoinThickness = 0.16f;

    private static readonly PictureFraming Front =
        new() { Resolution = 640, Yaw = 0f, Pitch = 16f, Margin = 0.04f, OutlineWidth = 0.014f };

    public static Sprite Icon(ShopSprites key) => ModelPicture.Icon($"Treasure/{key}", () => Of(key).Mesh, Front);

    /// <summary>Cards of no bullet in particular: the larger the reward, the wider the fan.</summary>
    public static Sprite MixedCardsIcon(RewardSize size)
    {
        Tone[] tones = [Palette.Epic, Palette.Info, Palette.Rare, Palette.Go, Palette.Legendary, Palette.Pink, Palette.Common];
        int count = Math.Max((int)size + 1, 2);
        return ModelPicture.Icon($"Treasure/Cards {size}", () => Fan(count, i => Card(tones[i])).Mesh, Front);
    }

    public static Sprite CardsIcon(ProjectileRarity rarity, int count) =>
        ModelPicture.Icon($"Treasure/{count} {rarity} Cards", () => Fan(count, _ => Card(Palette.Of(rarity))).Mesh, Front);

    public static Sprite TicketsIcon(int count) =>
        ModelPicture.Icon($"Treasure/{count} Tickets", () => Fan(count, _ => Ticket().Turn(0f, 0f, 90f)).Mesh, Front);

    public static Shape Bundle(ProjectileRarity rarity) => Fan(5, _ => Card(Palette.Of(rarity)));

    public static Shape Of(CurrencyType currency) => currency switch
    {
        CurrencyType.Coin => Of(ShopSprites.CoinsLarge),
        CurrencyType.Gem => Gems(8),
        CurrencyType.AdTicket => Of(ShopSprites.AdTicket),
        CurrencyType.BulletToken => Of(ShopSprites.BulletToken),
        CurrencyType.CharacterToken => Of(ShopSprites.CharacterToken),
        _ => Token(Palette.Pink, Star(0.32f, 0.2f)),
    };

    public static Shape Coin(int sides = 24) => Join(
        Cylinder(0.47f, CoinThickness * 0.7f, bevel: 0f, sides).AlongZ().Paint(DarkGold),
        Torus(0.43f, CoinThickness / 2f, sides: sides).AlongZ().Paint(Gold),
        Star(0.27f, CoinThickness * 1.15f).Paint(PaleGold)).Glossy(0.8f).Glow(0.35f);

    // The crown, which the pictures mostly show, is the tone's own colour and only a little lighter at its table: shaded up
    // to the light tone, under the gloss, a heap of gems read as pale silver beside the gem of the currency bar.
    public static Shape Gem(Tone tone) =>
        Lathe(new Outline((0f, -0.52f), (0.5f, 0.08f), (0.5f, 0.13f), (0.3f, 0.38f), (0f, 0.38f)), sides: 8).Faceted()
            .Gradient(tone.Dark, Color.Lerp(tone.Base, tone.Light, 0.25f)).Turn(0f, 22.5f, 0f).Glossy().Glow(0.15f);

    public static Shape Star(float radius, float depth) =>
        Extrude(depth, Outline.Star(5, radius, radius * 0.52f).Rounded(radius * 0.12f));

    internal static Shape Of(ShopSprites key) => key switch
    {
        ShopSprites.CoinsSmall => Stack(4, -0.42f, -0.3f) + Leaning(Coin(), 0.32f, 0.45f, -12f),
        ShopSprites.Coins => Join(
            Stack(8, -0.1f, -0.7f), Stack(5, -0.8f, 0f), Stack(4, 0.8f, -0.25f), Stack(1, -0.55f, 0.95f),
            Leaning(Coin(), 0.3f, 0.7f, -12f)),
        ShopSprites.CoinsLarge => Join(
            Stack(13, 0f, -1.3f), Stack(10, -0.92f, -0.9f), Stack(9, 0.92f, -0.9f), Stack(7, 0f, -0.3f),
            Stack(5, -1.25f, 0.05f),
            Stack(4, 1.25f, 0.05f), Stack(1, -1.1f, 1f), Leaning(Coin(), -0.35f, 0.75f, 14f), Leaning(Coin(), 0.6f, 1f, -16f)),
        ShopSprites.GemSmall => Gem(Palette.Info).Turn(0f, 0f, 12f) + Gem(Palette.Info).Scale(0.55f).Turn(0f, 0f, -28f)
            .At(-0.5f, -0.3f, 0.4f),
        ShopSprites.Gem => GemPile(),
        ShopSprites.GemLarge => GemHeap(),
        ShopSprites.AdTicket => Fan(3, _ => Ticket().Turn(0f, 0f, 90f)).Turn(0f, 0f, 14f),
        ShopSprites.BulletToken => Token(Palette.Danger, Capsule(0.13f, 0.55f).Turn(0f, 0f, 35f)),
        ShopSprites.CharacterToken =>
            Token(Palette.Go, Ball(0.17f, 0.17f, 0.12f).Up(0.12f) + Ball(0.26f, 0.15f, 0.12f).Up(-0.17f)),
        ShopSprites.Xp => (Star(0.62f, 0.2f).Paint(Palette.Epic.Base) + Star(0.4f, 0.32f).Paint(Palette.Epic.Light)).Glossy()
            .Glow(0.35f).Turn(0f, 14f, 8f),
        _ => throw new ContentException($"There is no model of {key}."),
    };

    private static Shape Stack(int coins, float x, float z) => Many(coins, i =>
        (i == coins - 1 ? Coin().Turn(-90f, 0f, 0f) : Cylinder(0.5f, CoinThickness, bevel: 0.05f, sides: 24)
            .Paint(i % 2 == 0 ? Gold : 0xFFB61E).Glossy(0.8f).Glow(0.3f))
        .At(x + (Noise.Hash(i + coins * 7) - 0.5f) * 0.12f, (i + 0.5f) * CoinThickness, z));

    private static Shape Leaning(Shape shape, float x, float z, float roll) => shape.Turn(-16f, roll, roll).At(x, 0.5f, z);

    private static Shape Gems(int count)
    {
        (float X, float Y, float Z, float Size)[] places =
        [
            (0f, 0.3f, 0f, 1.3f), (-0.6f, -0.02f, 0.4f, 0.7f), (0.6f, -0.04f, 0.4f, 0.65f), (0f, -0.05f, 0.9f, 0.65f),
            (-0.45f, 0.68f, -0.6f, 1f), (0.45f, 0.72f, -0.6f, 1f), (-0.76f, 0.18f, -0.05f, 0.7f), (0.76f, 0.18f, -0.05f, 0.7f),
        ];
        return Join(places.Take(count)
            .Select(at => Gem(Palette.Info).Scale(at.Size).Turn(0f, 0f, at.X * -32f).At(at.X, at.Y, at.Z)));
    }

    // A heap that rises to a point, as the coins' heap stands in stacks: a large gem on a bed of smaller ones, so that it
    // fills its picture upwards rather than lying flat and wide across it.
    private static Shape GemPile()
    {
        (float X, float Y, float Z, float Size)[] places =
        [
            (0f, 0.62f, 0f, 1.15f), (-0.55f, 0f, 0.35f, 0.75f), (0.55f, 0f, 0.35f, 0.75f), (0f, -0.1f, 0.75f, 0.6f),
            (-0.38f, 0.32f, -0.45f, 0.8f), (0.4f, 0.36f, -0.45f, 0.8f),
        ];
        return Join(places.Select(at => Gem(Palette.Info).Scale(at.Size).Turn(0f, 0f, at.X * -40f).At(at.X, at.Y, at.Z)));
    }

    // The largest heap is half again as high and as wide as the middle one, in tiers of smaller gems under a large one, as
    // the coins' largest heap stands in stacks: fitted to the same square, each gem reads smaller in it, and the heap larger.
    private static Shape GemHeap()
    {
        (float X, float Y, float Z, float Size)[] places =
        [
            (0f, 1.35f, -0.6f, 1.1f),
            (-0.38f, 0.85f, -0.4f, 0.85f), (0.38f, 0.87f, -0.4f, 0.85f),
            (-0.7f, 0.4f, 0f, 0.8f), (0f, 0.42f, 0.05f, 0.8f), (0.7f, 0.4f, 0f, 0.8f),
            (-0.95f, 0.3f, -0.8f, 0.8f), (0.95f, 0.3f, -0.8f, 0.8f),
            (-1.05f, -0.05f, 0.5f, 0.7f), (-0.35f, -0.06f, 0.55f, 0.7f), (0.35f, -0.06f, 0.55f, 0.7f), (1.05f, -0.05f, 0.5f, 0.7f),
            (0f, -0.12f, 1f, 0.65f),
        ];
        return Join(places.Select(at => Gem(Palette.Info).Scale(at.Size).Turn(0f, 0f, at.X * -30f).At(at.X, at.Y, at.Z)));
    }

    private static Shape Ticket()
    {
        var half = new Outline((0f, 0.36f), (0.62f, 0.36f), (0.62f, 0.13f), (0.5f, 0.08f), (0.5f, -0.08f), (0.62f, -0.13f),
            (0.62f, -0.36f), (0f, -0.36f));
        return Join(
            Extrude(0.06f, half.Mirrored().Rounded(0.05f)).Paint(Palette.Pink.Base),
            Extrude(0.075f, Outline.Rectangle(0.84f, 0.54f).Rounded(0.08f)).Paint(Color.White),
            Extrude(0.09f, Outline.Rectangle(0.77f, 0.47f).Rounded(0.06f)).Paint(Palette.Pink.Dark),
            Star(0.19f, 0.13f).Paint(PaleGold)).Glossy(0.4f).Glow(0.45f);
    }

    private static Shape Token(Tone tone, Shape emblem) => Join(
        Cylinder(0.47f, 0.12f, sides: 28).AlongZ().Paint(tone.Base),
        Torus(0.45f, 0.09f, sides: 28).AlongZ().Paint(Gold),
        emblem.Paint(Color.White)).Glossy().Glow(0.3f).Turn(0f, 16f, 0f);

    private static Shape Card(Tone tone) => Join(
        Extrude(0.03f, Outline.Rectangle(0.86f, 1.16f).Rounded(0.14f)).Paint(Palette.Ink),
        Extrude(0.05f, Outline.Rectangle(0.8f, 1.1f).Rounded(0.12f)).Paint(Color.White),
        Extrude(0.07f, Outline.Rectangle(0.68f, 0.98f).Rounded(0.08f)).Gradient(tone.Dark, tone.Base),
        Star(0.24f, 0.11f).Paint(PaleGold)).Glossy(0.4f).Glow(0.5f);

    /// <summary>The first is in front; the others peep out to either side in turn.</summary>
    private static Shape Fan(int count, Func<int, Shape> make) => Many(count, i =>
    {
        int rank = (i + 1) / 2;
        float angle = rank * (i % 2 == 0 ? 1f : -1f) * (23f - 1.7f * count) + (count % 2 == 0 ? 9f : 0f);
        return make(i).Up(0.75f).Turn(0f, 0f, angle).At(0f, 0f, rank * -0.12f);
    });
}
