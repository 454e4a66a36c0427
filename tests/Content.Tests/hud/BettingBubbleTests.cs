using BetB = Quorvix.Pelmora.MatchScreens.SpeechBubbleBettingWidget.UiB;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>
/// The finisher's bet bubble keeps its title clear of the info button that sits on its corner, and itself clear of the
/// health bars over the fighter that it follows; a word bubble over a fighter keeps over the fighter's head.
/// </summary>
public sealed class BettingBubbleTests : InTheHub
{
    // "Mach ihn fertig!" fills the bubble's width, and its "!" ran into the button; the Italian note is the longest.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("pt")]
    [InlineData("it")]
    public void The_title_and_the_info_note_keep_clear_of_the_info_button(string language)
    {
        using (MatchInterfaceIn(language))
        {
            new SceneObject("Camera").AddStackCamera(CameraStackType.Base).Transform.Position = new Vector3(0f, 0f, -10f);
            var fighter = new SceneObject("Fighter");
            var bubble = BetShownOver(fighter.Transform, coins: 50);
            OpenTheNote(bubble);

            Rect button = bubble.Bindings.Get<SceneObject>(BetB.InfoButton).RectTransform.ScreenRect;
            Label title = bubble.Bindings.Get<Label>(BetB.TitleText);
            Label info = bubble.Bindings.Get<Label>(BetB.InfoText);
            Assert.True(bubble.Bindings.Get<SceneObject>(BetB.InfoBubble).ActiveSelf, "The info button did not open the note.");

            // The button is round; the letters' outline reaches a tenth of an em past their box.
            foreach (Label words in (Label[])[title, info])
            {
                Rect box = words.RectTransform.ScreenRect;
                Vector2 nearest = Vector2.Clamp(button.Center, box.Min, box.Max);
                float gap = Vector2.Distance(nearest, button.Center) - (button.Width / 2f) - (words.DrawnFontSize * 0.1f);
                Assert.True(gap >= 0f, $"\"{words.Text}\" runs {-gap:0} px into the info button.");
                Assert.False(words.Overflows, $"\"{words.Text}\" overflows.");
            }

            // The note says what the button is for in a line or two, not a column of single words.
            Assert.True(info.TextSize.Y < 2.5f * 1.2f * info.DrawnFontSize, $"\"{info.Text}\" takes {info.TextSize.Y:0} px of height.");
        }
    }

    // It followed the player's head up into the top of the picture and covered the health bars and their numbers at the
    // shot that decides the match; its note hung under the quit and help buttons. Each drawn part of it, the note open,
    // stays under them and inside the screen, wherever the fighter stands, and it still stands over its fighter.
    [Theory]
    [InlineData(0.3f, 0.85f, true)]
    [InlineData(0.5f, 0.97f, true)]
    [InlineData(0.02f, 0.8f, false)]
    [InlineData(0.95f, 0.9f, false)]
    public void The_bubble_and_its_note_keep_under_the_health_bars_and_on_the_screen(float x, float y, bool overFighter)
    {
        using (MatchInterfaceWithTheBars())
        {
            var fighter = FighterSeenAt(x, y);
            var bubble = BetShownOver(fighter.Transform, coins: 350);
            OpenTheNote(bubble);

            float under = UnderTheBars();
            foreach (Graphic drawn in bubble.SceneObject.FindAllInChildren<Graphic>())
            {
                Rect box = drawn.RectTransform.ScreenRect;
                Assert.True(box.Max.Y <= under, $"{drawn.SceneObject.Name} reaches {box.Max.Y - under:0} px into the bars.");
                Assert.True(box.Min.X >= 0f && box.Max.X <= Screen.Width, $"{drawn.SceneObject.Name} leaves the screen: {box}.");
            }

            Rect body = bubble.Bindings.Get<RectTransform>(BetB.Content).ScreenRect;
            if (overFighter)
                Assert.InRange(body.Center.X - (x * Screen.Width), -2f, 2f);
        }
    }

