using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The bullet cards of the search and the versus screen.</summary>
internal static class VersusCards
{
    public const float Width = 152f;
    public const float Height = 192f;
    /// <summary>
    /// Between the cards of a row: the level badge and the damage pill hang out over the card's corners, and at 16 one card's
    /// pill met the next card's badge.
    /// </summary>
    public const float Spacing = 24f;

    public static Template Loadout() => new("Bullet Card", () => Card(Palette.Go, 1f));

    public static Template Favorite() => new("Favourite Card", () => Card(Palette.Info, 1f));

    public static Template Choice() => new("Choice Card", () => Card(Palette.Go, 1.1f));

    /// <summary>A slot of the reel: a hollow, and a card that drops into it.</summary>
    public static SceneObject ReelSlot()
    {
        SceneObject card = Box(Width, Height,
            Skin.Card(Palette.Common, Width, Height).Bind(BulletSlotVisualizer.UiB.Card),
            Portrait(1f).Bind(BulletSlotVisualizer.UiB.BulletImage),
            Damage(Skin.Number(Skin.SmallText).Bind(BulletSlotVisualizer.UiB.DamageOutline)),
            Level(Skin.Number().Bind(BulletSlotVisualizer.UiB.LevelOutline))).Group(alpha: 0f);
        card.Attach(new TweenController
        {
            Sequence =
            [
                new TransformTweener
                {
                    Target = card.Transform,
                    Type = TweenTransformType.Scale,
                    From = new Vector3(1.12f, 0.3f, 1f),
                    To = Vector3.One,
                    SecondsDuration = 0.2f,
                    Ease = Ease.OutBack,
                },
            ],
        });
        return Box(Width, Height, Icon(Art.Question, 88f).Tint(Color.White.WithAlpha(0.5f)), card.Bind(BulletSlotVisualizer.UiB.Container))
            .Backed(Art.Well).Run(new BulletSlotVisualizer());
    }

    private static SceneObject Card(Tone offerTone, float scale)
    {
        (float width, float height) = (Width * scale, Height * scale);
        // The card fades as a whole over a hollow of its own: a first card that the player cannot unlock yet is dimmed, and
        // the hollow under it keeps the slot in sight as one that holds a card, not as a gap in the row. A card at full
        // strength covers the hollow, which stands a little inside its rim.
        SceneObject face = Layer(
            Skin.Sunburst(Palette.Legendary, height * 1.7f).Hidden().Out(out SceneObject fire),
            Skin.Card(Palette.Common, width, height).Out(out Image rarity),
            Portrait(scale).Out(out Image picture),
            Picture(Art.Rounded).Tint(Palette.Ink.WithAlpha(0.45f)).Fill(6f).Out(out Image shade),
            Icon(Art.Lock, 80f).At(Alignment.Center).Rocking(6f).Out(out Image padlock),
            Damage(Skin.Number(Skin.SmallText).Out(out OutlinedTextField damage)),
            Level(Skin.Number().Out(out OutlinedTextField level)).Out(out Image levelBadge),
            Box(width - 16f, 68f, Layer(
                Icon(Art.Swap, 48f).Out(out Image reroll),
                Icon(Art.Ad, 52f).Out(out Image ad),
                Row(gap: 4, Icon(Art.Ticket, 48f), Skin.Value($"{VSBulletWidget.UnlockTickets}", 36f)).Out(out SceneObject tickets))
                .Fill(new Insets(0f, 0f, 0f, 12f)))
                .Backed(Art.Button(offerTone), 0.6f).On(Alignment.Bottom, 0f, 8f).Pulsing(0.04f).Out(out SceneObject offer),
            Box(0f, 0f).At(Alignment.TopLeft, 0f, 36f).Out(out RectTransform tooltipPlace)).Named("Card").Group();
        SceneObject card = Skin.Pressable(width, height, Picture(Art.Well).Fill(8f), face).Named("Bullet Card").Group();
        return card.Attach(new VSBulletWidget
        {
            Button = card.Require<Button>(),
            CanvasGroup = face.Require<CanvasGroup>(),
            Image = picture,
            LockedImage = shade,
            PadLockImage = padlock,
            RarityImage = rarity,
            LevelBg = levelBadge,
            LevelText = level,
            DmgText = damage,
            RerollAdButton = offer,
            TicketObject = tickets,
            Reroll = reroll,
            Ad = ad,
            LegendaryFire = fire,
            TooltipPosition = tooltipPlace,
            ParticleComponent = card.Add(new UiParticleEffectPlayerComponent { ParticleEffectType = ParticleEffectType.SparksRewardParticlesBurst }),
        });
    }

    private static SceneObject Portrait(float scale) => Icon(null, 132f * scale).At(Alignment.Center, 0f, 2f);

    private static SceneObject Damage(SceneObject number) => Row(gap: 2, Icon(Art.Blast, 34f), number)
        .Pad(new Insets(8f, 14f, 2f, 4f)).Backed(Art.Pill, 0.68f).At(Alignment.TopRight, 4f, 16f);

    private static SceneObject Level(SceneObject number) => Skin.Badge(number, 52f, Palette.Plain).At(Alignment.TopLeft, -8f, 16f);
}
