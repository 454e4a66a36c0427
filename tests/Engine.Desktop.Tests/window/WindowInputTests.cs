/*
 * Checks that window pixels, counted from the top, map to logical units counted from the bottom,
 * with the letterbox bars falling outside the picture.
 */
namespace Quorvix.Engine.Desktop.Tests.Window;

public class WindowInputTests
{
    /// <summary>
    /// At 2000 by 540 the scale is 0.5 and each side bar 520 pixels wide, so x = 0 gives -520 / 0.5
    /// = -1040.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 1080)]
    [InlineData(1280, 720, 640, 540, 960, 270)]
    [InlineData(960, 1000, 960, 770, 1920, 0)]
    [InlineData(2000, 540, 0, 270, -1040, 540)]
    public void The_pointer_is_mapped_through_the_letterbox(
        int width, int height, float x, float y, float logicalX, float logicalY) =>
        Assert.True(
            Vector2.Distance(new Vector2(logicalX, logicalY), WindowInput.ToLogical(new Vector2(x, y), width, height)) < 0.01f);
}
