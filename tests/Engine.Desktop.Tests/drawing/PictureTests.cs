using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop.Tests.Drawing;

public sealed class PictureTests : InAWindow
{
    private readonly Camera camera;

    public PictureTests()
        : base(640, 360) => camera = At(0, 3, -10).Add(new Camera { Layers = LayerMask.Of(0), Background = Color.Blue });

    [Fact]
    public void The_sun_lights_the_world_and_casts_shadows_under_a_sky()
    {
        Atmosphere.Sky = Materials.Sky("Sky", Color.Blue, Color.Blue, clouds: 0);
        At(0, 0, 0).Add<Sun>().Transform.Euler = new Vector3(90, 0, 0);
        At(0, 0, 0).AddScenery(Shapes.Terrain(30, 30, 5).Paint(Color.Green));
        MeshRenderer mirrored = At(3, 3, 0).AddModel(Shapes.Cube(2).Paint(Color.Red));
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        window.Step();

        Screenshot picture = window.Capture();

        Assert.True(Seen(picture, 0, 20, 30) is { B: > 0.9f, G: < 0.3f });
        Assert.True(Seen(picture, 3, 3, -1) is { R: > 0.5f, G: < 0.1f });
        Assert.InRange(Seen(picture, -3, 0, 0).G, 0.95f, 1f);
        Assert.InRange(Seen(picture, 3, 0, 0).G, 0.4f, 0.75f);
    }

    [Fact]
    public void An_overlay_draws_over_nearer_things_and_overrides_beat_the_material()
    {
        At(0, 3, -5).AddModel(Shapes.Cube(3).Glow()).Overrides.SetColor("_Color", Color.Red);
        SceneObject far = At(0, 3, 10);
        far.Layer = 1;
        MeshRenderer overlaid = far.AddModel(Shapes.Cube(2).Glow());
        overlaid.Overrides.SetColor("_Color", Color.Red);
        overlaid.SlotOverrides(0).SetColor("_Color", Color.Green);
        camera.Overlays.Add(At(0, 3, -10).Add(new Camera { IsOverlay = true, Layers = LayerMask.Of(1) }));

        Screenshot picture = window.Capture();

        Assert.Equal(
            [Color.Green, Color.Red, Color.Blue], [Seen(picture, 0, 3, 0), Seen(picture, 3, 3, 0), Seen(picture, 9, 3, 0)]);

        camera.SceneObject.SetActive(false);
        camera.Overlays[0].Enabled = false;
        Assert.Equal(Color.Black, window.Capture().At(Screen.Size / 2));
    }

    [Fact]
    public void Each_area_of_an_overlay_shows_the_overlay_and_not_what_its_target_held_before()
    {
        // A frame of the world fills the target that the overlay borrows next, multisampled, with the world's colour.
        SceneObject world = At(0, 3, 15);
        world.AddModel(Shapes.Cube(40).Paint(Color.Green).Glow());
        window.Capture();
        world.SetActive(false);

        // Two figures far apart are put on the screen as two areas of the overlay, the one after the other.
        foreach (float x in (float[])[-6, 6])
        {
            SceneObject figure = At(x, 3, 0);
            figure.Layer = 1;
            figure.AddModel(Shapes.Cube(2).Paint(Color.Red).Glow());
        }
        camera.Overlays.Add(At(0, 3, -10).Add(new Camera { IsOverlay = true, Layers = LayerMask.Of(1) }));

        Screenshot picture = window.Capture();

        Assert.Equal(
            [Color.Red, Color.Blue, Color.Red], [Seen(picture, -6, 3, 0), Seen(picture, 0, 3, 0), Seen(picture, 6, 3, 0)]);
    }

    [Fact]
    public void A_model_is_photographed_upright_and_once_when_it_is_first_drawn()
    {
        int built = 0;
        IEnumerable<ModelPart> Model()
        {
            built++;
            return [new ModelPart(Shapes.Ball(1).Paint(Color.Green).Band(0, 2, Color.Red).Glow(), Materials.Toy)];
        }

        var ball = new ModelPicture("Ball", Model, new());
        At(0, 3, 0).Add(new SpriteRenderer { Sprite = new Sprite(ball), Fit = new Vector2(8) });
        window.Step(draw: false);
        Assert.Equal(0, built);

        window.Step();
        Screenshot picture = window.Capture();

        Assert.Equal(1, built);
        Assert.Equal([Color.Red, Color.Green, Color.Blue],
            [Seen(picture, 0, 5, 0), Seen(picture, 0, 0.5f, 0), Seen(picture, 3.7f, 6.7f, 0)]);
        // The photograph is the window's alone; once the window has let it go, it is taken again.
        Assert.Throws<InvalidOperationException>(() => ball.Pixels.Length);
        ball.Forget();
        Assert.Equal(Color.Red, Seen(window.Capture(), 0, 5, 0));
        Assert.Equal(2, built);
    }

