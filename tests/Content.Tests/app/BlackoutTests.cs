namespace Quorvix.Pelmora.Content.Tests;

public sealed class BlackoutTests : LaunchedGame
{
    [Fact]
    public void A_veiled_fall_only_dims_and_keeps_its_look_while_it_lifts_and_the_next_fall_hides_all_again()
    {
        var (curtain, look) = Launched();

        curtain.ShowDotsOnNext();
        look.VeilOnNext();
        Views.Show(curtain);
        Test.Run(1f);
        Assert.Equal((true, false), (look.Veil.ActiveSelf, look.Cloth.ActiveSelf));
        // The corner of the screen behind the veil holds a tab, so the dots wait in the middle.
        Assert.Equal((true, false), (look.VeiledDots.ActiveSelf, curtain.Dots.ActiveSelf));

        Views.Hide(curtain);
        Assert.Equal((true, false), (look.Veil.ActiveSelf, look.Cloth.ActiveSelf));
        Test.Run(1f);

        curtain.ShowDotsOnNext();
        Views.Show(curtain);
        Test.Run(1f);
        Assert.Equal((false, true), (look.Veil.ActiveSelf, look.Cloth.ActiveSelf));
        Assert.Equal((false, true), (look.VeiledDots.ActiveSelf, curtain.Dots.ActiveSelf));
    }

    // Faded out, the curtain's violet lay over the match that it uncovered as a murky haze: it rises off the screen at full
    // strength instead. The veil, which only dims, still fades.
    [Fact]
    public void The_curtain_lifts_off_the_screen_whole_and_the_veil_fades()
    {
        var (curtain, look) = Launched();
        var cloth = (RectTransform)look.Cloth.Transform;
        Views.Show(curtain);
        Test.Run(1f);

        // The hem hangs below the cloth, out of sight while the curtain is down.
        var hem = (RectTransform)cloth.Children[^1];
        Assert.True(hem.ScreenRect.Y + hem.ScreenRect.Height <= 0f);

        Views.Hide(curtain);
        float risen = cloth.ScreenRect.Y;
        float hemRisen = hem.ScreenRect.Y;
        Test.RunUntil(() =>
        {
            if (CanvasGroup.AlphaOf(cloth) == 0f)
                return true;
            Assert.Equal(1f, CanvasGroup.AlphaOf(cloth));
            Assert.True(cloth.ScreenRect.Y >= risen);
            risen = cloth.ScreenRect.Y;
            hemRisen = hem.ScreenRect.Y;
            return false;
        });
        Assert.InRange(risen, Screen.Height / 2f, Screen.Height + hem.ScreenRect.Height);
        // The last frame of the rise leaves no strip of hem hanging from the top of the screen.
        Assert.True(hemRisen >= Screen.Height - 0.5f, $"The hem's bottom stopped at {hemRisen}.");

        look.VeilOnNext();
        Views.Show(curtain);
        Test.Run(1f);
        Views.Hide(curtain);
        Test.Step();
        Test.Step();
        Assert.InRange(CanvasGroup.AlphaOf(look.Veil.Transform), 0.01f, 0.99f);
        Assert.Equal(0f, cloth.ScreenRect.Y);
    }

    [Fact]
    public void From_the_launch_on_the_title_stays_in_sight_until_the_curtain_is_down_and_no_later_fall_shows_it()
    {
        var (curtain, look) = Launched();
        Click(Views.Require<IWelcomeView>(), WelcomeView.UiB.ContinueButton);

        // Every frame until the launch's scene is gone shows the welcome, or the curtain with the title on it.
        Test.RunUntil(() =>
        {
            Assert.True(Views.Get<IWelcomeView>() is { IsVisible: true } || (curtain.IsVisible && look.Poster.ActiveSelf));
            return SceneLoader.Find(SceneNames.Splash) == null;
        });
        Test.RunUntil(() => !curtain.IsVisible);
        Test.Run(2f);

        Views.Show(curtain);
        Test.Run(1f);
        Assert.Equal((true, false), (look.Cloth.ActiveSelf, look.Poster.ActiveSelf));
    }

    // The title on the curtain is the one that the welcome stood on, so the press must show at once in it, and not only
    // when the next scene is up seconds later.
    [Fact]
    public void The_press_on_the_welcome_wobbles_the_title_at_once_and_it_settles_back()
    {
        var (curtain, look) = Launched();
        Transform title = look.Poster.Transform;
        Click(Views.Require<IWelcomeView>(), WelcomeView.UiB.ContinueButton);

        float swell = 0f;
        for (int frame = 0; frame < 15; frame++)
        {
            Test.Step();
            float off = MathF.Abs(title.LocalScale.X - 1f);
            // Under a curtain still fading in, a wobbling title would show beside the launch's own.
            if (CanvasGroup.AlphaOf(title) < 1f)
                Assert.Equal(0f, off);
            else if (curtain.IsVisible && look.Poster.ActiveSelf)
                swell = MathF.Max(swell, off);
        }

        Assert.True(swell > CurtainLook.PosterSquash / 4f, $"The title swelled by {swell} in the frames after the press.");
        Test.Run(1f);
        Assert.Equal(Vector3.One, title.LocalScale);
    }

    [Fact]
    public void After_the_intro_the_tutorials_arena_loads_behind_the_versus_emblem_and_not_the_title()
    {
        var (curtain, look) = Launched();
        Click(Views.Require<IWelcomeView>(), WelcomeView.UiB.ContinueButton);
        Test.RunUntil(() => AppIs<AppIntroState>() && !curtain.IsVisible);

        bool fell = false;
        Test.RunUntil(() =>
        {
            fell |= curtain.IsVisible;
            Assert.False(curtain.IsVisible && look.Poster.ActiveSelf, "The title is back after the intro.");
            Assert.False(curtain.IsVisible && !look.Duel.ActiveInHierarchy, "The curtain after the intro is a bare sunburst.");
            return AppIs<AppTutorialState>() && !curtain.IsVisible;
        }, 60f);

        Assert.True(fell);
        Views.Show(curtain);
        Test.Run(1f);
        Assert.False(look.Duel.ActiveSelf, "A later fall still carries the emblem.");
    }

    private static bool AppIs<T>() => SceneLoader.FindAll<StateMachine>().Exists(machine => machine.CurrentState is T);

    // A launch up to the welcome, and the curtain with its look.
    private (BlackoutView Curtain, CurtainLook Look) Launched()
    {
        StartUntilWelcome();
        return ((BlackoutView)Views.Require<IBlackoutView>(), (CurtainLook)CurtainLookLocator.Service!);
    }
}
