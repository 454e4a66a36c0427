/*
 * Builds the element tree of the reward screen and ties it to the logic that drives it. View makes
 * the parts, one for each kind of reward or prompt, and binds each to a key of RewardView. Where a
 * part has a widget of its own, its pieces are bound to that widget's keys first, and Run then
 * puts the widget on the part's root. Motion is declared along with the layout, as springs, tweens
 * and animator clips that wait for a trigger. Nothing is kept between calls: the class holds
 * constants and the list of rarities, and the rest lives in the tree.
 */
using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.Rewards.RewardView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The reward screen. The stage fills its upper middle, and nothing there may catch a click meant for a chest.</summary>
internal static partial class RewardScreen
{
    private const float NameSize = 88f;
    /// <summary>
    /// The cap on the width of titles and names, and also the width of the boxes round the amount
    /// and the chest's prompt, so a change here moves both kinds.
    /// </summary>
    private const float LineWidth = 1400f;
    /// <summary>
    /// The markers are all made when the screen is built, so this is as many as the row has to
    /// light.
    /// </summary>
    private const int MostHitMarkers = 4;

    /// <summary>Where the chest's prompt stands, below the counters that a purchase may have left up.</summary>
    private const float PromptTop = 184f;

    /// <summary>
    /// How long the chest's prompt waits: the chest's body is first drawn a physics step and a frame after it simulates, and the
    /// prompt springs in once the chest stands there to be clicked.
    /// </summary>
    private const float SecondsChestShows = 0.15f;

    // The cheers stand out at the sides, a little above the middle: nearer in, the plus-ones of the hits beside the chest
    // punched and rose into their badges, most on the side of the stage's turn that comes nearer the camera, and the more
    // once it drew in on the loot.
    private const float CheerAside = 730f;
    private const float CheerHeight = 80f;

    /// <summary>Where a new jelly's name stands: below the counters too, and above the jelly's hat.</summary>
    private const float NameTop = 200f;
    /// <summary>
    /// Twelve cards in rows of four make three full rows. The cards are built up front whatever the
    /// world holds, so this bounds how many bullets the widget has cards for.
    /// </summary>
    private const int MostWorldBullets = 12;
    private const int WorldCardsInRow = 4;

    // The badge on the stage moves as far to the left (WorldRewardEntity.MoveLength).
    private const float WorldCardsRight = 376f;

    /// <summary>
    /// Read from the enum once and shared by each ByRarity call. None is among the values, so it
    /// gets a sprite as well.
    /// </summary>
    private static readonly ProjectileRarity[] Rarities = Enum.GetValues<ProjectileRarity>();

    public static SceneObject View(ContentCatalog catalog)
    {
        // The braces set entries in the dictionary that RewardViewData already holds rather than
        // replace it, so it must have made one by itself.
        var data = new RewardViewData
        {
            BackdropColors =
            {
                [ProjectileRarity.None] = Palette.Plain.Base,
                [ProjectileRarity.Common] = Color.Rgb(0x66B8FF),
                [ProjectileRarity.Rare] = Color.Rgb(0xFF8A5C),
                [ProjectileRarity.Epic] = Color.Rgb(0xD070FF),
                [ProjectileRarity.Legendary] = Color.Rgb(0xFFBC47),
            },
        };
        return Skin.View(new RewardView(), data, ViewOrder.Reward,
            Titles().Bind(UiB.Reward),
            Amount().Bind(UiB.CurrencyReward),
            Cards().Bind(UiB.EvolutionCards),
            CharacterName(catalog).Bind(UiB.CharacterName),
            WorldCards().Bind(UiB.WorldBadgeReward),
            HitCounter().Bind(UiB.Chest),
            Skin.Title("Views/Reward/Choose").AtMost(LineWidth).At(Alignment.Top, 0f, -128f).Group().Bind(UiB.ChoiceRewardText),
            Offer(isDoubled: false).Bind(UiB.ChoiceRewardLeft),
            Offer(isDoubled: true).Bind(UiB.ChoiceRewardRight),
            Summary().Bind(UiB.RewardSummaryWidget),
            NewBulletBanner().Bind(UiB.NewBullet),
            Banner("Views/Reward/Winstreak", Art.Flame, Palette.Danger, out _).Bind(UiB.Winstreak),
            CloseRow());
    }

    private static SceneObject Titles() => Column(gap: 0,
            Row(gap: 8, [.. Enumerable.Range(0, 4).Select(_ => Icon(Art.Star, 72))]).Bind(RewardWidget.UiB.Stars),
            Skin.Value(size: NameSize).Shaded(Palette.Play).AtMost(LineWidth).Bind(RewardWidget.UiB.TitleOutline),
            Skin.Value(size: Skin.HeadingText).AtMost(LineWidth).Bind(RewardWidget.UiB.SubtitleOutline))
        .On(Alignment.Bottom, 0f, 216f).Springing().Run(new RewardWidget());

