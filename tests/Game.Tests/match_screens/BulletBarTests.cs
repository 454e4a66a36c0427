/*
 * Checks the bar of bullet cards in the real interface: how the cards are arranged and animated,
 * what clicks report, when the skip button beckons, and which pictures and screen area the bar
 * holds. Fill shows the bar and hands it the bullets, then Arrange picks the current one by its
 * offset.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class BulletBarTests : HudFixture
{
    /// <summary>
    /// Set by Fill, which a test must therefore call before anything else that touches the bar.
    /// </summary>
    private BulletSlotView bar = null!;

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    public void A_skip_leaves_the_cards_as_the_next_offset_arranges_them_even_in_slow_motion(int count, int offset)
    {
        Fill([.. Enumerable.Range(0, count).Select(_ => Bullet())]);
        Arrange(offset);
        // At this scale an animation on game time would get only 0.02 seconds along within the
        // limit of 2, so the step has to run on unscaled time.
        Time.Scale = 0.01f;

        Game.Finish(bar.AnimateStepAsync(), limitSeconds: 2f);
        Game.Run(0.2f);
        Rect[] afterSkip = Looks();
        // Arranging the next offset directly gives the reference layout, so the test needs no
        // coordinates of its own.
        Arrange(offset + 1);

        Assert.Equal(count, afterSkip.Length);
        Assert.Equal(Looks(), afterSkip);

        static Rect[] Looks() => [.. SceneLoader.FindAll<BulletSlotSubWidget>().Select(look => look.Rect.ScreenRect)];
    }

    [Fact]
    public void The_card_that_comes_up_for_a_new_turn_grows_into_its_place_and_only_then()
    {
        Fill(Bullet(), Bullet(), Bullet());
        Arrange(0);
        float full = Width();
        // Arranging the same offset again must not start the growth; only the change to offset 1
        // does.
        Arrange(0);
        Assert.Equal(full, Width(), 1);

        Arrange(1);
        float arriving = Width();
        Game.Run(0.6f);

        Assert.InRange(arriving, full * 0.5f, full * 0.95f);
        Assert.Equal(full, Width(), 1);
        Arrange(1);
        Assert.Equal(full, Width(), 1);

        float Width() => bar.CurrentCard.Looks[BulletSlotState.Active].Rect.ScreenRect.Width;
    }

    [Fact]
    public void The_large_card_answers_with_its_index_and_the_skip_hint_blocks_nothing()
    {
        StorageLocator.Service.Progress.GameplayStats.GamesWon = 2;
        Fill(Bullet(), Bullet(), Bullet());
        Arrange(2);
        List<int> clicked = [];
        bar.OnBulletClicked += clicked.Add;
        // -1 can be no card's index, so one list records both kinds of click and their order.
        bar.OnSkipClicked += () => clicked.Add(-1);
        bar.SetSkipButtonVisible(true);
        bar.ShowSkipTutorialOverlay("Skip it!");
        Game.Run(0.5f);

        Click(bar.CurrentCard);
        Click(bar.SkipButton);

        Assert.Equal([2, -1], clicked);
        Assert.Null(EventSystem.ClickTargetAt(Screen.Size * new Vector2(0.75f, 0.5f)));
    }

    [Theory]
    [InlineData(ProjectileRarity.Common, 15, false)]
    [InlineData(ProjectileRarity.Common, 16, true)]
    [InlineData(ProjectileRarity.Legendary, 5, true)]
    public void The_skip_button_beckons_when_the_next_bullet_is_much_better(ProjectileRarity rarity, float damage, bool beckons)
    {
        StorageLocator.Service.Progress.GameplayStats.GamesWon = 2;
        // With the second of two bullets current, the next one wraps round to the first, which
        // carries the row's values. Against a plain common bullet of 10 damage, 15 is not enough
        // and 16 is, while a legendary one beckons even with 5.
        Fill(Bullet(rarity, damage), Bullet());
        Arrange(1);
        bar.SetSkipButtonVisible(true);

        bar.RefreshSkipTween();
        Game.Run(0.2f);

        Assert.Equal(beckons, bar.SkipButton.Transform.LocalScale.X > 1f);
    }

    [Fact]
    public void Every_picture_is_given_back_once()
    {
        Fill(Bullet(), Bullet());
        // The test takes a hold of its own, the third beside the bar's two. Had the second release
        // below given anything back again, this hold would be gone and the count 0 instead of 1.
        Game.Finish(Library<ProjectileSpriteLibrary>().LoadAssetAsync(Projectile.Knife));
        Assert.Equal((3, 2, 2, 1), Held());

        bar.ReleaseBulletSelection();
        bar.ReleaseBulletSelection();
        Game.Step(2);

        Assert.Equal((1, 0, 0, 0), Held());

        static (int, int, int, int) Held() => (
            Library<ProjectileSpriteLibrary>().RefCount(Projectile.Knife),
            Library<RarityCardSpriteLibrary>().RefCount(ProjectileRarity.Common),
            Library<RarityCardMediumSpriteLibrary>().RefCount(ProjectileRarity.Common),
            Library<RarityCardIconSpriteLibrary>().RefCount(ProjectileRarity.Common));
    }

    // What the aiming camera keeps the shooter clear of: every card and the skip button as drawn, and not the rest of the
    // screen; nothing once the cards are hidden.
    [Fact]
    public void The_cards_reach_takes_in_every_card_and_the_skip_button_as_drawn()
    {
        StorageLocator.Service.Progress.GameplayStats.GamesWon = 2;
        Fill(Bullet(), Bullet(), Bullet());
        Arrange(1);
        bar.SetSkipButtonVisible(true);
        Game.Run(0.5f);
        IBulletCardsReach reach = BulletCardsReach.Of(bar)!;
        var corners = new Vector2[16];
        // The call fills the buffer and returns how many corners it wrote, and the slice is copied
        // after that.
        Vector2[] reached = corners[..reach.Corners(corners)];

        Rect[] drawn = [.. SceneLoader.FindAll<BulletSlotSubWidget>().Where(look => look.SceneObject.ActiveInHierarchy)
            .Select(look => look.Rect.ScreenRect).Append(bar.SkipButton.RectTransform.ScreenRect)];
        Assert.Equal(4, drawn.Length);
        Assert.True(reach.IsVisible);
        // One pixel inside the upper right corner is the farthest point of a rectangle that has to
        // be covered.
        Assert.All(drawn, rect => Assert.True(Covered(rect.Max - Vector2.One), $"{rect} is not covered."));
        Assert.False(Covered(Screen.Size * new Vector2(0.5f, 0.45f)));

        ViewLocator.Service.Hide(bar);
        Game.Run(1f);
        Assert.False(reach.IsVisible);

        // Corners are fractions of the screen, and each covers what lies to its left and below it.
        bool Covered(Vector2 at) => reached.Any(corner => at.X / Screen.Width <= corner.X && at.Y / Screen.Height <= corner.Y);
    }

    private static BulletBlueprint Bullet(ProjectileRarity rarity = ProjectileRarity.Common, float damage = 10f) =>
        new(Projectile.Knife, 0) { Data = new() { Rarity = rarity, MinLevelDamage = damage, MaxLevelDamage = damage } };

    private void Fill(params List<BulletBlueprint> bullets)
    {
        bar = Shown<BulletSlotView>();
        Game.Finish(bar.SetBulletSelectionAsync(new BulletSelection(bullets)));
    }

    /// <summary>
    /// The offset has to be set before the slots are arranged by it, and the frame afterwards lets
    /// the new layout be measured.
    /// </summary>
    private void Arrange(int offset)
    {
        bar.SetOffset(offset);
        bar.ArrangeSlots();
        Game.Step();
    }
}
