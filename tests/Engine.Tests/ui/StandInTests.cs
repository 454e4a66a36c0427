using Quorvix.Engine.Rendering;
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Tests;

public sealed class StandInTests : InterfaceFixture
{
    [Fact]
    public void A_stand_in_shows_until_its_picture_is_taken_and_faded_in()
    {
        var portrait = new Image();
        var picture = new ModelPicture("Portrait", () => [], new PictureFraming());
        var ghost = new Image();
        Add(Add(Root, 100, 100, portrait), 100, 100, ghost, new StandIn { For = portrait, Strength = 0.5f });

        Game.Run(0.5f);
        Assert.Equal(0.5f, ghost.Alpha, 3);

        // Loaded and faded in, but not photographed yet: still a hole.
        (portrait.Sprite, portrait.Alpha) = (new Sprite(picture), 1f);
        Game.Run(0.5f);
        Assert.Equal(0.5f, ghost.Alpha, 3);

        picture.MarkDirty();
        Game.Step();
        // After one frame the alpha lies strictly between its two ends, which shows a fade and not
        // a cut.
        Assert.InRange(ghost.Alpha, 0.01f, 0.49f);
        Game.Run(0.3f);
        Assert.Equal(0f, ghost.Alpha, 3);

        portrait.Alpha = 0f;
        Game.Run(0.3f);
        Assert.Equal(0.5f, ghost.Alpha, 3);
    }
}
