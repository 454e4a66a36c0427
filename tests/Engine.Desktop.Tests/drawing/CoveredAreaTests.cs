namespace Quorvix.Engine.Desktop.Tests.Drawing;

public sealed class CoveredAreaTests
{
    public static TheoryData<PixelRect[], int> Layouts => new()
    {
        // The two figures of a duel, far apart, keep the screen between them out.
        { [new(100, 100, 200, 300), new(900, 120, 200, 300)], 2 },
        // A third that bridges them makes one area, as does one that meets an area made of two.
        { [new(100, 100, 200, 300), new(900, 120, 200, 300), new(250, 200, 700, 20)], 1 },
        { [new(0, 0, 10, 10), new(40, 0, 10, 10), new(20, 0, 10, 10), new(5, 5, 40, 2)], 1 },
        // Rectangles that only touch stay apart: no pixel is in both.
        { [new(0, 0, 10, 10), new(10, 0, 10, 10)], 2 },
        // Past four, the rest go into the one that grows the least, here the second, which the last then meets.
        {
            [new(0, 0, 10, 10), new(100, 0, 10, 10), new(200, 0, 10, 10), new(300, 0, 10, 10), new(112, 0, 10, 10),
                new(60, 0, 50, 10)],
            4
        },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_pixel_that_a_thing_can_touch_is_in_exactly_one_area(PixelRect[] things, int expected)
    {
        List<PixelRect> areas = [];
        foreach (PixelRect thing in things)
            FrameRenderer.Cover(areas, thing);

        Assert.Equal(expected, areas.Count);
        Assert.All(things, thing => Assert.Contains(areas, area => area.Union(thing) == area));
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
                Assert.False(areas[i].Overlaps(areas[j]), $"{areas[i]} overlaps {areas[j]}");
        }
    }
}
