using Quorvix.Engine.Rendering;
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Tests.Rendering;

public sealed class ModelPictureTests : IDisposable
{
    // The detail is the window's, shared by every picture: each test that changes it has it put back, and the icons that it
    // grew taken again at the old one.
    private readonly float windowDetail = ModelPicture.Detail;

    public void Dispose()
    {
        ModelPicture.Detail = windowDetail;
        ModelPicture.Sharpen();
    }

    // A window of 2560 x 1440 draws a logical pixel with 4/3 of its own, a 720p one with 2/3: the first gets a larger
    // picture, the second keeps the framing's; nothing grows past twice.
    [Theory]
    [InlineData(1f, 320)]
    [InlineData(4f / 3f, 432)]
    [InlineData(2f / 3f, 320)]
    [InlineData(0f, 320)]
    [InlineData(3f, 640)]
    public void A_picture_has_the_pixels_that_the_window_draws_it_with(float detail, int side)
    {
        ModelPicture.Detail = detail;
        var picture = new ModelPicture("Ball", () => [], new PictureFraming { Resolution = 320 });

        Assert.Equal((side, side), (picture.Width, picture.Height));
    }

    // A game started in a 720p window and then made to fill a large screen: the icons it has made are taken again at the
    // large window's detail, in the sprites that the screens already hold. One on a screen keeps its picture until the
    // sharper one has been taken, rather than show nothing meanwhile; made smaller again, the window keeps them.
    [Fact]
    public void Icons_are_taken_again_when_the_window_grows()
    {
        ModelPicture.Detail = 2f / 3f;
        ModelPicture.Sharpen();
        var framing = new PictureFraming { Resolution = 320 };
        Sprite hidden = ModelPicture.Icon("Grown ball", () => [], framing);
        Sprite shown = ModelPicture.Icon("Grown cube", () => [], framing);
        Texture small = shown.Texture;
        small.Write(0, 0, 320, 320, new uint[320 * 320]);
        ModelPicture.TakeExpected();

        ModelPicture.Detail = 2f;
        ModelPicture.Sharpen();
        ModelPicture sharper = Assert.Single(ModelPicture.TakeExpected(), p => p.Name == "Grown cube");
        Assert.Equal((640, 320, 640), (hidden.Texture.Width, shown.Texture.Width, sharper.Width));

        sharper.Write(0, 0, 640, 640, new uint[640 * 640]);
        ModelPicture.Detail = 2f / 3f;
        ModelPicture.Sharpen();
        Assert.Same(sharper, shown.Texture);
        Assert.Equal(640, hidden.Texture.Width);
    }

    // A bust is framed on the head and shoulders; an antenna on the head stood past the top of it and was cut off by the
    // picture's edge. With headroom the picture takes in the tip, and still the whole of the focus.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Headroom_takes_in_what_stands_above_the_focus(bool headroom, bool tipSeen)
    {
        var framing = new PictureFraming
        {
            Yaw = 0,
            Pitch = 0,
            Margin = 0,
            Focus = Bounds.Around(Vector3.Zero, Vector3.One),
            Headroom = headroom,
        };
        var view = framing.Frame([new ModelPart(Shapes.Box(0.2f, 0.2f, 0.2f).Up(1.4f), null!), new ModelPart(Shapes.Ball(0.5f), null!)]);

        Assert.Equal(tipSeen, Seen(new Vector3(0f, 1.45f, 0f)));
        Assert.True(Seen(new Vector3(0.45f, -0.45f, 0f)), "The bottom of the focus left the picture.");

        bool Seen(Vector3 point)
        {
            var clip = Vector4.Transform(new Vector4(point, 1f), view.ViewProjection);
            return MathF.Abs(clip.X / clip.W) <= 1f && MathF.Abs(clip.Y / clip.W) <= 1f;
        }
    }

    // A portrait that a screen has asked for ahead, or waits for, and that is replaced by a sharper one before it was taken,
    // is not made for nothing: the sharper one is made in its place, as soon as the first would have been.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_icon_asked_for_and_replaced_before_it_was_taken_has_its_replacement_made_instead(bool waitedFor)
    {
        ModelPicture.Detail = 2f / 3f;
        ModelPicture.Sharpen();
        Sprite icon = ModelPicture.Icon($"Awaited pear {waitedFor}", () => [], new PictureFraming { Resolution = 320 });
        var small = (ModelPicture)icon.Texture;
        ModelPicture.TakeExpected();
        if (waitedFor)
            ModelPicture.ExpectNow(small);
        else
            ModelPicture.Expect(small);

        ModelPicture.Detail = 2f;
        ModelPicture.Sharpen();
        ModelPicture sharper = Assert.Single(waitedFor ? ModelPicture.TakeExpectedNow() : ModelPicture.TakeExpected());
        Assert.Same(icon.Texture, sharper);
        Assert.Same(sharper, small.TakenInstead);
        Assert.Null(sharper.TakenInstead);
    }

