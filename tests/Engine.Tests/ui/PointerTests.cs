/*
 * Feeds pointer, wheel and keyboard input to the interface through Game, then checks how buttons,
 * lists, sliders and text inputs answer. Each test adds its objects under Root, aims at or around
 * Middle, and steps or runs frames so that the input is handled before it asserts. AddButton's
 * handler raises the shared clicks counter, and AddList makes its content with AddButton, so a
 * click on a list is counted in the same way.
 */
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Tests;

public sealed class PointerTests : InterfaceFixture
{
    private int clicks;

    /// <summary>
    /// The two expectations are separate: a button that is disabled by its group or covered by a
    /// higher canvas gets no click, yet the point still counts as over the interface. Where
    /// blocking is off, the mask cuts the button away or the scale is zero, the point is over
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("plain", 1, true)]
    [InlineData("under a picture", 1, true)]
    [InlineData("alpha 0", 1, true)]
    [InlineData("not blocking", 0, false)]
    [InlineData("group not interactable", 0, true)]
    [InlineData("under a higher canvas", 0, true)]
    [InlineData("outside its mask", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    public void A_click_reaches_a_button_unless_something_stops_it(string situation, int expectedClicks, bool isOverInterface)
    {
        var group = new CanvasGroup();
        // The holder is only 10 by 10 while its button is 200 by 100, so a click 30 away on both
        // axes hits the button but lies outside the holder. That is what lets a mask on the holder
        // cut it off.
        RectTransform holder = Add(Root, 10, 10, group);
        AddButton(holder);
        // Only the chosen action runs, and only once the button exists. The higher canvas is moved
        // to the first place among its siblings, so its sort order alone puts it above the button.
        Action arrange = situation switch
        {
            "under a picture" => () => Add(Root, 500, 500, new Image { IsSolid = true }),
            "alpha 0" => () => group.Alpha = 0,
            "not blocking" => () => group.BlocksRaycasts = false,
            "group not interactable" => () => group.Interactable = false,
            "under a higher canvas" => () => Add(Root, 500, 500, new Canvas { SortOrder = 1 }, new Graphic()).SiblingIndex = 0,
            "outside its mask" => () => holder.SceneObject.Add<RectMask>(),
            "scaled to nothing" => () => holder.LocalScale = Vector3.Zero,
            _ => () => { }
            ,
        };
        arrange();

        Game.Click(Middle + new Vector2(30));

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(isOverInterface, EventSystem.IsOverInterface(Middle + new Vector2(30)));
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_by_losing_focus_is_no_click()
    {
        Button button = AddButton(Root);
        // The button reaches 100 to each side, so a drag of 400 lets go well outside it.
        Game.Drag(Middle, Middle + new Vector2(400, 0));
        Game.Input.MovePointer(Middle);
        Game.Input.PressPointer();
        Game.Step();
        Assert.Equal(SelectableState.Pressed, button.State);

        // No release is sent: losing focus has to end the press by itself.
        Game.Host.SetFocus(false);
        Game.Step();

        Assert.Equal((0, SelectableState.Normal), (clicks, button.State));
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom. A drag of 5 is still a click and scrolls nothing.
    /// One of 180 over a travel of 600 would reach 1 - 0.3 = 0.7, so the range leaves room around
    /// that before the list glides on to 0.
    /// </summary>
    [Fact]
    public void Dragging_a_list_cancels_the_click_and_it_glides_on_to_rest_at_its_end()
    {
        ScrollView list = AddList();
        Game.Drag(Middle, Middle + new Vector2(0, 5));
        Assert.Equal((1, 1f), (clicks, list.VerticalNormalizedPosition));

        Game.Drag(Middle, Middle + new Vector2(0, 180), frames: 6);
        float released = list.VerticalNormalizedPosition;
        Game.Run(3);

        Assert.Equal(1, clicks);
        Assert.InRange(released, 0.5f, 0.8f);
        Assert.Equal(0f, list.VerticalNormalizedPosition, tolerance: 1e-4f);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_ends_and_a_still_list_reports_nothing()
    {
        ScrollView list = AddList();
        Game.Input.MovePointer(Middle);
        Game.Input.TurnWheel(-1);
        Game.Run(1);
        Assert.Equal(1 - list.WheelStep / 600, list.VerticalNormalizedPosition, tolerance: 1e-3f);

        // Ten notches up would pass the top, so the position has to stop at 1. The handler is
        // attached after the list has settled, and fails the test on any later report.
        Game.Input.TurnWheel(10);
        Game.Run(1);
        list.ValueChanged += _ => Assert.Fail("It moved.");
        Game.Run(1);

        Assert.Equal(1f, list.VerticalNormalizedPosition, tolerance: 1e-4f);
    }

    [Fact]
    public void A_press_holds_a_list_that_the_wheel_still_moves_so_the_click_lands_where_it_was_aimed()
    {
        ScrollView list = AddList();
        Game.Input.MovePointer(Middle);
        Game.Input.TurnWheel(-3);
        // A single step leaves the wheel's scrolling unfinished, so the press catches the list
        // while it moves. The position is read after the frame that handles the press.
        Game.Step();
        Game.Input.PressPointer();
        Game.Step();
        float held = list.VerticalNormalizedPosition;
        Game.Step(10);

        Assert.Equal(held, list.VerticalNormalizedPosition, tolerance: 1e-4f);
        Game.Input.ReleasePointer();
        Game.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_within_its_limits()
    {
        var slider = new Slider { MaxValue = 10, WholeNumbers = true };
        Add(Root, 200, 50, new Graphic(), slider);
        List<float> values = [];
        slider.ValueChanged += values.Add;

        // The slider is 200 wide, so 38 left of the middle is 62 / 200 of 10, or 3.1, which rounds
        // to 3. Far past the right end gives 10. Lowering the maximum then reports 4, and the
        // silent set adds nothing.
        Game.Drag(Middle + new Vector2(-38, 0), Middle + new Vector2(500, 0), frames: 1);
        slider.MaxValue = 4;
        slider.SetWithoutNotify(1);

        Assert.Equal([3f, 10f, 4f], values);
    }

    [Fact]
    public void A_text_input_edits_whole_characters_up_to_its_limit_while_it_has_the_keyboard()
    {
        var label = new Label();
        var input = new TextInput { Label = label, CharacterLimit = 4 };
        Add(Add(Root, 400, 80, new Graphic(), input), 400, 80, label);

        Game.Click(Middle);
        // The limit of 4 drops the fifth character, with the emoji counted as one although it
        // takes two chars. Left puts the caret before the last character, so Backspace removes the
        // whole emoji. The click at the corner takes the keyboard away, and the x is lost.
        Game.Input.Type("aЖ😀漢字");
        Game.Press(Key.Left);
        Game.Press(Key.Backspace);
        Game.Click(Vector2.One);
        Game.Input.Type("x");
        Game.Step();

        Assert.Equal(("aЖ漢", "aЖ漢"), (input.Text, label.Text));
    }

    [Fact]
    public void The_caret_of_an_empty_input_stands_before_its_placeholder_and_after_typing_at_the_texts_end()
    {
        var label = new Label { FontSize = 40 };
        var hint = new Label { Text = "Type your name", FontSize = 40 };
        var caret = new Graphic();
        var input = new TextInput { Label = label, Placeholder = hint, Caret = caret };
        RectTransform field = Add(Root, 400, 80, new Graphic(), input);
        Add(field, 400, 80, hint);
        Add(Add(field, 400, 80, label), 4, 40, caret);

        Game.Click(Middle);
        Game.Step();
        float empty = caret.Transform.LocalPosition.X;
        Game.Input.Type("ab");
        Game.Step();

        // Hint and label have the same size and parent, so their gaps can be compared with the
        // caret's local position. The check below -100 rules out a caret left at the middle.
        Assert.Equal(hint.GapBefore(0), empty, 0.01f);
        Assert.True(empty < -100f, $"{empty}");
        Assert.Equal(label.GapBefore(2), caret.Transform.LocalPosition.X, 0.01f);
    }

    private Button AddButton(RectTransform parent, float height = 100)
    {
        var button = new Button();
        button.Clicked += () => clicks++;
        Add(parent, 200, height, new Graphic(), button);
        return button;
    }

    /// <summary>
    /// A content of 1000 in a viewport of 400 leaves 600 to scroll, the number the tests divide by.
    /// Pinned to the top, the list starts at position 1.
    /// </summary>
    private ScrollView AddList()
    {
        RectTransform viewport = Add(Root, 200, 400, new RectMask());
        RectTransform content = AddButton(viewport, height: 1000).RectTransform;
        content.Pin(Alignment.Top.Point);
        return viewport.SceneObject.Add(new ScrollView { Content = content, Vertical = true });
    }
}