    /// <summary>
    /// The amount stands 64 above the middle and the line under it 64 below, so the two keep 128
    /// between them. The boost springs from twice its size and so shrinks into place, and the bonus
    /// text starts out transparent.
    /// </summary>
    private static SceneObject Amount() => Box(LineWidth, 280,
            Layer(XAmount(128f, RewardBoostTitleWidget.UiB.AmountOutline, Palette.Play).Bind(RewardBoostTitleWidget.UiB.XAmount)
                    .On(Alignment.Center, 0f, 64f))
                .Bind(RewardBoostTitleWidget.UiB.Title1),
            Skin.Value(size: Skin.TitleText).AtMost(LineWidth).On(Alignment.Center, 0f, -64f)
                .Bind(RewardBoostTitleWidget.UiB.Title2Outline),
            Skin.Value(size: NameSize).Shaded(Palette.Go).On(Alignment.Center, 400f, 72f).Turned(6f).Springing(from: 2f)
                .Bind(RewardBoostTitleWidget.UiB.BoostOutline),
            Skin.Text("Views/Reward/Bonus", Skin.HeadingText).Shaded(Palette.Go).AtMost(320f)
                .On(Alignment.Center, 392f, 152f).Turned(6f)
                .Group(alpha: 0f).Bind(RewardBoostTitleWidget.UiB.BonusTextOutline))
        .On(Alignment.Bottom, 0f, 224f).Popping().Run(new RewardBoostTitleWidget());

    /// <summary>
    /// The layer fades as one, but only the bar and the count spring, as they are the parts named
    /// to Springing. The sticker is left out and keeps its own pulse.
    /// </summary>
    private static SceneObject Cards()
    {
        SceneObject count = Skin.Tag(Palette.Night, XAmount(72f, EvolutionCardWidget.UiB.AmountOutline, Palette.Play))
            .Bind(EvolutionCardWidget.UiB.XAmount).On(Alignment.Bottom, 208f, 424f).Turned(6f);
        // The sticker's image is taken out early in the chain because ByRarity, further along it,
        // needs the image to recolour.
        SceneObject isNew = Skin.Sticker(Skin.Text("Views/Reward/New", 44f), Palette.Danger, 176f).Out(out Image burst)
            .On(Alignment.Bottom, -208f, 888f).Pulsing(0.08f).Attach(ByRarity(burst, Art.Burst))
            .Bind(EvolutionCardWidget.UiB.NewBullet);
        SceneObject arrow = ReadyMark.Build(96f);
        SceneObject bar =
            Skin.FillBar(Palette.Go, 560f, 72f, Skin.Value().Out(out OutlinedTextField cards).Bind(BulletEvoProgressRewardWidget.UiB.XPTextOutline))
            .Part("Fill", fill => fill.Bind(BulletEvoProgressRewardWidget.UiB.CurrentXP))
            .Holding(Icon(Art.Cards, 112f).On(Alignment.Left, -8f, 4f), arrow.On(Alignment.Right, 8f, 4f))
            .On(Alignment.Bottom, 0f, 280f).Run(new BulletEvoProgressRewardWidget())
            .Bind(EvolutionCardWidget.UiB.CardRewardEvoProgress);
        // Looked up by the name that Part uses above: the two strings have to stay the same, or
        // the fill is not found.
        Image fill = bar.Transform.FindDescendant("Fill")!.Require<Image>();
        // Sits on the bar and not on the arrow, since the arrow starts hidden and is what this
        // component switches on and off.
        bar.Attach(new ReadyMark { Fill = fill, Count = cards, Arrow = arrow });
        return Layer(bar, count, isNew).Springing(0.3f, 0.24f, bar, count).Run(new EvolutionCardWidget());
    }

    /// <summary>
    /// The name comes in from 2.2 times its size and settles downwards. The rarity's front layer
    /// has its gradient off, and the colours for it come from the catalog's shared library.
    /// </summary>
    private static SceneObject CharacterName(ContentCatalog catalog) => Column(gap: 0,
            Skin.Value(size: NameSize).Shaded(Palette.Play).AtMost(LineWidth)
                .Bind(CharacterRewardWidget.UiB.CharacterNameOutlineText),
            Skin.LayeredValue().Part("Front", front => front.Require<Label>().GradientEnabled = false)
                .Bind(CharacterRewardWidget.UiB.CharacterRarityOutlineText))
        .On(Alignment.Top, 0f, -NameTop).Springing(from: 2.2f)
        .Run(new CharacterRewardWidget { RarityColorLibrary = catalog.Library<CharacterRarityColorLibrary>().Shared });

