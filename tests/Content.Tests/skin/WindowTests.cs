/*
 * Runs the game's host in a window on a virtual display, once to look at the picture and once to
 * measure memory. The first test puts a popup over a lit 3D scene, works it with clicks, a drag
 * and the wheel, and compares single pixels of the captured frames with the expected colours. The
 * second fills the screen with buttons, lets it come to rest and counts the bytes allocated while
 * the window draws.
 */
using Quorvix.Engine.Desktop;
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Draws in a real window. The picture is left beside the tests as popup.png.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TestHost game = new();
    private readonly GameWindow window;

    public WindowTests()
    {
        Typeface.Current = new SystemTypeface();
        window = new GameWindow(game.Host, new WindowOptions { IsInteractive = false });
    }

    /// <summary>
    /// The reverse of the order of creation: the window draws the host, so it goes first, and the
    /// display goes last.
    /// </summary>
    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
        display.Dispose();
    }

    [Fact]
    public void A_popup_over_a_sunlit_scene_is_drawn_clicked_and_scrolled()
    {
        Camera camera = BuildGarden();
        SampleView view = new Template("Shop", SweetShop).Instantiate<SampleView>();
        ScrollView list = view.FindInChildren<ScrollView>()!;
        Button[] prices = list.FindAllInChildren<Button>();
        List<Button> bought = [];
        // Each pass of the loop has its own price variable, so every handler adds its own button.
        foreach (Button price in prices)
            price.Clicked += () => bought.Add(price);

        game.Step();
        // Captured before the popup's transition is played, to read the ground in the sun and in
        // the ball's shadow.
        Screenshot scene = window.Capture();
        Color lit = scene.At(camera.WorldToScreen(new Vector3(-2, 0, -2)).XY);
        Color shadowed = scene.At(camera.WorldToScreen(new Vector3(-3.9f, 0, 0)).XY);
        Assert.True(shadowed.Luminance < lit.Luminance * 0.9f, $"{shadowed} is not in the shadow beside {lit}.");

        view.Transitions.SequenceAndForget(Transition.TransitionIn, blockScreen: false);
        game.Run(1);
        game.Click(prices[0].RectTransform.ScreenRect.Center);
        // The last row is still scrolled out of the viewport, so its button can't be clicked yet.
        Assert.Null(InterfaceProbe.ClickPoint(prices[^1].SceneObject));
        Vector2 grip = prices[1].RectTransform.ScreenRect.Center;
        // The drag starts on the second price button, which must not count as a click: the list of
        // bought items may hold only the first and the last.
        game.Drag(grip, grip + new Vector2(0, 120));
        game.Input.TurnWheel(-10);
        game.Run(2);
        game.Click(InterfaceProbe.ClickPoint(prices[^1].SceneObject)!.Value);
        game.Run(1);

        Screenshot popup = window.Capture();
        popup.Save(Path.Combine(AppContext.BaseDirectory, "popup.png"));
        Assert.Equal([prices[0], prices[^1]], bought);
        Assert.Empty(InterfaceProbe.OverflowingLabels());
        Rect button = prices[^1].RectTransform.ScreenRect;
        // Sampled near the button's right edge, away from its middle, to meet the plain plate.
        AssertNear(Palette.Go, popup.At(new Vector2(button.Max.X - 24, button.Y + 36)));

        // Rows that were scrolled out lie behind this spot, and the mask must hide them.
        Rect viewport = list.Viewport.ScreenRect;
        AssertNear(Palette.Panel, popup.At(new Vector2(viewport.X + 40, viewport.Max.Y + 30)));
    }

    [Fact]
    public void A_still_screen_of_300_elements_allocates_nothing_in_a_frame()
    {
        new Template("Crowd", () => Layer(Skin.ScrollColumn(Grid(10, new Vector2(180, 96), 8,
            [.. Enumerable.Range(0, 60).Select(i => Skin.PriceButton(CurrencyType.Coin, Skin.Value($"{i}"), 180, 96))])).Fill())
            .Attach(new Canvas())).Instantiate();
        game.Input.MovePointer(Screen.Size / 2 + new Vector2(90, 60));
        game.Run(1);
        // Counted by scene object, since one object can carry several components.
        Assert.True(InterfaceProbe.Visible<UiComponent>().Select(part => part.SceneObject).Distinct().Count() >= 300);

        // Past the first verdict of the window's draw-time budget, which is taken every fifteen draws; a whole second is
        // then measured, so that the later verdicts are in it too.
        for (int frame = 0; frame < 20; frame++)
            window.Step();

        // A verdict that changes the budget's step builds the window's targets anew, and a busy machine can bring one
        // about in any second; a screen that allocates as it draws does so in every second measured.
        long fewest = long.MaxValue;
        // The lowest of up to three seconds counts, and the loop ends at the first zero: 4096 and
        // then 0 passes, while 512 in all three fails.
        for (int second = 0; second < 3 && fewest > 0; second++)
        {
            // The counter covers the current thread alone, so what other threads allocate
            // meanwhile does not disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 60; frame++)
                window.Step();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }

    /// <summary>
    /// The limit is a distance across the three channels together: 0.04 off in each gives about
    /// 0.07 and passes, 0.05 in each gives about 0.09 and fails.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector3.Distance(expected.ToVector3(), actual.ToVector3()) < 0.08f, $"It is {actual.ToHex()}.");

    private static Camera BuildGarden()
    {
        new SceneObject("Sun") { Transform = { Euler = new Vector3(45, 90, 0) } }.Add<Sun>();
        Atmosphere.Sky = Materials.Sky("Noon", Color.Rgb(0x3FA4FF), Color.Rgb(0xCDEEFF), hazeStart: 15, hazeEnd: 90);
        var garden = new SceneObject("Garden");
        // The ground's upper face lies at y = 0, where the test takes its samples. The sun stands
        // at 45 degrees, so the shadow of the ball, whose centre is 1 high, moves 1 along x, from
        // -5.3 to about -4.3, and covers the sample at -3.9.
        garden.AddModel(Shapes.Box(300, 1, 300).At(0, -0.5f, 0).Paint(0x8FD16A)
            + Shapes.Ball(1).At(-5.3f, 1, 0).Paint(0xFF4F6D).Glossy()
            + Shapes.Cube(1.6f, 0.2f).At(5.5f, 0.8f, 0).Paint(0xFFC928));
        return new SceneObject("Camera") { Transform = { Position = new Vector3(0, 4, -7), Euler = new Vector3(20, 0, 0) } }
            .Add<Camera>();
    }

    /// <summary>
    /// Seven rows with icons 96 high and six gaps of 12 need at least 744, more than the 520 of the
    /// well, so the last row can be reached only by scrolling. The names mix scripts, which puts
    /// them all through the check for overflowing labels.
    /// </summary>
    private static SceneObject SweetShop()
    {
        (Sprite Icon, string Name)[] goods =
        [
            (Art.Gift, "Surprise"), (Art.Crown, "Crown"), (Art.Flame, "Hot streak"), (Art.Heart, "Extra health"),
            (Art.Cards, "Колода карт"), (Art.Chest, "たからばこ 宝箱"), (Art.Coins, "Pile of coins"),
        ];
        return Skin.View(new SampleView(), new SampleData(), ViewOrder.Popup, Skin.Popup(Skin.Value("Sweet shop"),
            Skin.Well(Skin.ScrollColumn(Column(gap: 12, [.. goods.Select(Line)])).Size(800, 520)).Pad(16),
            Skin.ProgressBar(Palette.Play, 800, label: Skin.Value("6 / 10")).With<Slider>(bar => bar.Value = 0.6f),
            Skin.CloseButton()));

        // The name takes up the width left over, which pushes the price button to the end of the
        // row.
        static SceneObject Line((Sprite Icon, string Name) good) =>
            Row(gap: 20, Icon(good.Icon, 96), Skin.Value(good.Name).Align(Alignment.Left).Grow(),
                Skin.PriceButton(CurrencyType.Gem, Skin.Value("120"), 240, 96))
            .Pad(new Insets(24, 20, 16, 16)).Width(800).Backed(Art.Tile(Palette.Panel));
    }
}