    // Stopped under the health bars too, the call for help over a fighter high in the picture came down over the
    // fighter's head, its tail pointing at the fighter's feet. It stands over the head and points at the fighter,
    // wherever the fighter stands; at the screen's side it stays on the screen, and its tail, pushed in with it, pointed
    // past the fighter.
    [Theory]
    [InlineData(SpeechBubble.TextTapS, 0.5f, 0.85f)]
    [InlineData(SpeechBubble.TextM, 0.3f, 0.75f)]
    [InlineData(SpeechBubble.TextTapS, 0.02f, 0.6f)]
    [InlineData(SpeechBubble.TextM, 0.97f, 0.5f)]
    public void A_word_bubble_keeps_over_its_fighters_head_and_on_the_screen(SpeechBubble kind, float x, float y)
    {
        using (MatchInterfaceWithTheBars())
        {
            var fighter = FighterSeenAt(x, y);
            ISpeechBubble shown = Test.Finish(Views.Require<ISpeechBubbleView>().ShowFollowTarget(
                kind, fighter.Transform, GameLocalization.SpeechBubbles.GetHelp()))!;
            Test.Run(0.8f);
            Layout.Flush();

            var bubble = (SpeechBubbleTextWidget)shown;
            var content = bubble.Bindings.Get<RectTransform>(SpeechBubbleTextWidget.UiB.Content);
            Rect body = content.ScreenRect;
            Rect tail = ((RectTransform)content.FindDescendant("Tail")!).ScreenRect;
            Vector2 point = new Vector2(x, y) * Screen.Size;
            Assert.True(body.Min.X >= 0f && body.Max.X <= Screen.Width, $"The bubble leaves the screen: {body}.");
            Assert.True(tail.Min.Y >= point.Y + 100f, $"The tail's tip is {tail.Min.Y - point.Y:0} px over the fighter's middle.");
            if (x is > 0.1f and < 0.9f)
                Assert.InRange(tail.Center.X - point.X, -2f, 2f);
            AssertTailPointsAt(content, new Rect(point - new Vector2(24f), new Vector2(48f)));
        }
    }

    // On a tall fighter, its ears or its tall hat reaching higher than the bubble hangs over its middle, the bet bubble sat
    // on its head; then, held down by the health bars, it stood off beside the fighter's gun, out over the middle of the
    // picture. It stands over the fighter, the tip of its tail on the fighter's top, and under the bars it comes down over
    // the top fifth of the fighter at most. Only where it would cover more does it stand beside the head, close to it, on
    // the side of the nearer edge where that has room. Its tail points at the fighter wherever it stands.
    [Theory]
    [InlineData(0.3f, 0.35f, Over)]
    [InlineData(0.3f, 0.48f, Over)]
    [InlineData(0.3f, 0.6f, RightOfHead)]
    [InlineData(0.45f, 0.7f, LeftOfHead)]
    [InlineData(0.3f, 0.7f, RightOfHead)]
    [InlineData(0.75f, 0.7f, LeftOfHead)]
    public void The_bubble_stands_over_a_tall_fighter_or_close_beside_its_head(float x, float y, int stand)
    {
        using (MatchInterfaceWithTheBars())
        {
            Transform marker = FighterSeenAt(x, y, out Rect figure, out Rect gun);
            var bubble = BetShownOver(marker, coins: 350);
            Layout.Flush();

            float under = UnderTheBars();
            var content = bubble.Bindings.Get<RectTransform>(BetB.Content);
            Rect body = content.ScreenRect, tail = ((RectTransform)content.FindDescendant("Tail")!).ScreenRect;
            Rect reach = body;
            foreach (Graphic drawn in bubble.SceneObject.FindAllInChildren<Graphic>())
            {
                Rect box = drawn.RectTransform.ScreenRect;
                Assert.True(box.Max.Y <= under, $"{drawn.SceneObject.Name} reaches {box.Max.Y - under:0} px into the bars.");
                Assert.False(box.Overlaps(gun), $"{drawn.SceneObject.Name} at {box} covers the gun at {gun}.");
                if (drawn.SceneObject.Name == "Tail")
                    continue;
                reach = Around(reach, box);
                if (stand != Over)
                    Assert.False(box.Overlaps(figure), $"{drawn.SceneObject.Name} at {box} covers the fighter at {figure}.");
            }

            if (stand == Over)
            {
                Assert.InRange(body.Center.X - (x * Screen.Width), -2f, 2f);
                Assert.True(figure.Max.Y - body.Min.Y <= 0.2f * figure.Height,
                    $"The bubble comes {(figure.Max.Y - body.Min.Y) / figure.Height:P0} of the way down the fighter.");
                Assert.True(tail.Min.Y <= MathF.Max(figure.Max.Y, body.Min.Y) + 12f,
                    $"The tail's tip stands {tail.Min.Y - figure.Max.Y:0} px over the fighter.");
            }
            else
            {
                // A gun held as high as the bubble is stood beside too.
                Rect near = gun.Max.Y > reach.Min.Y ? Around(figure, gun) : figure;
                float gap = stand == LeftOfHead ? near.Min.X - reach.Max.X : reach.Min.X - near.Max.X;
                Assert.InRange(gap, 0f, 32f);
            }

            AssertTailPointsAt(content, figure);
        }
    }

    // The match's interface with its health bars in first, so that a bubble is placed under them from the start.
    private IDisposable MatchInterfaceWithTheBars()
    {
        IDisposable match = MatchInterfaceIn("en");
        Views.Show<IHealthBarView>();
        Test.Run(1f);
        return match;
    }