    private static SceneObject WorldCards()
    {
        // Made into an array because it is gone through twice, for the rows and for the widget's
        // list. A lazy query would build a second set of cards, and the widget would drive ones
        // that are not on the screen.
        SceneObject[] cards = [.. Enumerable.Range(0, MostWorldBullets).Select(_ => WorldCard())];
        SceneObject heading = Skin.Ribbon(Skin.Text("Views/Reward/NewWorld"), Palette.Pink, 880f, 152f)
            .On(Alignment.Top, 0f, -136f)
            .Holding(Icon(null, 176f).Out(out Image badge).On(Alignment.Left, 72f, 16f));
        // Rows that centre themselves, so that a world of two or three bullets keeps them across from its badge.
        SceneObject rows = Column(gap: 16f, [.. cards.Chunk(WorldCardsInRow).Select(row => Row(gap: 16f, row))])
            .On(Alignment.Center, WorldCardsRight, -72f);
        // Only the heading springs; the rows just fade in with the layer, and the time of the
        // cards' own tween is handed to the widget.
        return Layer(heading, rows)
            .Springing(0.4f, 0.24f, heading)
            .Run(new WorldBadgeRewardWidget
            {
                BulletCardTweenDuration = 0.18f,
                BulletCards = [.. cards.Select(card => card.Require<WorldRewardBulletCard>())],
                SmallWorldBadge = badge,
            });
    }

    /// <summary>
    /// The glow is 360 across against a card of 176 by 224, so it shows all round the card's edge.
    /// </summary>
    private static SceneObject WorldCard() => Box(176f, 224f,
            Skin.Sunburst(Palette.Legendary, 360f).Out(out SceneObject glow).At(Alignment.Center),
            Skin.Card(Palette.Common, 176f, 224f).Out(out Image background).At(Alignment.Center),
            Icon(null, 144f).Out(out Image icon).At(Alignment.Center, 0f, 8f))
        .Attach(new WorldRewardBulletCard { Background = background, Icon = icon, LegendaryEffect = glow });

    private static SceneObject HitCounter()
    {
        // Both titles fill the same box, so each clip turns one on and the other off at time 0.
        // The trigger "Triple" passes false: "Single" gets 0 and "Many" gets 1.
        static AnimationClip Prompt(string trigger, bool isSingle) => new AnimationClip(trigger, 0.1f)
            .Active("Single", (0f, isSingle ? 1f : 0f)).Active("Many", (0f, isSingle ? 0f : 1f));

        SceneObject prompt = Box(LineWidth, 112f,
                Skin.Title("Views/Reward/TapOnce", 80f).Named("Single").Fill().Pulsing(0.03f),
                Skin.Title("Views/Reward/TapMany", 80f).Named("Many").Fill().Pulsing(0.03f))
            .On(Alignment.Top, 0f, -PromptTop).Bind(ChestWidget.UiB.HitText)
            .Attach(new Animator
            {
                Controller = new AnimatorController().State("Idle").OnTrigger(Prompt("Single", true))
            .OnTrigger(Prompt("Triple", false))
            });
        // Placed from the prompt's own offset, 184 + 104 = 288 below the top, so that the markers
        // follow when PromptTop changes.
        SceneObject markers = Row(gap: 16, [.. Enumerable.Range(0, MostHitMarkers).Select(_ => HitMarker())])
            .On(Alignment.Top, 0f, -PromptTop - 104f).Bind(ChestWidget.UiB.Hits);
        // The first and third cheers share the place on the left and the second stands on the
        // right with the tilt mirrored. The prompt and the markers spring after the hold, while
        // the rest only fades in with the layer. The group lets clicks through to the chest behind
        // it.
        return Layer(
                prompt,
                markers,
                Cheer("Views/Reward/Cheer1", Palette.Go, -CheerAside, 12f).Bind(ChestWidget.UiB.Bonus1),
                Cheer("Views/Reward/Cheer2", Palette.Info, CheerAside, -12f).Bind(ChestWidget.UiB.Bonus2),
                Cheer("Views/Reward/Cheer3", Palette.Danger, -CheerAside, 12f).Bind(ChestWidget.UiB.Bonus3),
                Skin.PointingHand(192f).On(Alignment.Center, 136f, -160f).Bind(ChestWidget.UiB.Hand))
            .SpringingAfter(SecondsChestShows, 0.4f, prompt, markers).Group(blocksRaycasts: false).Run(new ChestWidget());
    }

