/*
 * Checks the parts that layouts are made of: pictures, fonts, key bindings, dropdowns and
 * tooltips. Build wraps a recipe in a Template and instantiates it, and a test then flushes the
 * layout or steps the host before it reads positions on the screen. Missing content is checked
 * through the log that the host keeps, and clicks go through the host to points that
 * InterfaceProbe finds.
 */
using Quorvix.Engine.Desktop;
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class SkinTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_picture_can_be_painted_and_a_missing_one_is_logged()
    {
        foreach (string file in ContentFiles.List("art", "*.svg"))
        {
            // Art.Load takes the path without folder and extension: "art/icons/heart.svg" becomes
            // "icons/heart".
            Sprite sprite = Art.Load(file["art/".Length..^".svg".Length]);
            Assert.True(SvgRaster.Render(sprite.Svg!, 32, 32).Any(level => level > 0), $"{file} is blank.");
        }

        // Checked before the deliberate miss, so that the single error expected next can only come
        // from that miss.
        Assert.Empty(game.TakeErrors());
        Art.Load("icons/nothing");
        Assert.Contains("icons/nothing", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void The_fonts_have_Latin_Cyrillic_and_CJK_and_a_missing_glyph_is_logged_with_its_label()
    {
        var typeface = new SystemTypeface();
        Assert.All("AßğЖёあ漢简한", letter => Assert.Contains(typeface.Draw(letter)!.Distances, level => level > 128));
        Assert.True(typeface.Has('Ж'));
        Assert.False(typeface.Has(0x10FFFD));

        Typeface.Current = typeface;
        // The last character lies outside the range of a single char and is stored as two. The
        // warning must still name it as one code point and quote the label's text.
        SceneObject line = Build(() => Layer(Skin.Value("Дом \U0010FFFD")).Attach(new Canvas()));
        Layout.Flush();

        string warning = Assert.Single(game.Entries, entry => entry.Level == LogLevel.Warning).Message;
        Assert.StartsWith("Missing glyph", warning);
        Assert.Contains("U+10FFFD", warning);
        Assert.Contains("\"Дом ", warning);
        Assert.Contains(line.FindInChildren<Label>()!.SceneObject.Path, warning);
    }

    [Fact]
    public void A_full_width_exclamation_or_question_mark_is_set_at_the_width_of_its_ink()
    {
        var typeface = new SystemTypeface();
        foreach (char mark in "！？")
        {
            float advance = typeface.Advance(mark);
            Rect box = typeface.Draw(mark)!.Box;
            // The advance may be at most three quarters of that of a full ideograph, so a mark
            // left at full width fails.
            Assert.InRange(advance, 0.1f, typeface.Advance('漢') * 0.75f);
            // The ink sits in the middle of its narrower advance, not where it stood in the full em.
            Assert.Equal(advance / 2f, box.X + box.Width / 2f, 0.03f);
        }
    }

    [Fact]
    public void Each_key_goes_to_the_registry_of_the_class_that_declares_it()
    {
        SceneObject? title = null, tile = null, amount = null;
        SceneObject view = Build(() => Skin.View(new SampleView(), new SampleData(), ViewOrder.Popup,
            title = Skin.Value().Bind(SampleView.UiB.Title),
            tile = Box(10, 10, amount = Skin.Number().Bind(SampleTile.UiB.Amount))
                .Bind(SampleView.UiB.Tile).Run(new SampleTile())));

        // A registry lists its objects by key, starting from 1. Title is 1 and Tile is 3, so the
        // unused 2 leaves a null between them. Amount is also 1, but belongs to SampleTile and
        // must appear only in the tile's registry.
        Assert.Equal([title, null, tile], view.Require<BindingRegistry>().Objects);
        Assert.Equal([amount], tile!.Require<BindingRegistry>().Objects);
        // The same key with no SampleTile around it has no registry to go to, and building the
        // view must fail.
        Assert.Throws<ContentException>(() =>
            Build(() => Skin.View(new SampleView(), new SampleData(), ViewOrder.Popup,
                Skin.Number().Bind(SampleTile.UiB.Amount))));
    }

    [Fact]
    public void A_dropdown_opens_over_its_neighbours_and_closes_on_a_choice()
    {
        Dropdown dropdown = null!;
        SceneObject? below = null;
        Build(() => Layer(Column(8, Skin.Dropdown().Out(out dropdown), below = Skin.Toggle())).Attach(new Canvas()));
        dropdown.AddOptions(["One", "Two", "Three"]);
        game.Step();

        game.Click(dropdown.RectTransform.ScreenRect.Center);
        // The open list covers the toggle, which therefore has no point left to click until a
        // choice closes the list.
        Assert.Null(InterfaceProbe.ClickPoint(below!));
        game.Click(InterfaceProbe.ClickPoint(dropdown.Entries.Children[2].SceneObject)!.Value);

        Assert.Equal((2, "Three"), (dropdown.Value, dropdown.Caption.Text));
        Assert.NotNull(InterfaceProbe.ClickPoint(below!));
    }

    [Fact]
    public void A_tooltip_hung_beside_its_parent_points_its_tail_at_it_and_one_inside_has_none()
    {
        // The vector is the direction from the note to its parent, with y pointing up: a note hung
        // under its parent has its tail above it.
        foreach ((Alignment place, Alignment own, Vector2 towards) in new[]
        {
            (Alignment.Bottom, Alignment.Top, new Vector2(0f, 1f)),
            (Alignment.Top, Alignment.Bottom, new Vector2(0f, -1f)),
            (Alignment.Left, Alignment.Right, new Vector2(1f, 0f)),
            (Alignment.BottomLeft, Alignment.TopLeft, new Vector2(0f, 1f)),
        })
        {
            Transform? tail = Hung(place, own, out Rect note);
            // The tail's centre must lie beyond the note's edge. For a note 80 high with its tail
            // above, the offset has to be more than 40.
            Vector2 off = ((RectTransform)tail!).ScreenRect.Center - note.Center;
            Assert.True(towards.X != 0f ? off.X * towards.X > note.Width / 2f : off.Y * towards.Y > note.Height / 2f,
                $"{own} on {place}: the tail is {off} from the middle of a {note.Width} x {note.Height} note.");
        }

        Assert.Null(Hung(Alignment.TopRight, Alignment.TopRight, out _));
    }

    /// <summary>
    /// Hangs a tooltip on a 400 x 200 box and returns its tail, or null if it has none. The
    /// rectangle is valid only after the flush.
    /// </summary>
    private static Transform? Hung(Alignment place, Alignment own, out Rect note)
    {
        SceneObject tooltip = null!;
        Build(() => Layer(Box(400, 200, tooltip = Skin.Tooltip("Views/Currencies/Gem").Beside(place, own))).Attach(new Canvas()));
        Layout.Flush();
        note = tooltip.RectTransform.ScreenRect;
        return tooltip.Transform.FindDescendant("Tail");
    }

    private static SceneObject Build(Func<SceneObject> recipe) => new Template("Sample", recipe).Instantiate();

    private sealed class SampleTile : Component
    {
        public enum UiB
        {
            None,
            Amount,
        }
    }
}