    // A grid's tile shows a bust of 320 at 157 logical pixels, a third of it across in a 720p window: the picture is
    // taken at the tile's size with some to spare, not at the framing's nine times the pixels. A larger view of the same
    // icon afterwards has it taken again, sharper, in the sprite that both hold; what the tile has stays until then.
    [Fact]
    public void An_icon_is_taken_at_the_size_of_its_largest_showing()
    {
        ModelPicture.Detail = 2f / 3f;
        ModelPicture.Sharpen();
        Sprite icon = ModelPicture.Icon("Tiled plum", () => [], new PictureFraming { Resolution = 320 });
        var tile = (ModelPicture)icon.Texture;
        ModelPicture.TakeExpected();

        ModelPicture.ExpectNow(tile, 157f);
        Assert.Equal((160, 160), (tile.Width, tile.Height));
        Assert.Same(tile, Assert.Single(ModelPicture.TakeExpectedNow()));

        // A pop of a fifth draws from the spare; a view twice as large, which would blow it up, asks for a sharper
        // picture, no larger than the framing's.
        tile.Write(0, 0, 160, 160, new uint[160 * 160]);
        tile.ShownAt(188f);
        Assert.Empty(ModelPicture.TakeExpectedNow());
        tile.ShownAt(320f);
        tile.ShownAt(400f);
        ModelPicture sharper = Assert.Single(ModelPicture.TakeExpectedNow());
        Assert.Equal((320, 160), (sharper.Width, tile.Width));
        Assert.Same(tile, icon.Texture);

        SwappedIn(icon, sharper);
    }

    // A game started in a small window and then made to fill a 1080p screen: an icon taken at its tile's size there is
    // too small now, though both windows are under the framing's own detail, and is taken again at the new one.
    [Fact]
    public void An_icon_taken_at_its_size_in_a_small_window_is_taken_again_when_the_window_grows()
    {
        var (icon, small) = PlumAt(0.5f, "Windowed plum", 320);
        small.ShownAt(200f);
        Painted(small);
        ModelPicture.TakeExpected();

        ModelPicture.Detail = 1f;
        ModelPicture.Sharpen();

        ModelPicture sharper = Assert.Single(ModelPicture.TakeExpected(), p => p.Name == "Windowed plum");
        Assert.Equal((160, 304), (small.Width, sharper.Width));
        SwappedIn(icon, sharper);
    }

    // A view that pops in from nothing grows over several frames: the sharper copy on its way is made at the size that
    // the view reaches before it is taken, rather than taken and outgrown at once, one copy after another.
    [Fact]
    public void A_sharper_copy_not_yet_taken_follows_a_view_that_keeps_growing()
    {
        var (icon, first) = PlumAt(1f, "Popping plum", 640);
        first.ShownAt(40f);
        Painted(first);
        ModelPicture.TakeExpectedNow();

        first.ShownAt(100f);
        first.ShownAt(400f);

        ModelPicture sharper = Assert.Single(ModelPicture.TakeExpectedNow(), p => p.Name == "Popping plum");
        Assert.Equal((64, 608), (first.Width, sharper.Width));
        SwappedIn(icon, sharper);
    }

    // Where its size is not known, as in a scene, or before it is laid out, a picture is taken at its framing's size; none
    // is taken smaller than a few dozen pixels, however small it shows.
    [Theory]
    [InlineData(float.PositiveInfinity, 320)]
    [InlineData(0f, 320)]
    [InlineData(float.NaN, 320)]
    [InlineData(20f, 64)]
    public void A_picture_of_unknown_size_keeps_its_framing_and_none_is_tiny(float shown, int side)
    {
        ModelPicture.Detail = 1f;
        var picture = new ModelPicture("Unsized plum", () => [], new PictureFraming { Resolution = 320 });

        picture.ShownAt(shown);

        Assert.Equal(side, picture.Width);
    }

    // An icon of a plum at that window detail and framing, and the picture it holds.
    // A rim is a flat shape cut from a picture and drawn a little larger behind it: it asks for no larger picture than the
    // one it rims shows at, or every shape in a grid of them would be taken, and held, a sixth larger than the rest.
    [Fact]
    public void A_silhouette_asks_for_no_larger_picture_than_its_own_showing()
    {
        using var game = new TestHost();
        ModelPicture.Detail = 1f;
        RectTransform canvas = RectTransform.Create("Canvas").SceneObject.Add<Canvas>().RectTransform;
        var framing = new PictureFraming { Resolution = 320 };
        Sprite plain = ModelPicture.Icon("Plain plum", () => [], framing), rimmed = ModelPicture.Icon("Rimmed plum", () => [], framing);
        foreach ((Sprite sprite, float scale, GraphicMaterial material) in new[]
        {
            (plain, 1f, GraphicMaterial.Default), (rimmed, 1.06f, GraphicMaterial.Silhouette), (rimmed, 1f, GraphicMaterial.Default),
        })
        {
            var rect = RectTransform.Create("Picture", canvas);
            (rect.Size, rect.LocalScale) = (new Vector2(136f), new Vector3(scale));
            rect.SceneObject.Add(new Image { Sprite = sprite, Material = material });
        }

        new CanvasMesh().Add(canvas.Require<Canvas>());

        Assert.True(plain.Texture.Width < 320, $"The plain picture was taken at {plain.Texture.Width}, as though never shown.");
        Assert.Equal(plain.Texture.Width, rimmed.Texture.Width);
    }

    private static (Sprite Icon, ModelPicture Picture) PlumAt(float detail, string name, int resolution)
    {
        ModelPicture.Detail = detail;
        ModelPicture.Sharpen();
        Sprite icon = ModelPicture.Icon(name, () => [], new PictureFraming { Resolution = resolution });
        return (icon, (ModelPicture)icon.Texture);
    }

    // Once photographed, the sharper copy takes the picture's place in the icon.
    private static void SwappedIn(Sprite icon, ModelPicture sharper)
    {
        Painted(sharper);
        ModelPicture.Sharpen();
        Assert.Same(sharper, icon.Texture);
    }

    // The picture as if photographed: every pixel written, at the size it is to be taken.
    private static void Painted(ModelPicture picture) =>
        picture.Write(0, 0, picture.Width, picture.Height, new uint[picture.Width * picture.Height]);
}