    [Fact]
    public void A_model_that_fails_leaves_its_picture_clear_and_is_reported()
    {
        bool fails = false;
        IEnumerable<ModelPart> Model() => fails
            ? throw new InvalidOperationException("No ball.")
            : [new ModelPart(Shapes.Ball(1).Paint(Color.Red).Glow(), Materials.Toy)];

        var ball = new ModelPicture("Ball", Model, new());
        At(0, 3, 0).Add(new SpriteRenderer { Sprite = new Sprite(ball), Fit = new Vector2(8) });
        Assert.Equal(Color.Red, Seen(window.Capture(), 0, 3, 0));

        fails = true;
        ball.Forget();

        Assert.Equal(Color.Blue, Seen(window.Capture(), 0, 3, 0));
        Assert.Single(host.TakeErrors());
    }

    // A panel of new tiles, each held empty until its picture is taken, fills in within the frame's time for pictures, as
    // pictures drawn do: one tile a frame, and only in frames that took no other picture, left the last bare for seconds.
    // A picture asked for only ahead waits for a frame that took none. The frame is given time for both tiles: on a busy
    // machine a photograph can take more than half of a frame's usual time, and the second tile then rightly waits.
    [Fact]
    public void Pictures_that_a_screen_waits_for_are_taken_together_and_before_those_asked_for_ahead()
    {
        window.BuildHubShaders();
        window.PictureTime = TimeSpan.FromMinutes(1);
        ModelPicture Ball(string name) => new(
            name, () => [new ModelPart(Shapes.Ball(1).Paint(Color.Red).Glow(), Materials.Toy)], new() { Resolution = 32 });
        ModelPicture[] tiles = [Ball("First tile"), Ball("Second tile")];
        ModelPicture later = Ball("Next screen's");
        ModelPicture.Expect(later);
        foreach (ModelPicture tile in tiles)
            ModelPicture.ExpectNow(tile);

        // A photograph shot in a frame is in the window's copy two frames later.
        for (int frame = 0; frame < 3; frame++)
            window.Step();
        Assert.Equal([true, true, false], [tiles[0].IsTaken, tiles[1].IsTaken, later.IsTaken]);

        window.Step();
        Assert.True(later.IsTaken);
    }

    // Pictures asked for ahead are taken in the order asked, one in each frame that took no other: the tiles of a pop-up
    // about to open, asked for first, are not held back by the many that the hub asks for after them for a later screen.
    [Fact]
    public void Pictures_asked_for_ahead_are_taken_in_the_order_asked()
    {
        window.BuildHubShaders();
        ModelPicture Ball(string name) => new(
            name, () => [new ModelPart(Shapes.Ball(1).Paint(Color.Red).Glow(), Materials.Toy)], new() { Resolution = 32 });
        _ = (ModelPicture.TakeExpectedNow(), ModelPicture.TakeExpectedOutOfView(), ModelPicture.TakeExpected(),
            ModelPicture.TakeNoLongerExpectedNow());
        ModelPicture popUp = Ball("Pop-up's tile");
        ModelPicture.Expect(popUp);
        window.PictureTime = TimeSpan.Zero;
        window.Step();
        ModelPicture[] later = [Ball("Reel 1"), Ball("Reel 2"), Ball("Reel 3")];
        foreach (ModelPicture picture in later)
            ModelPicture.Expect(picture);

        window.PictureTime = TimeSpan.FromMinutes(1);
        for (int frame = 0; frame < 10 && !popUp.IsTaken && !later.Any(picture => picture.IsTaken); frame++)
            window.Step();
        Assert.Equal([true, false, false, false], [popUp.IsTaken, .. later.Select(picture => picture.IsTaken)]);
    }

