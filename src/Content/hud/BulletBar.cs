/*
 * Builds the row of bullet cards in the bottom left corner and the skip button over the current
 * one. Each card stacks two looks, one per slot state, and Moves scales them in and out with clips
 * that find them by name. View hands the skip button out so that the caller can give it to
 * MatchHints.Controls, whose bubbles rise while it shows. MatchHints also places its bubbles and
 * the tutorial's hand from CurrentCardTop, so a change of card size moves them too.
 */
using static Quorvix.Pelmora.Content.Ui;
using CardB = Quorvix.Pelmora.MatchScreens.BulletSlotWidget.UiB;
using LookB = Quorvix.Pelmora.MatchScreens.BulletSlotSubWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The cards in the bottom left corner. The current one is the match's main action, and says so.</summary>
internal static class BulletBar
{
    /// <summary>
    /// The skip row needs 192 of this: 40 for the picture, a gap of 8 and up to 144 for the word.
    /// </summary>
    private const float SkipWidth = 216f;
    /// <summary>
    /// The button's top stands 40 + 80 = 120 over the card, and about 125 at full swell, which
    /// OverSkip has to clear.
    /// </summary>
    private const float SkipHeight = 80f;

    /// <summary>
    /// Also the room each card takes whichever look it shows, and the base of CurrentCardTop.
    /// </summary>
    private static readonly Vector2 Large = new(208f, 264f);
    private static readonly Vector2 Small = new(120f, 152f);

    /// <summary>The middle of the current card's top edge, from the screen's bottom left corner.</summary>
    public static Vector2 CurrentCardTop => new(Margin + Large.X / 2f, Margin + Large.Y);

    // Over the current card: further right it would cover the player.
    private static Vector2 SkipCenter => CurrentCardTop + new Vector2(0f, 40f + SkipHeight / 2f);

    /// <summary>How far over the current card's top a bubble stands whose tail clears the skip button, swelling.</summary>
    public const float OverSkip = 168f;

    public static SceneObject View(out SceneObject skip)
    {
        // One instance serves the widgets and the clips, so both work from the same durations. The
        // clips read it once, while the cards are built.
        var timing = new BulletSlotAnimationData
        {
            ActiveInDuration = 0.28f,
            ActiveOutDuration = 0.16f,
            InactiveInDuration = 0.18f,
            InactiveOutDuration = 0.1f,
        };
        // An array, since the cards are read twice below, for their widgets and as children; a
        // lazy query would build them twice.
        SceneObject[] cards = [.. Enumerable.Range(0, BulletSelection.MaxSlots).Select(_ => Card(timing))];

        // The halo stays until the player skips, so it lies on the button, comes and goes with it, and catches nothing.
        SceneObject halo = Skin.Sunburst(Palette.Play, 360f);
        skip = SkipButton(out Image skipCard).Holding(halo);
        // Puts the halo behind the button's other children. The index counts among siblings, so
        // this must follow Holding.
        halo.Transform.SiblingIndex = 0;
        SceneObject tooltip = MatchHints.AboveCurrentCard(MatchHints.Tooltip(Skin.Value(), width: 300f), gap: OverSkip);

        // The halo gets its canvas group here, before Require asks for it. It starts transparent
        // and hidden, and lets presses through to the button under it.
        var view = new BulletSlotView
        {
            Cards = [.. cards.Select(card => card.Require<BulletSlotWidget>())],
            SkipButton = skip.Require<Button>(),
            SkipCard = skipCard,
            SkipTooltip = tooltip.Require<TooltipWidget>(),
            SkipOnboarding = halo.Group(alpha: 0f, blocksRaycasts: false).Hidden().Require<CanvasGroup>(),
            ActiveSpacing = 24f,
            InactiveSpacing = 16f,
            SubSequenceDelay = 0.07f,
        };
        // The tooltip comes last, so it is drawn over the cards and the skip button.
        return Skin.View(view, new BulletSlotViewData(), ViewOrder.MatchControls,
            skip.On(Alignment.BottomLeft, SkipCenter.X, SkipCenter.Y).Hidden(),
            Box(0f, 0f, cards).Named("Cards").InCorner(Alignment.BottomLeft),
            tooltip);
    }

    private static SceneObject Card(BulletSlotAnimationData timing)
    {
        // The fire label is 16 wider than the card, 224 against 208, and blocks the pointer
        // itself, so its overhanging ends can be pressed too.
        SceneObject active = Look(BulletSlotState.Active, Large,
            Icon(null, 168f).At(Alignment.Center, 0f, 16f).Rocking(4f, 2f).Bind(LookB.BulletIcon),
            Damage(36f).At(Alignment.TopRight, 12f, 20f),
            Level(64f).At(Alignment.TopLeft, -12f, 20f),
            Box(Large.X + 16f, 84f, Skin.Text("Views/BulletSlot/Fire", 46f).Fill(new Insets(20f, 20f, 0f, 14f)))
                .Backed(Art.Button(Palette.Play), 0.75f).On(Alignment.Bottom, 0f, 30f).Blocking().Pulsing(0.035f));
        SceneObject waiting = Look(BulletSlotState.Inactive, Small,
            Icon(null, 104f).At(Alignment.Center, 0f, 12f).Bind(LookB.BulletIcon),
            Damage(28f).On(Alignment.Bottom, 0f, 14f),
            Level(52f).At(Alignment.TopLeft, -8f, 12f));

        var widget = new BulletSlotWidget
        {
            AnimationData = timing,
            Looks =
            {
                [BulletSlotState.Active] = active.Require<BulletSlotSubWidget>(),
                [BulletSlotState.Inactive] = waiting.Require<BulletSlotSubWidget>(),
            },
        };

        // Only the look that is showing catches the pointer, not the room that the larger one needs.
        return Skin.Pressable(Large.X, Large.Y, Layer(waiting.Hidden(), active).Named("Container").Group().Bind(CardB.Container))
            .With<Graphic>(area => area.RaycastTarget = false).Named("Card").At(Alignment.BottomLeft).Group()
            .Attach(new Animator { Controller = Moves(timing), Unscaled = true })
            .Bind(CardB.BulletSlotWidget).Run(widget);
    }

