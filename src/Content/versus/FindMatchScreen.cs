using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.MatchScreens.FindMatchView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The search. The player's side is laid out as on the versus screen, which takes over from it without a jump.</summary>
internal static class FindMatchScreen
{
    // The dots hop where the rival's cards will land on the versus screen, as the player's reel mirrored.
    private static readonly Vector2 RivalReelMiddle = new(
        Margin + (BulletSelection.MaxSlots * VersusCards.Width + (BulletSelection.MaxSlots - 1) * VersusCards.Spacing) / 2f,
        Margin + VersusCards.Height / 2f);

    public static SceneObject View()
    {
        SceneObject[] slots = [.. Enumerable.Range(0, BulletSelection.MaxSlots).Select(_ => VersusCards.ReelSlot())];
        var reel = new BulletSelectionVisualizer
        {
            IntervalCount = 5,
            IntervalEase = Ease.InQuad,
            MinMaxIntervals = new Vector2(0.04f, 0.13f),
            Slots = [.. slots.Select(slot => slot.Require<BulletSlotVisualizer>())],
        };
        SceneObject player = FighterPlates.Fighter(isPlayer: true, slidesInAfter: 0f);
        SceneObject pickName = TopBarScreens.PickName();
        var view = new FindMatchView
        {
            PickNameWidget = pickName.Require<PickNameWidget>(),
            VsPlayerWidget = player.Require<VsPlayerWidget>(),
            Visualizer = reel,
            SearchLength = new Vector2(1.1f, 2f),
            OfflineSearchLength = new Vector2(2.4f, 3f),
        };
        return Skin.View(view, new FindMatchViewData(), ViewOrder.Screen,
            Layer().Blocking(),
            player,
            Row(VersusCards.Spacing, slots).InCorner(Alignment.BottomLeft).SlideIn(0f, -280f).Run(reel),
            Status().OverFighter(isPlayer: false).SlideIn(0f, 2f * FighterPlates.Height),
            Row(gap: 24, [.. Enumerable.Range(0, 3).Select(Dot)]).On(Alignment.BottomRight, -RivalReelMiddle.X, RivalReelMiddle.Y),
            pickName);
    }

    private static SceneObject Status() => Box(FighterPlates.Width, FighterPlates.Height,
        Skin.Value("", 46f).Fill(new Insets(32f, 32f, 8f, 20f)).Pulsing(0.025f, 0.9f).Bind(UiB.PlayerNameOutline),
        // Two lines rather than small letters: the French and the Japanese notice are longer than the plate.
        Row(gap: 16, Icon(Art.Offline, 64f), Skin.Paragraph("Views/Vs/Offline", 392f, 34f).Align(Alignment.Left).Bind(UiB.OfflineText))
            .At(Alignment.Center, 0f, 6f).PopIn().Hidden().Bind(UiB.OfflineTextParent)).Backed(Art.Tile(Palette.Night));

    private static SceneObject Dot(int index)
    {
        const float seconds = 0.9f;
        AnimationClip hop = new AnimationClip("Hop", seconds, loop: true)
            .Move("Dot", time => Vector3.Up * 36f * MathF.Max(MathF.Sin((time / seconds - index * 0.16f) * MathF.Tau), 0f));
        return Box(56f, 56f, Icon(Art.RoundButton(Palette.Paper), 56f).Named("Dot")).Attach(new Animator { Controller = hop });
    }
}