    /// <summary>
    /// The empty star stays in place and the lit one lands on it, shrinking from three times its
    /// size in 0.3 seconds and fully opaque after 0.12. The tweens target the lit star alone.
    /// </summary>
    private static SceneObject HitMarker() =>
        Box(96f, 96f, Icon(Art.StarEmpty, 96f).At(Alignment.Center),
            Icon(Art.Star, 96f).Out(out SceneObject lit).At(Alignment.Center))
            .Attach(new TweenController { Sequence = [RewardMotion.Fade(lit, 0.12f), RewardMotion.Scale(lit, 3f, 0.3f)] });

    private static SceneObject Cheer(string key, Tone tone, float x, float tilt)
    {
        // Swells to full size by 0.25 seconds, creeps to 1.05 by 0.8 and is gone at 1. The sticker
        // also starts at scale 0, so it is unseen both before the first trigger and after each
        // play, when the animator is back in "Idle" and can be triggered again.
        AnimationClip play = new AnimationClip("Play", 1f)
            .Scale("Sticker", (0f, 0f), (0.25f, 1f, Ease.OutBack), (0.8f, 1.05f), (1f, 0f, Ease.InBack));
        return Box(0f, 0f, Skin.Sticker(Skin.Text(key, 72f), tone, 360f).Turned(tilt).At(Alignment.Center).Scaled(0f))
            .On(Alignment.Center, x, CheerHeight)
            .Attach(new Animator { Controller = new AnimatorController().State("Idle").OnTrigger(play, then: "Idle") });
    }

    /// <summary>
    /// The common tone is only what the ribbon starts with: ByRarity swaps its sprite for the
    /// bullet's rarity. The winstreak banner discards the ribbon and keeps its one tone.
    /// </summary>
    private static SceneObject NewBulletBanner() =>
        Banner("Views/Reward/NewBullet", Art.Cards, Palette.Common, out Image ribbon).Attach(ByRarity(ribbon, Art.Ribbon));

    private static SceneObject Banner(string key, Sprite icon, Tone tone, out Image ribbon) => Box(1280f, 560f,
            Skin.Sunburst(Color.White, 900f).On(Alignment.Center, 0f, 64f),
            Icon(icon, 288f).On(Alignment.Center, 0f, 160f).Rocking(8f, 0.6f),
            Skin.Ribbon(Skin.Text(key), tone, 1280f, 240f).Out(out ribbon).On(Alignment.Center, 0f, -80f))
        .At(Alignment.Center).Springing(from: 2.5f, seconds: 0.45f);

    private static SceneObject CloseRow()
    {
        // The three pictures lie over each other in one box under separate keys, so that the
        // widget can show a single icon or a bullet on its card.
        SceneObject icon = Box(80f, 80f,
                Icon(null, 80f).At(Alignment.Center).Bind(IconWidget.UiB.SingleIcon),
                Skin.Card(Palette.Common, 64f, 80f).At(Alignment.Center).Bind(IconWidget.UiB.CardIcon),
                Icon(null, 56f).At(Alignment.Center).Bind(IconWidget.UiB.BulletIcon))
            .Run(new IconWidget()).Bind(UiB.IconWidget);
        // Each button springs and is bound by itself, not the row as a whole, so that one can come
        // up without the other.
        return Row(gap: 32,
                Skin.Button("Views/Reward/Continue", Palette.Go).Springing().Bind(UiB.CloseButton),
                Skin.Button(Palette.Info, Skin.ButtonWidth, Skin.ButtonHeight,
                    Row(gap: 12, Icon(Art.Ad, 64f), Skin.Value("x2", 48f), icon))
                    .Springing().Bind(UiB.DoubleUpButton))
            .At(Alignment.Bottom, 0f, Margin);
    }

    /// <summary>
    /// The key goes on the number alone, so what is written there must not bring its own "x". That
    /// sign is 0.7 of the size: 128 gives 89.6. Callers bind the returned row when they need to
    /// reach both together.
    /// </summary>
    private static SceneObject XAmount(float size, Enum key, Tone tone) =>
        Row(gap: 0, Skin.Value("x", size * 0.7f).Shaded(tone), Skin.Number(size).Shaded(tone).Bind(key));

    /// <summary>
    /// Makes the sprite of each rarity up front, with one command apiece that puts it on the image.
    /// A value added to the enum is picked up here without a change, but Palette.Of must then have
    /// a tone for it.
    /// </summary>
    private static ProjectileRarityStateObject ByRarity(Image image, Func<Tone, Sprite> art)
    {
        var states = new ProjectileRarityStateObject();
        foreach (ProjectileRarity rarity in Rarities)
            states.Commands[rarity] = [new SetImageSprite(image, art(Palette.Of(rarity)))];
        return states;
    }
}
