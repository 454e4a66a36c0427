using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop.Tests.Drawing;

/// <summary>
/// While playing, a model's photograph reaches the window's copy over three frames, each step drawing from what the frame
/// before drew, so that no frame waits for the driver to read a photograph back.
/// </summary>
public sealed class PictureDevelopingTests : InAWindow
{
    private readonly Camera camera;

    public PictureDevelopingTests()
        : base(640, 360)
    {
        camera = At(0, 3, -10).Add(new Camera { Layers = LayerMask.Of(0), Background = Color.Blue });
        window.BuildHubShaders();
    }

    // Red over green, so that a picture turned over on its way shows.
    private static ModelPicture Ball(string name, Action? built = null) => new(name, () =>
    {
        built?.Invoke();
        return [new ModelPart(Shapes.Ball(1).Paint(Color.Green).Band(0, 2, Color.Red).Glow(), Materials.Toy)];
    }, new() { Resolution = 256 });

    [Fact]
    public void A_picture_drawn_while_playing_is_in_the_window_two_frames_after_it_is_shot_upright_and_shot_once()
    {
        int built = 0;
        ModelPicture ball = Ball("Ball", () => built++);
        At(0, 3, 0).Add(new SpriteRenderer { Sprite = new Sprite(ball), Fit = new Vector2(8) });

        var taken = new List<bool>();
        for (int frame = 0; frame < 3; frame++)
        {
            window.Step();
            taken.Add(ball.IsTaken);
        }

        Assert.Equal([false, false, true], taken);
        Assert.Equal(1, built);
        Screenshot picture = window.Capture();
        Assert.Equal([Color.Red, Color.Green], [Seen(picture, 0, 5, 0), Seen(picture, 0, 0.5f, 0)]);
        Assert.Equal(1, built);
    }

    // A picture drawn far smaller than it was taken shows its smaller copies, which are made from the copy drawn into.
    [Fact]
    public void A_picture_drawn_small_shows_its_model_from_its_smaller_copies()
    {
        ModelPicture ball = Ball("Ball");
        At(0, 3, 0).Add(new SpriteRenderer { Sprite = new Sprite(ball), Fit = new Vector2(0.4f) });
        for (int frame = 0; frame < 3; frame++)
            window.Step();

        Assert.True(ball.IsTaken);
        Assert.True(Seen(window.CaptureAsPlayed(), 0, 3, 0) is { R: > 0.5f, B: < 0.3f });
    }

    // Both pictures are shot in the first frame, which is given time for both: on a busy machine one photograph can take
    // more than half of a frame's usual time, and the second then rightly waits for the next frame. Whatever another test
    // left asked for would take the studio's room first.
    [Fact]
    public void A_screenshot_takes_pictures_on_their_way_at_once_and_one_grown_on_its_way_is_shot_again_at_its_size()
    {
        window.PictureTime = TimeSpan.FromMinutes(1);
        _ = (ModelPicture.TakeExpectedNow(), ModelPicture.TakeExpectedOutOfView(), ModelPicture.TakeExpected(),
            ModelPicture.TakeNoLongerExpectedNow());
        int built = 0;
        ModelPicture[] balls = [Ball("Tile", () => built++), Ball("Scene's", () => built++)];
        ModelPicture.ExpectNow(balls[0], shownSide: 100);
        At(3, 3, 0).Add(new SpriteRenderer { Sprite = new Sprite(balls[1]), Fit = new Vector2(4) });
        window.Step();
        Assert.Equal([2, 64, 256], [built, balls[0].Width, balls[1].Width]);

        // The tile's picture is shown in a scene as well, at the framing's size, before it is in.
        At(-3, 3, 0).Add(new SpriteRenderer { Sprite = new Sprite(balls[0]), Fit = new Vector2(4) });
        Screenshot picture = window.Capture();

        Assert.Equal([Color.Red, Color.Red], [Seen(picture, -3, 4.5f, 0), Seen(picture, 3, 4.5f, 0)]);
        Assert.Equal([3, 256, 256], [built, balls[0].Width, balls[1].Width]);
        Assert.All(balls, ball => Assert.True(ball.IsTaken));
    }

    // A model that fails as it is drawn, as one whose material's shader is missing, is reported once and left clear; the
    // target that it was to be shot into goes back with the spares, which are let go of once pictures stop.
    [Fact]
    public void A_model_that_fails_as_it_is_drawn_gives_its_studio_back_and_the_studio_is_let_go_of_when_idle()
    {
        var broken = new ModelPicture("Broken", () =>
            [new ModelPart(Shapes.Ball(1).Paint(Color.Green), new Material("Broken", "no_such_shader"))],
            new() { Resolution = 256 });
        At(0, 3, 0).Add(new SpriteRenderer { Sprite = new Sprite(broken), Fit = new Vector2(8) });
        window.Step();

        Assert.True(broken.IsTaken);
        Assert.Single(host.TakeErrors());
        Assert.Equal(1, window.Renderer.StudiosHeld);
        Assert.Equal(Color.Blue, Seen(window.CaptureAsPlayed(), 0, 3, 0));

        for (int frame = 0; frame < 125; frame++)
            window.Step();
        Assert.Equal(0, window.Renderer.StudiosHeld);
    }

    private static SceneObject At(float x, float y, float z) => new("Thing") { Transform = { Position = new Vector3(x, y, z) } };

    private Color Seen(Screenshot picture, float x, float y, float z) =>
        picture.At(camera.WorldToScreen(new Vector3(x, y, z)).XY);
}
