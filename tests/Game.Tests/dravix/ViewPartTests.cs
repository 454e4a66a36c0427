/*
 * Exercises single interface parts in a simulated game: a masked scroll list, state buttons, link
 * buttons, state commands, a tooltip and the padding for wide screens. A test builds its widgets
 * on a sheet, drives them through Game with steps, clicks and drags, and then compares recorded
 * events or final values. Tile lays out the scroll list, and StateButtonWith builds a button whose
 * extra parts the caller supplies. Animations advance only as Game runs frames, so the number of
 * steps between two asserts matters.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class ViewPartTests : ViewFixture
{
    [Fact]
    public void The_masker_reports_the_tiles_that_enter_and_leave_a_scaled_list()
    {
        RectTransform viewport = RectTransform.Create("Viewport", Sheet());
        viewport.Size = new Vector2(250, 100);
        // At zero scale nothing may be reported. The changes list is not cleared before the first
        // assert, so an entry from these two steps would make it fail.
        viewport.LocalScale = Vector3.Zero;
        RectTransform content = Tile(viewport, 0, 1000);
        ScrollView list = viewport.SceneObject.Add(new ScrollView { Content = content, Horizontal = true });
        WidgetMasker masker = viewport.SceneObject.Add(new WidgetMasker { ScrollRect = list, ViewportMargins = viewport });
        List<(int, bool)> changes = [];
        masker.OnWidgetVisibilityChanged += changes.AddRange;

        masker.ForceReload([.. Enumerable.Range(0, 10).Select(i => Tile(content, i * 100, 90).SceneObject.Add<WidgetMaskable>())]);
        Game.Step(2);
        viewport.LocalScale = new Vector3(0.5f);
        Game.Step();
        Assert.Equal([(1, true), (0, true), (2, true)], changes);

        changes.Clear();
        // The content is 1000 wide and the viewport 250, which leaves 750 to scroll. 100 / 750
        // therefore moves the list by one tile: tile 0 drops out, tile 3 comes in, and tiles 1 and
        // 2 stay without a report.
        list.HorizontalNormalizedPosition = 100f / 750;
        Game.Step();
        Assert.Equal([(0, false), (3, true)], changes);
    }

    [Fact]
    public void A_state_button_walks_its_states_and_never_drifts_from_its_scale()
    {
        List<string> ran = [];
        StateButton button = StateButtonWith(root =>
        {
            root.Require<StateButton>().States = [ButtonState.Default, ButtonState.Off, ButtonState.On];
            root.Add(new StateActionEvent { States = [ButtonState.On], CallbackEvent = () => ran.Add("on") });
            root.Add(new StateFeedbackPunchScale { States = [ButtonState.Off, ButtonState.On] });
        });
        button.Interact += _ => ran.Add(button.CurrentState.ToString());
        for (int i = 0; i < 3; i++)
            Game.Click(Middle);
        // The punch must still be under way here, or the check for a scale of exactly one a second
        // later would prove nothing.
        Assert.NotEqual(Vector3.One, button.Transform.LocalScale);
        Game.Run(1);

        // Three clicks walk Off, On and back to Default. The lower-case entry comes first because
        // the state's own callback runs before Interact is raised.
        Assert.Equal(["Off", "on", "On", "Default"], ran);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("example.org; reboot", false)]
    [InlineData("", false)]
    public void A_link_button_opens_web_addresses_only(string url, bool opens)
    {
        StateButtonWith(root => root.Add(new StateActionOpenUrl { Url = url }));
        Game.Click(Middle);
        Assert.Equal(opens ? [url] : [], Desktop.Calls);
    }

    [Fact]
    public void The_commands_of_a_state_run_in_order_and_a_state_without_any_changes_nothing()
    {
        Image plate = Cover(Sheet()).Add<Image>();
        // There is no entry for false, so the second SetState must leave the plate as it was. The
        // colour keeps the alpha of 0.5 because the second command ignores alpha.
        var looks = new BooleanStateCommands
        {
            [true] = [new SetGraphicAlpha(plate, 0.5f), new SetGraphicColor(plate, Color.Red, ignoreAlpha: true)],
        };
        looks.SetState(true);
        looks.SetState(false);
        Assert.Equal(Color.Red.WithAlpha(0.5f), plate.Color);
    }

    [Fact]
    public void A_lifted_tooltip_takes_a_slow_click_and_then_goes_back_and_catches_nothing()
    {
        Transform home = Cover(Sheet()).Transform;
        SceneObject tip = Cover(home);
        int clicks = 0;
        tip.Add<Touchable>();
        tip.Add<Button>().Clicked += () => clicks++;
        TooltipWidget tooltip = tip.Add(new TooltipWidget { CanvasGroup = tip.Add<CanvasGroup>() });
        tooltip.TryRenderOnTop();
        tooltip.Show(interactable: true);
        Game.Run(1);
        Assert.Equal((1f, home.Root), (tooltip.CanvasGroup.Alpha, tip.Transform.Parent));

        // Pressing and releasing on one spot over 20 frames makes the slow click. The test never
        // hides the tooltip itself, so this click has to close it, and the later click must reach
        // nothing.
        Game.Drag(Middle, Middle, frames: 20);
        Game.Run(1);
        Game.Click(Middle);
        Assert.Equal((0f, home, 1), (tooltip.CanvasGroup.Alpha, tip.Transform.Parent, clicks));
    }

    [Theory]
    [InlineData(1.78f, 0)]
    [InlineData(2f, 84)]
    [InlineData(2.4f, 150)]
    public void Wider_screens_get_more_padding_at_the_sides(float aspect, float side) =>
        Assert.Equal(new Insets(side, side, 150, 150), new LayoutAspectRatioCompensator().GetNewPadding(aspect));

    private static RectTransform Tile(Transform parent, float x, float width)
    {
        RectTransform tile = RectTransform.Create("Tile", parent);
        tile.Pin(new Vector2(0, 0.5f), new Vector2(x, 0));
        tile.Size = new Vector2(width, 100);
        return tile;
    }

    /// <summary>
    /// The parts run after Button and StateButton are added, so they can require either one. The
    /// factory returns the top object of the sheet, which is why the button is searched for among
    /// the children of the instance.
    /// </summary>
    private static StateButton StateButtonWith(Action<SceneObject> parts) => new Template("Button", () =>
    {
        SceneObject root = Sheet().Children[0].SceneObject;
        root.Add<Button>();
        root.Add<StateButton>();
        parts(root);
        return root.Transform.Root.SceneObject;
    }).Instantiate().FindInChildren<StateButton>()!;
}