    // A list asks for every tile's picture as it opens, those below its fold too: the tiles in view go first, those that
    // come into view later before those still out of it, though these were asked for frames before, and before one that
    // an image in view waited for and then no longer did (a tile given another item). Two photographs fit in the studio
    // at once, so that the tiles asked for first would have taken the first frame with time for pictures.
    [Fact]
    public void Pictures_in_view_are_taken_before_those_that_a_screen_waits_for_out_of_view()
    {
        window.BuildHubShaders();
        ModelPicture Ball(string name) => new(
            name, () => [new ModelPart(Shapes.Ball(1).Paint(Color.Red).Glow(), Materials.Toy)], new() { Resolution = 32 });
        ModelPicture[] belowFold = [Ball("Below 1"), Ball("Below 2"), Ball("Below 3")];
        ModelPicture inView = Ball("In view");
        // Whatever another test left asked for would take the studio first.
        _ = (ModelPicture.TakeExpectedNow(), ModelPicture.TakeExpectedOutOfView(), ModelPicture.TakeExpected(),
            ModelPicture.TakeNoLongerExpectedNow());
        ModelPicture.ExpectNow(belowFold[0]);
        foreach (ModelPicture tile in belowFold[1..])
            ModelPicture.ExpectNow(tile, inView: false);
        window.PictureTime = TimeSpan.Zero;
        window.Step();

        window.PictureTime = TimeSpan.FromMinutes(1);
        ModelPicture.NoLongerExpectedNow(belowFold[0]);
        ModelPicture.ExpectNow(belowFold[2], inView: true);
        ModelPicture.ExpectNow(inView);

        for (int frame = 0; frame < 3; frame++)
            window.Step();
        Assert.Equal(
            [false, false, true, true], [belowFold[0].IsTaken, belowFold[1].IsTaken, belowFold[2].IsTaken, inView.IsTaken]);

        window.Step();
        Assert.All(belowFold, tile => Assert.True(tile.IsTaken));
    }

