namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The profile's flag chooser, opened from the hub as a player opens it.</summary>
public sealed class ProfileFlagTests : InTheHub
{
    // A flag at the start of the list, one in the middle, and the last one, which pushes the list to its far end. No flag is
    // cut at the edge, so only a fade over the outer column, with an arrow on it, says that more lie past it.
    [Theory]
    [InlineData(CountryFlags.AD, false, true)]
    [InlineData(CountryFlags.Default, true, true)]
    [InlineData(CountryFlags.ZW, true, false)]
    public void The_chooser_opens_on_the_saved_flag_with_no_flag_cut_at_the_panel_edge_and_fades_with_an_arrow_where_more_lie(
        CountryFlags saved, bool startFaded, bool endFaded)
    {
        Progress.ProfileManager.SetFlag(saved);
        EnterHub();
        Tap(((TopBarView)Views.Require<ITopBarView>()).Bindings.Get<Button>(TopBarView.UiB.TopBarTinyButtonProfile));
        UntilShown<IProfileView>();
        var profile = (ProfileView)Views.Require<IProfileView>();
        ChooseFlagWidget chooser = profile.ChooseFlagWidget;
        Tap(profile.ChooseFlagButton);
        Test.Run(1f);

        Rect view = chooser.ScrollRect.Viewport.ScreenRect;
        List<ChoosableFlag> flags = chooser.FindAllInChildren<ChoosableFlag>().ToList();
        Assert.Contains(flags, flag => flag.CheckMark.ActiveSelf && view.Contains(flag.SceneObject.RectTransform.ScreenRect.Center));
        Assert.All(flags, flag =>
        {
            Rect cell = flag.SceneObject.RectTransform.ScreenRect;
            Rect shown = cell.Intersection(view);
            Assert.True(shown.IsEmpty || Vector2.Distance(shown.Size, cell.Size) < 0.5f, $"{flag.Flag} shows {shown.Size} of {cell.Size}");
        });
        ScrollEndFades fades = chooser.FindInChildren<ScrollEndFades>()!;
        Assert.Equal((startFaded ? 1f : 0f, endFaded ? 1f : 0f), (fades.Start.Alpha, fades.End.Alpha));
        Assert.Equal((fades.Start.Alpha, fades.End.Alpha), (fades.StartArrow!.Alpha, fades.EndArrow!.Alpha));

        // An arrow stands beside the flags, never over one, and inside the panel.
        Rect panel = chooser.Transform.FindDescendant("Panel")!.SceneObject.RectTransform.ScreenRect;
        foreach (Image arrow in new[] { fades.StartArrow, fades.EndArrow })
        {
            Rect at = arrow.SceneObject.RectTransform.ScreenRect;
            Assert.True(Vector2.Distance(at.Intersection(panel).Size, at.Size) < 0.5f, $"arrow {at} outside the panel {panel}");
            Assert.All(flags, flag => Assert.False(at.Overlaps(flag.SceneObject.RectTransform.ScreenRect.Intersection(view)),
                $"arrow {at} over {flag.Flag}"));
        }
    }
}