    // The bet bubble over a fighter, settled in its place.
    private SpeechBubbleBettingWidget BetShownOver(Transform fighter, int coins)
    {
        var bubble = (SpeechBubbleBettingWidget)Test.Finish(Views.Require<ISpeechBubbleView>().ShowFollowTarget(
            SpeechBubble.Betting, fighter,
            GameLocalization.SpeechBubbles.GetBettingWidgetData(CurrencyType.Coin, CurrencyType.Coin, coins, 150)))!;
        Test.Run(0.8f);
        return bubble;
    }

    private void OpenTheNote(SpeechBubbleBettingWidget bubble)
    {
        bubble.Bindings.Get<Button>(BetB.InfoButton).Click();
        Test.Run(0.3f);
        Layout.Flush();
    }

    // The height on the screen below which the health bars leave the picture free.
    private static float UnderTheBars()
    {
        var bars = HealthBarsReach.Of(Views.Require<IHealthBarView>())!;
        return Screen.Height * (1f - MathF.Max(bars.Depth, bars.MiddleDepth));
    }

    private const int Over = 0, LeftOfHead = 1, RightOfHead = 2;

    // A fighter standing where the camera sees it at (x, y) of the picture, ten metres off.
    private static SceneObject FighterSeenAt(float x, float y)
    {
        Camera camera = new SceneObject("Camera").AddStackCamera(CameraStackType.Base);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        return new SceneObject("Fighter") { Transform = { Position = camera.ViewportToWorld(new Vector3(x, y, 10f)) } };
    }

    // A tall fighter, its middle seen at (x, y): a body with tall ears, hung outside the fighter as a spawned jelly's is
    // under its solver, a tall hat worn on top and a gun held out low. It answers the marker of its centre of
    // mass, which leaves the fighter once it is spawned, and where the camera sees the body and the hat, and the gun.
    private static Transform FighterSeenAt(float x, float y, out Rect figure, out Rect gun)
    {
        SceneObject fighter = FighterSeenAt(x, y);
        Vector3 middle = fighter.Transform.Position;
        var body = new SceneObject("Body") { Transform = { Position = middle } }
            .Add(new MeshRenderer { Mesh = Shapes.Box(1.2f, 1.6f, 1f).Mesh });
        fighter.Add(new SoftbodyVisuals { MeshRenderer = body }).SetVisibility(true);
        SceneObject seat = fighter.Child("Crown", new Vector3(0f, 0.8f, 0f));
        var hat = new SceneObject("Hat");
        hat.Child("Model", new Vector3(0f, 0.3f, 0f)).Add(new MeshRenderer { Mesh = Shapes.Box(0.8f, 0.6f, 0.8f).Mesh });
        var worn = hat.Add(new AccessoryEntity { AccessoryType = AccessoryType.BigHat, Rigidbody = hat.Add(new Rigidbody()) });
        fighter.Add(new AccessoryController { Data = [new(AccessoryType.BigHat, seat.Transform)] }).TryAttach(worn);

        SceneObject held = fighter.Child("Gun", new Vector3(1f, -0.3f, -0.3f));
        held.Layer = GameLayers.Accessory;
        held.Add(new MeshRenderer { Mesh = Shapes.Box(0.8f, 0.25f, 0.25f).Mesh });

        figure = Seen(Bounds.Around(middle, new Vector3(1.2f, 1.6f, 1f)),
            Bounds.Around(middle + new Vector3(0f, 1.1f, 0f), new Vector3(0.8f, 0.6f, 0.8f)));
        gun = Seen(Bounds.Around(middle + new Vector3(1f, -0.3f, -0.3f), new Vector3(0.8f, 0.25f, 0.25f)));
        return new SceneObject("Center Of Mass") { Transform = { Position = middle } }
            .Add(new SoftbodyCenterOfMass { Parent = fighter.Transform }).Transform;
    }

    private static Rect Around(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    // Where the camera sees boxes, all their corners.
    private static Rect Seen(params Bounds[] boxes)
    {
        Camera camera = CameraLocator.Service.OutputCamera!;
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (Bounds box in boxes)
        {
            for (int corner = 0; corner < 8; corner++)
            {
                Vector2 seen = camera.WorldToViewport(box.Corner(corner)).XY * Screen.Size;
                (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
            }
        }

        return new Rect(least, most - least);
    }

    // The tail, followed on from its root past its tip, runs into what it speaks for.
    private static void AssertTailPointsAt(RectTransform content, Rect speaker)
    {
        var tail = (RectTransform)content.FindDescendant("Tail")!;
        Vector2 root = tail.ScreenRect.Center, way = Vector3.Transform(Vector3.Down, tail.Rotation).XY;
        for (float along = 0f; along < Screen.Width; along += 2f)
        {
            if (speaker.Contains(root + (way * along)))
                return;
        }

        Assert.Fail($"The tail at {root} points {way}, past the speaker at {speaker}.");
    }
}
