/*
 * Checks where elements end up and how text is measured, by building small trees under the
 * fixture's canvas and comparing them with worked numbers. Screen rectangles have y growing
 * upwards, and an element added straight to the canvas without a pin is centred on (960, 540).
 * Row, column and grid groups are arranged by Game.Step or Layout.Rebuild before they are read,
 * while anchored rectangles and label measures are read straight after a change.
 */
using Quorvix.Engine.Rendering;
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Tests;

public sealed class LayoutTests : InterfaceFixture
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized()
    {
        RectTransform panel = Add(Root, 400, 200);
        RectTransform corner = Add(panel, 40, 40);
        corner.Pin(Vector2.One, new Vector2(-10, -10));
        RectTransform inner = Add(panel, 0, 0);
        inner.Stretch(new Insets(10, 30, 0, 20));

        panel.Size = new Vector2(800, 400);

        // The resized panel spans 560 to 1360 by 340 to 740, so a corner held 10 in from its top
        // right ends at (1350, 730).
        AssertNear(new Rect(1310, 690, 40, 40), corner.ScreenRect);
        // The insets act as left 10, right 30, top 0 and bottom 20: 800 - 40 = 760 wide and 400 -
        // 20 = 380 high.
        AssertNear(new Rect(570, 360, 760, 380), inner.ScreenRect);
        corner.Position += new Vector3(5, 0, 0);
        Assert.Equal(new Vector2(-5, -10), corner.AnchoredPosition);
    }

    [Fact]
    public void A_canvas_through_a_camera_fills_its_view_and_is_hit_only_while_the_camera_is_on()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        // The camera is moved and turned so that a canvas left in its overlay place would fail the
        // projection below.
        camera.Transform.SetPose(new Vector3(3, 4, 5), Quaternion.Euler(20, 70, 0));
        Canvas canvas = Root.Require<Canvas>();
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);
        RectTransform area = Add(Root, 200, 100, new Graphic());
        area.Pin(Vector2.Zero, new Vector2(100, 50));

        var corners = new Vector3[4];
        area.GetWorldCorners(corners);

        // Corners 0 and 2 are opposite, so projecting these two is enough to recover the
        // rectangle, which must match the pin offset and size in pixels.
        AssertNear(new Rect(100, 50, 200, 100),
            Rect.FromCorners(camera.WorldToScreen(corners[0]).XY, camera.WorldToScreen(corners[2]).XY));
        Assert.True(EventSystem.IsOverInterface(new Vector2(150, 100)));
        camera.Enabled = false;
        Assert.False(EventSystem.IsOverInterface(new Vector2(150, 100)));
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_passes_over_inactive_and_ignored_children()
    {
        RectTransform row = Add(Root, 500, 100, new RowLayout { Spacing = 10, Padding = 20 });
        RectTransform first = Add(row, 100, 40);
        RectTransform flexible = Add(row, 1, 1, new LayoutElement { Flexible = Vector2.One });
        RectTransform last = Add(row, 50, 40);
        Add(row, 999, 999, new LayoutElement { IgnoreLayout = true });
        Game.Step();
        // Padding leaves 460 of the 500; the fixed children take 150 and two gaps 20, so 290
        // remains. The ignored child takes neither width nor a gap.
        AssertNear(new Rect(840, 510, 290, 60), flexible.ScreenRect);

        first.SceneObject.SetActive(false);
        Game.Step();

        // Without the first child its gap goes too: 460 - 50 - 10 = 400.
        AssertNear(new Rect(730, 510, 400, 60), flexible.ScreenRect);
        AssertNear(new Rect(1140, 520, 50, 40), last.ScreenRect);
    }

    [Fact]
    public void Nested_groups_follow_their_text_and_can_be_rebuilt_while_inactive()
    {
        RectTransform column = Add(Root, 0, 0, new ColumnLayout { FitWidth = true, FitHeight = true, Padding = 5 });
        RectTransform row = Add(column, 0, 0, new RowLayout { FitWidth = true, FitHeight = true });
        var label = new Label { Text = "ab", FontSize = 50, FitWidth = true, FitHeight = true };
        Add(row, 0, 0, label);
        RectTransform grid = Add(column, 0, 0,
            new GridLayout { Columns = 2, CellSize = new Vector2(20), FitWidth = true, FitHeight = true });
        Game.Step();
        float narrow = column.Width;

        label.Text = "abcd";
        Game.Step();
        // The padding of 5 a side is taken off before comparing, as only the text doubles. The row
        // sets the width, since the grid's two columns need just 40.
        Assert.Equal(2 * (narrow - 10), column.Width - 10, tolerance: 2f);

        column.SceneObject.SetActive(false);
        for (int i = 0; i < 5; i++)
            Add(grid, 0, 0);
        // Called directly because the column is inactive here, and the new grid children must
        // still be counted.
        Layout.Rebuild(column);
        // Padding 10, one text line of 50 * 1.2 = 60, and five cells in two columns making three
        // rows of 20.
        Assert.Equal(10 + 60 + 3 * 20, column.Height, tolerance: 0.01f);
    }

    // Three children in two columns, by where each stands: column and row.
    [Theory]
    [InlineData(false, false, "0,0 1,0 0,1")]
    [InlineData(true, false, "0,0 1,0 1,1")]
    [InlineData(false, true, "0,0 0,1 1,1")]
    [InlineData(true, true, "1,0 0,1 1,1")]
    public void A_short_line_of_a_grid_keeps_to_its_start_or_its_end_and_comes_last_or_first(bool atEnd, bool first, string cells)
    {
        RectTransform grid = Add(Root, 0, 0, new GridLayout
        {
            Columns = 2,
            CellSize = new Vector2(20),
            Spacing = new Vector2(10),
            FitWidth = true,
            FitHeight = true,
            ShortLineAtEnd = atEnd,
            ShortLineFirst = first,
        });
        RectTransform[] children = [.. Enumerable.Range(0, 3).Select(_ => Add(grid, 0, 0))];
        Game.Step();

        Rect box = grid.ScreenRect;
        // A cell and its gap make a pitch of 30, so dividing by it gives whole indices. Rows are
        // counted down from the box's top edge because y grows upwards.
        Assert.Equal(cells, string.Join(' ', children.Select(child =>
            $"{MathF.Round((child.ScreenRect.X - box.X) / 30f)},{MathF.Round((box.Max.Y - child.ScreenRect.Max.Y) / 30f)}")));
    }

    // Without a typeface a Latin letter is 0.6 em wide, a space 0.3 and an ideograph 1.
    [Theory]
    [InlineData("aaaa bbbb", 1, false)]
    [InlineData("aaaa bbbb cc", 2, false)]
    [InlineData("aa\nbb\ncc", 3, false)]
    [InlineData("漢字漢字漢字漢字", 2, false)]
    [InlineData("aaaaaaaaaaaa", 2, true)]
    [InlineData("<color=#FF0000>aaaa</color> <size=50%>bbbbbbbb</size>", 1, false)]
    [InlineData("aaaa <b>bb</b>", 2, false)]
    public void Text_wraps_at_spaces_and_between_ideographs(string text, int lines, bool cutsWord)
    {
        var label = new Label { Text = text, FontSize = 10, Wrap = true };
        Add(Root, 60, 100, label);

        // A line is 1.2 times the font size, here 12. "aaaa bbbb" measures 24 + 3 + 24 = 51 and
        // fits in 60; adding " cc" makes 66 and a second line.
        Assert.Equal(lines * 12f, label.TextSize.Y, tolerance: 0.01f);
        Assert.Equal(cutsWord, label.Overflows);
    }

    // A last line of one short word takes the word before it along, as long as the line above keeps two words.
    [Theory]
    [InlineData("aaa aaa aaa b", 39f)]
    [InlineData("aaa aaa aaa bbbb", 45f)]
    [InlineData("aaaaaaaaa b", 54f)]
    [InlineData("aaa aaa aaa\nb", 60f)]
    [InlineData("aaa aaa aaa b\nc", 39f)]
    public void A_paragraph_does_not_end_on_one_short_word_alone(string text, float widest)
    {
        var label = new Label { Text = text, FontSize = 10, Wrap = true };
        Add(Root, 60, 100, label);

        // Three words of 18 and two spaces fill 60 exactly, leaving "b" alone; moving the third
        // word down leaves 39 above. With "bbbb" the last line becomes the widest, 18 + 3 + 24 =
        // 45. A line break in the text ends a paragraph, so a "b" after it takes nothing along.
        Assert.Equal(widest, label.TextSize.X, tolerance: 0.01f);
        Assert.False(label.Overflows);
    }

    // A name that fits on one line at the smallest size stays whole there; only one longer than that breaks, and then at the
    // largest size at which its lines fit.
    [Theory]
    [InlineData("aaaaaaaaaa bbbb", 1, 20f, 24f)]
    [InlineData("aaaaaaaaaa bbbbbbbbbb", 2, 24f, 50f)]
    public void A_one_line_first_text_shrinks_on_one_line_before_it_breaks(string text, int lines, float smallest, float largest)
    {
        var label = new Label { Text = text, FontSize = 50, MinFontSize = 20, Wrap = true, OneLineFirst = true };
        Add(Root, 180, 100, label);

        // Divided by the drawn size, the height gives the line count whatever size was settled on.
        Assert.Equal(lines * 1.2f, label.TextSize.Y / label.DrawnFontSize, tolerance: 0.01f);
        // The first text is 8.7 em, so one line fits at about 20.7, while breaking would have
        // allowed 30. The second is 12.3 em and would need 14.6, below the minimum, so it breaks
        // into lines of 6 em.
        Assert.InRange(label.DrawnFontSize, smallest, largest);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Text_shrinks_to_fit_and_is_reported_when_even_that_fails()
    {
        var label = new Label { Text = "aaaaaaaaaa", FontSize = 50, MinFontSize = 20 };
        Add(Root, 180, 100, label);
        // Ten letters are 6 em, so 180 allows a size of 30 at most.
        Assert.InRange(label.DrawnFontSize, 28.5f, 30.1f);
        Assert.Empty(InterfaceProbe.OverflowingLabels());

        // Twenty letters would need a size of 15, below the minimum of 20.
        label.Text += label.Text;

        Assert.Equal([label], InterfaceProbe.OverflowingLabels());
    }
}
