namespace Quorvix.Pelmora.Tests;

[CollectionDefinition(nameof(PicturesTaken), DisableParallelization = true)]
public sealed class PicturesTaken;

[Collection(nameof(PicturesTaken))]
public sealed class AddressableImageTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly List<int> references = [];
    private readonly Image image;
    private readonly AddressableImage loader;

    public AddressableImageTests()
    {
        image = RectTransform.Create("Picture").SceneObject.Add<Image>();
        loader = new AddressableImage(image, setAlpha: true);
    }

    public void Dispose()
    {
        ModelPicture.AreTaken = false;
        game.Dispose();
    }

    [Theory]
    [InlineData("show:a wait", "a")]
    [InlineData("show:a wait show:b", "b")]
    [InlineData("slow:a show:b", "b")]
    [InlineData("slow:missing show:b", "b")]
    [InlineData("show:a wait hide frame show:b", "b")]
    [InlineData("show:a wait hide hide cut", null)]
    [InlineData("slow:a hide", null)]
    [InlineData("slow:a cut", null)]
    [InlineData("show:a wait show:missing wait hide", null)]
    [InlineData("show:a wait hide frame destroy", null)]
    public void The_last_request_decides_and_every_other_show_is_released_exactly_once(string script, string? shown)
    {
        foreach (string[] step in script.Split(' ').Select(step => step.Split(':')))
            Run(step[0], step[^1]);
        game.Run(2);

        Assert.Equal((shown, shown is null ? 0 : 1), (image.Sprite?.Name, image.Alpha));
        Assert.Equal(shown is null ? 0 : 1, references[^1]);
        Assert.All(references.SkipLast(1), count => Assert.Equal(0, count));
    }

    [Fact]
    public void A_load_that_throws_is_logged_and_leaves_the_image_empty_with_its_reference_given_back()
    {
        Run("show", "a");
        game.Run(1);
        Run("show", "broken");
        game.Run(2);

        Assert.Equal((null, 0f), (image.Sprite?.Name, image.Alpha));
        Assert.Equal([0, 0], references);
        Assert.Contains(game.TakeErrors(), entry => entry.Exception?.InnerException?.Message == "broken");
    }

    [Fact]
    public void A_models_picture_fades_in_once_the_window_has_taken_it_and_the_earlier_sprite_fades_out_but_is_held_until_then()
    {
        ModelPicture.AreTaken = true;
        Show("a", 0);
        game.Run(1);
        var picture = new ModelPicture("Model", () => [], new PictureFraming());
        var sprite = new Sprite(picture, new Vector2(256));
        loader.LoadAndShow(() => Task.FromResult<Sprite?>(sprite), () => Task.CompletedTask, 0.24f).Forget();
        game.Run(0.5f);

        // A tile given another item never goes on showing the earlier item's picture while it waits.
        Assert.Equal(("a", 0f, 1), (image.Sprite?.Name, image.Alpha, references[0]));
        // The window is told that a screen waits for it, which takes it before pictures only asked for ahead.
        Assert.Contains(picture, ModelPicture.TakeExpectedNow());

        picture.MarkDirty();
        game.Step();
        Assert.Equal((sprite, 0), (image.Sprite, references[0]));
        game.Run(0.5f);
        Assert.Equal(1f, image.Alpha);
    }

    // A grid's tile of 157 logical pixels waits for an icon framed at 384: the window takes it at the tile's size with some
    // to spare, not at the framing's, which cost six times the pixels on every tile of a tab.
    [Fact]
    public void A_models_picture_that_an_image_waits_for_is_taken_at_the_images_size()
    {
        ModelPicture.AreTaken = true;
        ModelPicture.Detail = 1f;
        image.RectTransform.Size = new Vector2(157f);
        var picture = new ModelPicture("Tile", () => [], new PictureFraming { Resolution = 384 });
        loader.LoadAndShow(() => Task.FromResult<Sprite?>(new Sprite(picture, new Vector2(256))), null, 0.24f).Forget();
        game.Run(0.1f);

        Assert.Contains(picture, ModelPicture.TakeExpectedNow());
        Assert.Equal((240, 240), (picture.Width, picture.Height));
    }

    // A list's tile below the screen's edge waits behind the tiles in view, and goes before those still out of view once
    // it is scrolled in. Its time for the picture counts from then: scrolled to after longer than that, it still fades
    // its picture in once taken, rather than showing the empty picture at once and popping.
    [Fact]
    public void A_tile_out_of_view_is_said_to_be_so_until_it_comes_into_view_and_waits_for_its_picture_from_then()
    {
        ModelPicture.AreTaken = true;
        image.RectTransform.Size = new Vector2(157f);
        image.RectTransform.LocalPosition = new Vector3(400f, -600f, 0f);
        var picture = new ModelPicture("Tile below", () => [], new PictureFraming());
        var sprite = new Sprite(picture, new Vector2(256));
        loader.LoadAndShow(() => Task.FromResult<Sprite?>(sprite), null, 0.24f).Forget();
        game.Run(0.1f);
        Assert.DoesNotContain(picture, ModelPicture.TakeExpectedNow());
        Assert.Contains(picture, ModelPicture.TakeExpectedOutOfView());
        game.Run(4f);
        Assert.Equal((null, 0f), (image.Sprite, image.Alpha));

        image.RectTransform.LocalPosition = new Vector3(400f, 300f, 0f);
        game.Step();
        Assert.Contains(picture, ModelPicture.TakeExpectedNow());
        Assert.Empty(ModelPicture.TakeExpectedOutOfView());
        game.Run(1f);
        Assert.Equal((null, 0f), (image.Sprite, image.Alpha));

        picture.MarkDirty();
        game.Run(0.5f);
        Assert.Equal((sprite, 1f), (image.Sprite, image.Alpha));
    }

    // A list scrolled far passes tiles that begin to wait for their pictures on the way: each that leaves the view again goes
    // behind the tiles in view, and no longer counts as holding the screen, so the page that the list stops at is taken
    // first. Back in view, it goes ahead again.
    [Fact]
    public void A_tile_scrolled_past_before_its_picture_is_taken_goes_behind_those_in_view()
    {
        ModelPicture.AreTaken = true;
        // What another test left asked for would be handed out here, and counted.
        _ = (ModelPicture.TakeExpectedNow(), ModelPicture.TakeNoLongerExpectedNow(), ModelPicture.TakeExpectedOutOfView());
        int waiting = AddressableImage.WaitingInView;
        image.RectTransform.Size = new Vector2(157f);
        image.RectTransform.LocalPosition = new Vector3(400f, 300f, 0f);
        var picture = new ModelPicture("Tile passed", () => [], new PictureFraming());
        var sprite = new Sprite(picture, new Vector2(256));
        loader.LoadAndShow(() => Task.FromResult<Sprite?>(sprite), null, 0.24f).Forget();
        game.Run(0.1f);
        Assert.Equal((picture, waiting + 1), (ModelPicture.TakeExpectedNow().SingleOrDefault(), AddressableImage.WaitingInView));

        image.RectTransform.LocalPosition = new Vector3(400f, -600f, 0f);
        game.Step();
        Assert.Equal((picture, waiting), (ModelPicture.TakeNoLongerExpectedNow().SingleOrDefault(), AddressableImage.WaitingInView));
        // Out of view, its time for the picture does not run out.
        game.Run(4f);
        Assert.Equal((null, 0f), (image.Sprite, image.Alpha));

        image.RectTransform.LocalPosition = new Vector3(400f, 300f, 0f);
        game.Step();
        Assert.Equal((picture, waiting + 1), (ModelPicture.TakeExpectedNow().SingleOrDefault(), AddressableImage.WaitingInView));
        picture.MarkDirty();
        game.Run(0.5f);
        Assert.Equal((sprite, 1f, waiting), (image.Sprite, image.Alpha, AddressableImage.WaitingInView));
    }

    // A pooled tile given another item before its picture was taken: the old picture no longer goes ahead of the tiles on
    // screen, unless another image in view still waits for it.
    [Fact]
    public void A_picture_that_no_image_in_view_waits_for_any_more_goes_behind_those_that_one_does()
    {
        ModelPicture.AreTaken = true;
        var other = new AddressableImage(RectTransform.Create("Other").SceneObject.Add<Image>());
        ModelPicture Ask(AddressableImage tile, string name)
        {
            var picture = new ModelPicture(name, () => [], new PictureFraming());
            tile.LoadAndShow(() => Task.FromResult<Sprite?>(new Sprite(picture, new Vector2(256))), null, 0.24f).Forget();
            return picture;
        }

        // What another test left asked for would be handed out here.
        _ = (ModelPicture.TakeExpectedNow(), ModelPicture.TakeNoLongerExpectedNow(), ModelPicture.TakeExpectedOutOfView());
        ModelPicture first = Ask(loader, "First"), shared = Ask(other, "Shared");
        game.Step();
        _ = ModelPicture.TakeExpectedNow();
        // Both images wait for the shared one; the first image is then given the shared item, and the other a new one.
        var sharedSprite = new Sprite(shared, new Vector2(256));
        loader.LoadAndShow(() => Task.FromResult<Sprite?>(sharedSprite), null, 0.24f).Forget();
        game.Step();
        Assert.Equal([first], ModelPicture.TakeNoLongerExpectedNow());
        _ = ModelPicture.TakeExpectedNow();
        ModelPicture next = Ask(other, "Next");
        game.Step();
        Assert.Equal([next], ModelPicture.TakeExpectedNow());
        Assert.Empty(ModelPicture.TakeNoLongerExpectedNow());

        image.SceneObject.Destroy();
        game.Run(0.1f);
        Assert.Equal([shared], ModelPicture.TakeNoLongerExpectedNow());
    }

    [Fact]
    public void An_image_destroyed_while_it_waits_for_a_models_picture_gives_back_both_references()
    {
        ModelPicture.AreTaken = true;
        Show("a", 0);
        game.Run(1);
        int modelReferences = 1;
        var sprite = new Sprite(new ModelPicture("Model", () => [], new PictureFraming()), new Vector2(256));
        loader.LoadAndShow(() => Task.FromResult<Sprite?>(sprite), () => Task.FromResult(--modelReferences), 0.24f).Forget();
        game.Run(0.5f);
        image.SceneObject.Destroy();
        game.Run(1f);

        Assert.Equal((0, 0), (references[0], modelReferences));
    }

    [Fact]
    public void A_picture_that_the_window_does_not_take_in_time_is_shown_as_it_is()
    {
        ModelPicture.AreTaken = true;
        var sprite = new Sprite(new ModelPicture("Model", () => [], new PictureFraming()), new Vector2(256));
        loader.LoadAndShow(() => Task.FromResult<Sprite?>(sprite), () => Task.CompletedTask, 0.24f).Forget();
        game.Run(2.5f);
        Assert.Equal(0f, image.Alpha);

        game.Run(1f);
        Assert.Equal((sprite, 1f), (image.Sprite, image.Alpha));
    }

    private void Run(string verb, string name)
    {
        Action action = verb switch
        {
            "show" => () => Show(name, 0),
            "slow" => () => Show(name, 0.5f),
            "hide" => () => loader.HideAndRelease(0.24f).Forget(),
            "cut" => loader.HideAndReleaseInstant,
            "destroy" => image.SceneObject.Destroy,
            "frame" => () => game.Step(),
            _ => () => game.Run(1),
        };
        action();
    }

    private void Show(string name, float loadSeconds)
    {
        int index = references.Count;
        references.Add(0);
        loader.LoadAndShow(Load, Release, 0.24f).Forget();

        async Task<Sprite?> Load()
        {
            references[index]++;
            await Wait.RealSeconds(loadSeconds);
            if (name == "broken")
                throw new InvalidOperationException(name);
            return name == "missing" ? null : Sprite.FromSvg(name, "<svg/>", Vector2.One);
        }

        Task Release()
        {
            references[index]--;
            return Task.CompletedTask;
        }
    }
}