    /// <summary>
    /// The order is the drawing order: legendary effects under the card, content over it, the info
    /// badge on top. Placing the centre at half the size puts both looks in the card's bottom left
    /// corner, the small one at (60, 76).
    /// </summary>
    private static SceneObject Look(BulletSlotState state, Vector2 size, params SceneObject[] content) => Box(size.X, size.Y,
        [
            Skin.Sunburst(Palette.Legendary, size.Y * 1.6f).Hidden().Bind(LookB.LegendaryEffectAnimated),
            Icon(Art.Glow, size.Y * 1.4f).Tint(Palette.Legendary).Hidden().Bind(LookB.LegendaryEffectStatic),
            Skin.Card(Palette.Common, size.X, size.Y).Blocking().Bind(LookB.Background),
            .. content,
            Box(56f, 56f, Icon(Art.Info, 30f).Bind(LookB.InfoIcon)).Backed(Art.Badge(Palette.Info))
                .On(Alignment.Right, -8f, -16f).Pulsing(0.1f).Hidden().Bind(LookB.InfoBackground),
        ]).Named($"{state}").On(Alignment.BottomLeft, size.X / 2f, size.Y / 2f).Run(new BulletSlotSubWidget());

    private static SceneObject Damage(float size) =>
        Row(gap: 2, Icon(Art.Blast, size * 1.15f), Skin.Number(size).Bind(LookB.DamageOutline))
            .Pad(new Insets(size * 0.25f, size * 0.45f, 2f, 4f)).Backed(Art.Pill, size / 44f);

    private static SceneObject Level(float size) => Skin.Badge(Skin.Number().Bind(LookB.LevelOutline), size, Palette.Plain);

    private static AnimatorController Moves(BulletSlotAnimationData timing)
    {
        // A look that has gone stays shrunk a moment longer, so that it is switched off before it is let go.
        const float hold = 0.05f;
        AnimatorController controller = new AnimatorController().State("Idle");
        // Covers the whole enum, so a new state also needs a look of its own in Card and an entry
        // in Looks.
        foreach (BulletSlotState state in Enum.GetValues<BulletSlotState>())
        {
            // The path must match the object names: Look names itself after the state, and Card
            // names the layer Container. A rename on one side alone leaves the clip without its
            // target.
            string look = $"Face/Container/{state}";
            (float coming, float going) = (timing.GetDuration(state, isIn: true), timing.GetDuration(state, isIn: false));
            // The clip out lasts longer than its last key: a going of 0.16 gives 0.21, with the
            // scale resting at 0 for the final 0.05.
            controller
                .OnTrigger(new AnimationClip(BulletSlotWidget.TriggerOf(state, isIn: true), coming)
                    .Scale(look, (0f, 0.3f), (coming, 1f, Ease.OutBack)), then: "Idle")
                .OnTrigger(new AnimationClip(BulletSlotWidget.TriggerOf(state, isIn: false), going + hold)
                    .Scale(look, (0f, 1f), (going, 0f, Ease.InBack)), then: "Idle");
        }

        return controller;
    }

    private static SceneObject SkipButton(out Image card)
    {
        SceneObject ad = Price(Art.Ad);
        SceneObject ticket = Price(Art.Ticket);
        // The word has all the room that the card leaves it, so that a longer word, as the German one, keeps most of its size.
        SceneObject button = Skin.Button(Palette.Info, SkipWidth, SkipHeight, Row(gap: 8,
            Box(40f, 52f, Icon(Art.Skip, 36f)).Backed(Art.Card(Palette.Common), 0.2f).Out(out card).Turned(8f),
            Skin.Text("Views/BulletSlot/Skip", 34f).AtMost(144f)), ad, ticket).Named("Skip");
        // Both icons share one corner, so each price sets both of them, and nothing stays lit from
        // the price before. The swell runs to 1.12 in 0.4 seconds and back again, without end.
        return button
            .Attach(new SkipBulletPriceStateObject
            {
                Commands =
                {
                    [SkipBulletPrice.None] = [new SetObjectsActive(false, ad, ticket)],
                    [SkipBulletPrice.Free] = [new SetObjectsActive(false, ad, ticket)],
                    [SkipBulletPrice.Ad] = [new SetObjectsActive(true, ad), new SetObjectsActive(false, ticket)],
                    [SkipBulletPrice.Ticket] = [new SetObjectsActive(false, ad), new SetObjectsActive(true, ticket)],
                },
            })
            .Attach(new TweenController
            {
                Loops = Tween.Endless,
                LoopType = LoopType.Yoyo,
                Sequence = [MatchHints.Swell(button, from: 1f, to: 1.12f, seconds: 0.4f, Ease.InOutSine)],
            });

        static SceneObject Price(Sprite icon) => Icon(icon, 64f).On(Alignment.TopRight, -4f, -4f).Turned(-10f).Hidden();
    }
}