    // Groundwork keeps to its workers, half of the cores, since the frame and the driver need the rest, and a picture that
    // a screen waits for has its groundwork done next, before that of pictures asked for ahead which is queued already;
    // one that the screen no longer waits for in view, as a tile scrolled past, goes behind them all again.
    // One worker is let go at a time, so that the order in which the work starts is the order in which it was taken.
    [Fact]
    public void Groundwork_keeps_to_its_workers_and_does_what_a_screen_waits_for_first()
    {
        window.BuildHubShaders();
        int workers = Math.Max(1, Environment.ProcessorCount / 2);
        using var release = new SemaphoreSlim(0);
        int running = 0, most = 0;
        var started = new System.Collections.Concurrent.ConcurrentQueue<string>();
        ModelPicture Slow(string name, bool waits = true) => new(
            name, () => [new ModelPart(Shapes.Ball(1).Paint(Color.Red).Glow(), Materials.Toy)], new() { Resolution = 32 })
        {
            Groundwork = () =>
            {
                int now = Interlocked.Increment(ref running);
                for (int seen = most; now > seen; seen = most)
                    Interlocked.CompareExchange(ref most, now, seen);
                started.Enqueue(name);
                if (waits)
                    release.Wait();
                Interlocked.Decrement(ref running);
            },
        };
        ModelPicture[] ahead = [.. Enumerable.Range(0, workers + 2).Select(i => Slow($"Ahead {i}"))];
        ModelPicture passed = Slow("Tile passed", waits: false);
        ModelPicture[] tiles = [Slow("First tile", waits: false), Slow("Second tile", waits: false)];
        try
        {
            foreach (ModelPicture picture in ahead)
                ModelPicture.Expect(picture);
            window.Step();
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref running) == workers, TimeSpan.FromSeconds(10)));
            foreach (ModelPicture tile in (ModelPicture[])[passed, .. tiles])
                ModelPicture.ExpectNow(tile);
            window.Step();
            ModelPicture.NoLongerExpectedNow(passed);
            window.Step();
            SpinWait.SpinUntil(() => started.Count > workers, TimeSpan.FromMilliseconds(300));
            Assert.Equal(workers, Volatile.Read(ref most));

            // The one worker let go takes both tiles, then the next picture asked for ahead, and waits on that.
            release.Release();
            Assert.True(SpinWait.SpinUntil(() => started.Count == workers + 3, TimeSpan.FromSeconds(10)));
            Assert.Equal(["First tile", "Second tile"], started.Skip(workers).Take(2));
            Assert.StartsWith("Ahead", started.Last());

            // The tile scrolled past went behind the last picture asked for ahead: one more worker let go takes that one,
            // and only the tile is left. (Let go together, two workers could note their starts in either order.)
            release.Release();
            Assert.True(SpinWait.SpinUntil(() => started.Count == workers + 4, TimeSpan.FromSeconds(10)));
            Assert.StartsWith("Ahead", started.Last());
        }
        finally
        {
            release.Release(workers + 4);
        }

        Assert.True(SpinWait.SpinUntil(() => started.Count == workers + 5, TimeSpan.FromSeconds(10)));
        Assert.Equal("Tile passed", started.Last());
        for (int frame = 0; frame < 10 && !tiles.All(tile => tile.IsTaken); frame++)
        {
            Thread.Sleep(10);
            window.Step();
        }
        Assert.All(tiles, tile => Assert.True(tile.IsTaken));
    }

    [Fact]
    public void A_picture_that_only_the_window_holds_takes_later_writes_as_patches()
    {
        uint red = Pack(Color.Red), green = Pack(Color.Green);
        var page = new Texture("Page", 2, 1) { HasMipmaps = false, KeepsPixels = false };
        page.Write(0, 0, 2, 1, [red, red]);
        At(0, 3, 0).Add(new SpriteRenderer { Sprite = new Sprite(page), Fit = new Vector2(8, 4) });
        window.Step();
        Assert.Throws<InvalidOperationException>(() => page.Pixels.Length);

        page.Write(1, 0, 1, 1, [green]);
        Screenshot picture = window.Capture();

        Assert.Equal([Color.Red, Color.Green], [Seen(picture, -3, 3, 0), Seen(picture, 3, 3, 0)]);
        Assert.Empty(page.Patches!);
    }

    [Fact]
    public void Art_that_may_arrive_late_is_painted_aside_while_playing_and_a_screenshot_waits_for_it()
    {
        const string Red = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="#FF0000"/></svg>""";
        Sprite art = Sprite.FromSvg("Red", Red, new Vector2(8));
        art.Texture.MayArriveLate = true;
        At(0, 3, 0).Add(new SpriteRenderer { Sprite = art, Fit = new Vector2(8) });
        window.Step();

        Assert.Equal(Color.Red, Seen(window.Capture(), 0, 3, 0));
    }

    [Fact]
    public void Targets_and_shadow_maps_that_nothing_draws_into_are_let_go_and_made_again_when_needed()
    {
        At(0, 0, 0).Add<Sun>().Transform.Euler = new Vector3(60, 0, 0);
        At(0, 3, 0).AddModel(Shapes.Cube(2).Paint(Color.Red));
        window.Step(draw: false);
        window.Draw();
        Assert.Equal(2, window.Renderer.Held);

        camera.SceneObject.SetActive(false);
        for (int frame = 0; frame < 120; frame++)
            window.Draw();
        Assert.Equal(2, window.Renderer.Held);
        window.Draw();
        Assert.Equal(0, window.Renderer.Held);

        camera.SceneObject.SetActive(true);
        Assert.True(Seen(window.Capture(), 0, 3, 0) is { R: > 0.5f, G: < 0.2f });
        Assert.Equal(2, window.Renderer.Held);
    }

    [Fact]
    public void A_coating_stays_where_it_was_poured_on_a_jelly_turned_upside_down()
    {
        MeshRenderer jelly = At(0, 3, 0).AddModel(
            Shapes.Ball(2, sides: 32).Print(new Vector3(0, 1.6f, 0), 2, 2).Mesh, Materials.Jelly("Jelly", Color.Red, Color.Red));
        jelly.Overrides.SetColor("_Color_Effect_Coating_Light", Color.Blue).SetColor("_Color_Effect_Coating_Dark", Color.Blue)
            .SetFloat("_Effect_Visibility", 1f);
        Screenshot picture = window.Capture();
        (Color top, Color bottom) = (Seen(picture, 0, 4.7f, -1), Seen(picture, 0, 1.3f, -1));
        Assert.True(top.B > top.R && bottom.R > bottom.B, $"standing: {top} on top, {bottom} below");

        // Upside down, and showing its front: what was below is on top now.
        jelly.Transform.Euler = new Vector3(180, 0, 0);
        picture = window.Capture();
        (top, bottom) = (Seen(picture, 0, 4.7f, -1), Seen(picture, 0, 1.3f, -1));
        Assert.True(top.R > top.B && bottom.B > bottom.R, $"upside down: {top} on top, {bottom} below");
    }

    [Fact]
    public void A_jelly_s_back_has_drips_of_its_own_and_what_is_fixed_on_it_takes_the_coating_of_the_skin_below()
    {
        var print = (center: new Vector3(0, 1.6f, 0), size: 2f);
        Shape fixedOn = Shapes.Join(Shapes.Ball(0.3f).At(0, -1.6f, -1.3f), Shapes.Ball(0.3f).At(0, 1.6f, -1.3f))
            .Paint(Color.Green).Print(print.center, print.size, print.size, bare: true);
        MeshRenderer jelly = At(0, 3, 0).AddModel(
            (Shapes.Ball(2, sides: 48).Print(print.center, print.size, print.size) + fixedOn).Mesh,
            Materials.Jelly("Jelly", Color.Red, Color.Red));
        jelly.Overrides.SetColor("_Color_Effect_Coating_Light", Color.Blue).SetColor("_Color_Effect_Coating_Dark", Color.Blue)
            .SetFloat("_Effect_Visibility", 1f);

        // The camera sees the back: what is fixed low down, where the skin is bare, keeps its paint, and what is fixed up on
        // the head is under the coating.
        Screenshot picture = window.Capture();
        (Color low, Color high) = (Seen(picture, 0, 1.4f, -1.6f), Seen(picture, 0, 4.6f, -1.6f));
        Assert.True(low.G > low.B && high.B > high.G, $"fixed on: {low} low down, {high} on the head");

        // A row across the drips, on the back and then on the front turned to the camera, read from the jelly's right to its
        // left both times: the back is no mirror of the front.
        float[] across = [.. Enumerable.Range(0, 25).Select(i => -1.2f + i * 0.1f)];
        string Drips(Screenshot seen, float side) => string.Concat(across
            .Select(x => Seen(seen, side * x, 3, -MathF.Sqrt(4 - x * x))).Select(color => color.B > color.R ? '#' : '.'));
        string back = Drips(picture, 1);
        jelly.Transform.Euler = new Vector3(0, 180, 0);
        string front = Drips(window.Capture(), -1);
        Assert.True(back.Contains('#') && back.Contains('.') && front.Contains('#') && front.Contains('.'), $"{back} / {front}");
        Assert.True(back.Zip(front).Count(pair => pair.First != pair.Second) >= 6, $"back {back}, front {front}");
    }

    // A window wider than the screen has bars at its sides, and a taller one above and below it: each is lit along the
    // screen and dark at the window's edge. Right beside the screen they come down to the flat colour in a shade, out of
    // which bars drawn on the screen grow unbroken. Their code is built with the others ahead, so that a window turned to
    // another shape in a match does not stall.
    [Theory]
    [InlineData(960, 360)]
    [InlineData(360, 640)]
    public void The_bars_of_a_window_of_another_shape_are_lit_along_the_screen_and_dark_at_the_edges(int width, int height)
    {
        (Color flat, Color glow) = (Color.Rgb(0x120829), Color.Rgb(0x2C1A6E));
        (RenderWorld.Current.LetterboxColor, RenderWorld.Current.LetterboxGlow) = (flat, glow);
        window.BuildHubShaders();
        window.Step();
        using var target = new RenderTarget(width, height, samples: 1);
        PixelRect viewport = PixelRect.Letterbox(width, height, Screen.Aspect);
        long shaders = Counters.Current.Find("Shader Count")!.Read();

        window.Renderer.Draw(target.Framebuffer, viewport, DrawSettings.Of(QualityLevels.All[^1]));
        Assert.Equal(shaders, Counters.Current.Find("Shader Count")!.Read());
        byte[] pixels = new byte[width * height * Texture.BytesPerPixel];
        target.Read(pixels);

        // Along the line across the bars through the screen's middle.
        bool sides = viewport.X > 0;
        (int bar, int screen, int across) = sides ? (viewport.X, viewport.Width, width) : (viewport.Y, viewport.Height, height);
        Color At(int along)
        {
            int index = (sides ? ((height / 2 * width) + along) : ((along * width) + (width / 2))) * Texture.BytesPerPixel;
            return new Color(pixels[index] / 255f, pixels[index + 1] / 255f, pixels[index + 2] / 255f);
        }

        static float Off(Color a, Color b) => MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
        foreach ((int edge, int lit, int beside, int on) in ((int, int, int, int)[])[
            (0, bar - 20, bar - 1, bar + 1), (across - 1, bar + screen + 20, bar + screen, bar + screen - 2)])
        {
            Assert.True(Off(At(edge), flat) < 0.03f && Off(At(beside), flat) < 0.03f,
                $"At {edge} the bar is {At(edge)} and beside the screen {At(beside)}.");
            Assert.True(Off(At(lit), glow) < 0.06f, $"Along the screen at {lit} the bar is {At(lit)}.");
            Assert.True(At(on) is { B: > 0.9f, R: < 0.1f }, $"The bars reach over the screen at {on}: {At(on)}.");
        }
    }

    // A jelly near white lit as a coloured one went white wherever the light came through it, and only its outline was
    // left against a pale sky. A milky one is shaded from the side that the sun is on to the far one, and its edge keeps its
    // flavour; a coloured jelly, a light pastel among them, still glows lighter at its edge than in its core, and so does a
    // near-white one that is not milky candy.
    [Theory]
    [InlineData(0xF0F4FFu, 0x9A93D6u, JellyCandy.Milky)]
    [InlineData(0xEADFF2u, 0xB7A3DEu, JellyCandy.Milky)]
    [InlineData(0xFFFBEAu, 0xCFC2A8u, JellyCandy.Milky)]
    [InlineData(0xF0F4FFu, 0x9A93D6u, JellyCandy.Gummy)]
    [InlineData(0xFF9CC6u, 0xF2206Fu, JellyCandy.Gummy)]
    [InlineData(0xC8F6FFu, 0x2E90D6u, JellyCandy.Gummy)]
    [InlineData(0xFFC4DCu, 0xF05C96u, JellyCandy.Gummy)]
    public void A_pale_jelly_is_shaded_and_keeps_its_colour_to_its_edge(uint light, uint dark, JellyCandy candy)
    {
        Atmosphere.Sky = Materials.Sky("Sky", Color.Rgb(0x4FA8FF), Color.Rgb(0xD6F1FF));
        At(0, 0, 0).Add<Sun>().Transform.Euler = new Vector3(48, 35, 0);
        At(0, 3, 0).AddModel(Shapes.Ball(2, sides: 48).Mesh, Materials.Jelly("Jelly", Color.Rgb(light), Color.Rgb(dark), candy));
        window.Step();
        Screenshot picture = window.Capture();
        Color OnBall(float x, float y) => Seen(picture, x, 3 + y, -MathF.Sqrt(4 - x * x - y * y));

        // Round the edge, away from the gleams on the upper left.
        Color[] edge = [.. new[] { 90f, 45f, 0f, -45f, -90f, -135f }.Select(degrees => float.DegreesToRadians(degrees))
            .Select(angle => OnBall(1.7f * MathF.Cos(angle), 1.7f * MathF.Sin(angle)))];
        float core = OnBall(0.3f, -0.3f).Luminance;
        if (candy != JellyCandy.Milky)
        {
            Assert.All(edge, seen => Assert.True(seen.Luminance > core, $"{seen} at the edge, {core:F2} in the core"));
            return;
        }

        Assert.All(edge, seen => Assert.True(
            seen.Luminance < 0.9f && Hue(seen) > 0.06f, $"{seen} at the edge is washed out"));
        (Color top, Color bottom) = (OnBall(0, 1.2f), OnBall(0, -1.2f));
        Assert.True(top.Luminance - bottom.Luminance > 0.12f, $"{top} under the sun, {bottom} below it");
    }

    [Fact]
    public void Every_shader_builds_with_and_without_its_features()
    {
        ShaderFeatures all = Enum.GetValues<ShaderFeatures>().Aggregate((a, b) => a | b);
        foreach (string file in ContentFiles.List("shaders", "*.frag"))
        {
            foreach (ShaderFeatures features in (ShaderFeatures[])[ShaderFeatures.None, ShaderFeatures.Shadows, all])
                window.Device.Shader(Path.GetFileNameWithoutExtension(file), features);
        }
    }

    private static float Hue(Color color) =>
        MathF.Max(color.R, MathF.Max(color.G, color.B)) - MathF.Min(color.R, MathF.Min(color.G, color.B));

    private static uint Pack(Color color) =>
        BitConverter.ToUInt32([(byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255)]);

    private static SceneObject At(float x, float y, float z) => new("Thing") { Transform = { Position = new Vector3(x, y, z) } };

    private Color Seen(Screenshot picture, float x, float y, float z) =>
        picture.At(camera.WorldToScreen(new Vector3(x, y, z)).XY);
}
