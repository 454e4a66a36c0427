using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tests.Rendering;

public sealed class ModelPictureTests
{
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
        float before = ModelPicture.Detail;
        try
        {
            ModelPicture.Detail = detail;
            var picture = new ModelPicture("Ball", () => [], new PictureFraming { Resolution = 320 });

            Assert.Equal((side, side), (picture.Width, picture.Height));
        }
        finally
        {
            ModelPicture.Detail = before;
        }
    }
}
