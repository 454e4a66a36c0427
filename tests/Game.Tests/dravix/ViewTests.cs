/*
 * Checks how views are shown, hidden, focused, replaced and destroyed, and what happens to input
 * and widgets meanwhile. Open registers a test view under an interface, Views starts its
 * transitions, and Game advances the frames in which they play. The view records its calls and
 * clicks, while BlockingScreen tells whether input is held back. Many cases start a second request
 * before the first has finished, so the steps between two calls are part of what is tested.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class ViewTests : ViewFixture
{
    [Fact]
    public void A_view_takes_clicks_and_the_back_key_only_while_it_is_fully_shown()
    {
        TestView view = Open<IFirst>();
        Assert.False(EventSystemUtils.IsUIBlocking(Middle));

        // Halfway through the show the view is already visible, but the blocker is up and the poke
        // adds nothing. After it the poke adds two, one for the click and one for the back key.
        // Once hidden, the count stays at two.
        Task showing = Views.ShowSequenceAsync<IFirst>(customDuration: 0.5f);
        Poke();
        Assert.Equal((true, true, 0), (view.IsVisible, BlockingScreen.IsBlocking, view.Clicks));

        Game.Finish(showing);
        Poke();
        Assert.Equal((1f, false, 2), (view.Alpha, BlockingScreen.IsBlocking, view.Clicks));

        Game.Finish(Views.HideSequenceAsync<IFirst>());
        Poke();
        Assert.Equal((0f, 2), (view.Alpha, view.Clicks));
        // The first off precedes the show: a view is told that it takes no input before it has
        // ever been visible.
        Assert.Equal(["off", "on", "rebuild", "off"], view.Calls);
    }

    /// <summary>
    /// With 0 frames the hide arrives in the same frame as the show, with 10 it cuts into a running
    /// fade. Both moments are tried with the instant and the animated hide.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(10, false)]
    [InlineData(10, true)]
    public void A_hide_that_overtakes_a_show_leaves_the_view_hidden_and_the_back_key_with_the_view_below(int frames, bool instant)
    {
        TestView below = Open<ISecond>();
        TestView view = Open<IFirst>();
        Views.ShowInstant<ISecond>();
        Task showing = Views.ShowSequenceAsync<IFirst>(customDuration: 1);
        Game.Step(frames);
        if (instant)
            Views.HideInstant<IFirst>();
        else
            Views.Hide<IFirst>();
        // Two seconds outlast the show's one second, so a show that went on after the hide would
        // be seen in the asserts below.
        Game.Run(2);
        Game.Press(Key.Escape);

        Assert.True(showing.IsCompleted);
        Assert.Equal((false, 0f, false), (view.IsVisible, view.Alpha, BlockingScreen.IsBlocking));
        // The back key must skip the hidden view and reach the one below, which counts it as its
        // single click.
        Assert.Equal((0, 1), (view.Clicks, below.Clicks));
    }

    [Fact]
    public void Hiding_and_showing_in_one_frame_restarts_the_view_without_doubling_its_clicks()
    {
        TestView view = Open<IFirst>();
        Views.ShowInstant<IFirst>();
        // No frame runs between these calls, yet the view still goes through a full off and on.
        // The single click at the end proves that the click handler is not attached twice.
        Views.Hide<IFirst>();
        Views.Show<IFirst>();
        Game.Run(1);
        Game.Click(Middle);

        Assert.Equal(["off", "on", "rebuild", "off", "on", "rebuild"], view.Calls);
        Assert.Equal((1f, 1), (view.Alpha, view.Clicks));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void A_view_that_goes_in_the_middle_of_a_sequence_lets_go_of_the_blocker(int frames, bool destroy)
    {
        TestView view = Open<IFirst>();
        Task showing = Views.ShowSequenceAsync<IFirst>();
        Game.Step(frames);
        // This also holds with 0 frames, so the blocker is taken by the call itself and not by the
        // first frame of the sequence. It has to be released even if the view goes before that
        // frame.
        Assert.True(BlockingScreen.IsBlocking);

        if (destroy)
            view.SceneObject.Destroy();
        else
            view.SceneObject.SetActive(false);
        Game.Finish(showing, 1);
        Assert.False(BlockingScreen.IsBlocking);
    }

    [Fact]
    public void The_delay_counts_scaled_time_and_the_fade_real_time()
    {
        TestView view = Open<IFirst>();
        // At half speed the delay of 0.5 s takes one real second, or 60 frames. The fade of 0.3 s
        // takes 18 frames; if it followed the scale, it would take 36.
        Time.Scale = 0.5f;
        view.Transitions.SequenceAndDelayedForget(Transition.TransitionIn, 0.5f, customDuration: 0.3f);
        Assert.InRange(Game.RunUntil(() => view.IsVisible), 60, 61);
        Assert.InRange(Game.RunUntil(() => !BlockingScreen.IsBlocking), 18, 19);
    }

    [Fact]
    public void Destroying_a_replaced_view_keeps_its_replacement()
    {
        TestView old = Open<IFirst>();
        TestView replacement = Open<IFirst>();
        // Both views were opened under one interface, and the later one took the place. The end of
        // the old one must not clear an entry that no longer belongs to it.
        old.SceneObject.DestroyNow();
        Assert.Same(replacement, Views.Get<IFirst>());

        Views.ForceDestroy<IFirst>();
        Assert.False(Views.Has<IFirst>());
        // With no view registered the show still has to complete, so that a caller awaiting it
        // does not hang.
        Game.Finish(Views.ShowSequenceAsync<IFirst>(), 0.1f);
    }

    [Fact]
    public void Focusing_hides_the_others_until_it_is_restored_and_a_breadcrumb_remembers_the_way()
    {
        TestView first = Open<IFirst>(new ViewData());
        TestView second = Open<ISecond>(new SecondData());
        Views.ViewTransitionWithBreadcrumb<IFirst>();
        Game.Run(1);

        Game.Finish(Views.FocusView<ISecond>());
        Assert.Equal((false, true), (first.IsVisible, second.IsVisible));
        Game.Finish(Views.RestoreFocus<ISecond>());
        Assert.Equal((true, false), (first.IsVisible, second.IsVisible));

        // The data's type picks the second view here, in place of a type argument. Its breadcrumb
        // is the very data object of the view that was left.
        Views.ViewTransitionWithBreadcrumb(new SecondData());
        Game.Run(1);
        Assert.Equal((false, true, first.Data), (first.IsVisible, second.IsVisible, second.Breadcrumb));
    }

    /// <summary>
    /// The restore brings back what the focus put away. A view that was already asked to hide must
    /// not count among those, or it would reappear.
    /// </summary>
    [Fact]
    public void A_view_hidden_in_the_frame_of_a_focus_stays_hidden_after_the_restore()
    {
        TestView first = Open<IFirst>();
        Open<ISecond>();
        Views.Show<IFirst>();
        Game.Run(1f);

        // The hide has not begun when the focus looks: the view still reads as visible.
        Views.Hide<IFirst>();
        Task focus = Views.FocusView<ISecond>();
        Game.Finish(focus);
        Game.Finish(Views.RestoreFocus<ISecond>());
        Game.Run(1f);

        Assert.False(first.IsVisible);
    }

    [Fact]
    public void The_back_key_minimises_only_until_the_first_view_has_been_shown()
    {
        Open<IFirst>();
        // No view has been shown yet, so this press minimises. The second press comes after a show
        // and a hide and adds no call, which leaves a single entry.
        Game.Press(Key.Escape);
        Views.ShowInstant<IFirst>();
        Views.HideInstant<IFirst>();
        Game.Press(Key.Escape);
        Assert.Equal(["minimise"], Desktop.Calls);
    }

    [Fact]
    public void Widgets_are_created_before_they_are_told_and_dynamic_ones_are_forgotten_at_a_hide()
    {
        TestView view = Open<IFirst>(extend: root => Cover(root.Transform).Add<TestWidget>());
        TestWidget own = view.FindInChildren<TestWidget>()!;
        // This widget joins after the view was opened, so it misses the first off. It hears of one
        // show and one hide, and is then dropped, while the view's own widget also hears of the
        // second show.
        TestWidget built = Cover(view.Transform).Add<TestWidget>();
        view.Widgets!.ForceReload([built]);
        Views.ShowInstant<IFirst>();
        Views.HideInstant<IFirst>();
        Views.ShowInstant<IFirst>();

        Assert.Equal("created off on off on", string.Join(' ', own.Calls));
        Assert.Equal("created on off", string.Join(' ', built.Calls));
    }

    [Fact]
    public void A_bound_object_fades_out_and_is_switched_off_unless_a_fade_in_cuts_in()
    {
        TestView view = Open<IFirst>();
        var part = view.Bindings.Get<SceneObject>(UiB.Close);
        part.Add<CanvasGroup>();
        // The part is already showing, so a fade in has nothing to do and yields no transition.
        Assert.Null(view.CanvasGroupTransition(UiB.Close, true, 0.2f));

        view.CanvasGroupTransition(UiB.Close, false, 0.2f);
        // Three frames are a quarter of the 0.2 s fade. The fade in replaces it there, and the
        // switch-off due at its end must not happen any more.
        Game.Step(3);
        Game.Finish(view.CanvasGroupTransition(UiB.Close, true, 0.2f)!.Finished);
        Assert.True(part.ActiveSelf);

        Game.Finish(view.CanvasGroupTransition(UiB.Close, false, 0.2f)!.Finished);
        Assert.False(part.ActiveSelf);
    }

    /// <summary>
    /// Offers the view both kinds of input. A view that takes them gains two clicks, so the totals
    /// in the asserts move in twos.
    /// </summary>
    private void Poke()
    {
        Game.Click(Middle);
        Game.Press(Key.Escape);
    }

    private sealed class SecondData : ViewData;

    private sealed class TestWidget : AbstractWidget
    {
        public List<string> Calls { get; } = [];

        public override void OnWidgetCreated() => Calls.Add("created");

        public override void OnParentInteractionChanged(bool isEnabled) => Calls.Add(isEnabled ? "on" : "off");
    }
}
