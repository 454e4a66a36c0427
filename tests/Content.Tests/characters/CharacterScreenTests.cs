/*
 * Drives the character screen by taps from the hub and checks what is shown, what the hub's avatar
 * wears and what was saved. Tests set up ownership through Characters, usually call Open, then tap
 * tabs, item buttons and the select button. Saved state is read through Reloaded, apart from the
 * live managers the tests change. Other tests cover the pictures prepared while the hub is shown,
 * the next-character teaser and the offer widgets, which need no open character screen.
 */
using CharacterTab = Quorvix.Pelmora.HubScreens.CharacterView.CharacterTab;
using UiB = Quorvix.Pelmora.HubScreens.CharacterView.UiB;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class CharacterScreenTests : InTheHub
{
    private static CharacterView View => (CharacterView)Views.Require<ICharacterView>();
    private static CharacterSelectButton Select => View.Bindings.Get<CharacterSelectButton>(UiB.CharacterSelectButton);
    private static CharacterProgressBar Quest => View.Bindings.Get<CharacterProgressBar>(UiB.CharacterProgressBar);
    /// <summary>
    /// Looked up on each read, because the avatar is destroyed and replaced as the screen moves
    /// between the hub and gun inspection.
    /// </summary>
    private static Avatar OnStage => HubCharacterLocator.Service.HubWeaponController!.Avatar;
    private static string? HatOnStage => OnStage.Require<AccessoryController>().Accessory?.SceneObject.Name;

    /// <summary>
    /// The wolf brings a cap and a gun: three rewards when neither is owned, one when both already
    /// are.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_purchase_is_saved_whole_before_it_is_presented_and_only_what_is_new_is_shown(bool ownsItsThings, int rewards)
    {
        // Earns only the difference, so the balance is exactly 30 whatever the start was: from 10
        // it earns 20.
        Progress.WalletManager.EarnCurrency(CurrencyType.Gem, 30 - Balance(CurrencyType.Gem));
        if (ownsItsThings)
        {
            Characters.UnlockAccessory(Accessory.BaseballCap);
            Characters.UnlockWeapon(Weapon.WeaponAutomatic);
        }

        Open();
        // The black wolf costs more than the 30 gems, so this tap must raise the tooltip and spend
        // nothing. The later balance of 5 would show it if it did.
        Tap(View.ButtonOf(Character.WolfBlack));
        Tap(Select);
        Assert.Equal(1f, Select.TooltipWidgets[CharacterSelectButton.Tooltip.Unaffordable].CanvasGroup.Alpha);

        Tap(View.ButtonOf(Character.Wolf));
        Tap(Select);

        // Read before the rewards are sat through, so a save made only after their presentation
        // would fail here.
        CharacterProgressManager saved = Reloaded.CharacterProgressManager;
        Assert.Equal((Character.Wolf, 5), (saved.Selected, Reloaded.WalletManager.GetCurrency(CurrencyType.Gem)));
        Assert.True(saved.IsUnlocked(Accessory.BaseballCap) && saved.IsUnlocked(Weapon.WeaponAutomatic));
        Assert.Equal(rewards, SitThroughRewards());
        Assert.Equal((Character.Wolf, "2/51", false), (View.ViewedCharacter, TextOf(View, UiB.CharacterCounterOutline), View.IsBusy));
        // The bought wolf's cell now stands second in the list.
        Assert.Equal(1, View.ButtonOf(Character.Wolf).Transform.Parent!.SiblingIndex);
    }

    [Fact]
    public void A_quest_is_claimed_once_and_saved_even_when_it_pays_no_currency()
    {
        Characters.UnlockCharacter(Character.Wolf1);
        Characters.TrySelectCharacter(Character.Wolf1);
        // Fourteen wins against a target of ten: the counter must stop at 10/10 rather than show
        // the surplus.
        for (int i = 0; i < 14; i++)
            Characters.AddWin(Character.Wolf1);
        Open();
        // Remote values hold over the catalogue, so they are emptied for the replaced reward below
        // to count. That reward is a hat alone, which leaves no currency payment to trigger a
        // save.
        Remote.Characters = new();
        Test.Catalog.Library<CharacterDataLibrary>().Shared.Get(Character.Wolf1).Progress.DefaultRewards =
            [new UnlockableAccessory { Accessory = Accessory.Fez }];
        Assert.Equal("10/10", TextOf(Quest, CharacterProgressBar.UiB.CounterOutline));

        Tap(Select);

        CharacterProgressManager saved = Reloaded.CharacterProgressManager;
        Assert.True(saved.HasCompletedProgress(Character.Wolf1) && saved.IsUnlocked(Accessory.Fez));
        SitThroughRewards();
        // With the quest already claimed, a second tap must present nothing, and the quest bar is
        // gone.
        Tap(Select);
        Assert.Equal((false, false), (Quest.SceneObject.ActiveSelf, RewardLocator.Service.IsPresenting));
    }

    [Fact]
    public void What_is_only_tried_on_comes_off_with_the_tab_and_what_is_chosen_is_saved()
    {
        Characters.UnlockAccessory(Accessory.Crown);
        Open();
        Tap(View.ButtonOf(Character.Cowboy));
        Tap(Tab(CharacterTab.Hat));
        // The cowboy was only looked at, so changing tab brings the chosen bunny back on stage.
        Assert.Equal(Character.Bunny, HubCharacterLocator.Service.Current.Value!.GetCharacter());
        // No hat comes first, then the owned crown, then the hats not owned.
        Assert.Equal([0, 1, 2], new[] { Accessory.None, Accessory.Crown, Accessory.BaseballCapBackwards }.Select(Rank));
        Assert.True(Rank(Accessory.Mohawk) > Rank(Accessory.Sunglasses));

        Tap(View.ButtonOf(Accessory.Crown));
        Tap(Select);
        // The fez is not owned, so selecting it leaves the crown as the saved choice. It stays on
        // the avatar as a try-on, and the tap on the mohawk does not replace it.
        Tap(View.ButtonOf(Accessory.Fez));
        Tap(Select);
        Tap(View.ButtonOf(Accessory.Mohawk));
        Assert.Equal("Fez", HatOnStage);
        // Leaving the tab drops the try-on and puts the chosen crown back.
        Tap(Tab(CharacterTab.Gun));
        Assert.Equal("Crown", HatOnStage);

        Tap(View.ButtonOf(Weapon.WeaponRevolver));
        Tap(View.InspectButton);
        // Inspecting a gun moves the 3D view to its own context and destroys the avatar, while the
        // controller still refers to the destroyed one.
        Assert.Equal((Context.Weapon, true), (UI3DLocator.Service.CurrentContext, OnStage.IsDestroyed));
        Tap(Tab(CharacterTab.Character));

        // Back in the hub, OnStage finds a living avatar again, holding the chosen gun and not the
        // revolver that was tried.
        Assert.Equal((Context.Hub, "WeaponSlimeLauncher"),
            (UI3DLocator.Service.CurrentContext, OnStage.WeaponController.Weapon!.SceneObject.Name));
        Assert.True(Reloaded.CharacterProgressManager.TryGetLoadout(Character.Bunny, out var saved));
        Assert.Equal((Accessory.Crown, Weapon.WeaponSlimeLauncher), (saved.Accessory, saved.Weapon));

        static int Rank(Accessory hat) => View.ButtonOf(hat).Transform.SiblingIndex;
    }

    // A wide brim is cut to the bunny's ears aside before it goes on. Only the last pick goes on, and a hat tried on but still
    // being fitted when the tab is left stays off.
    [Fact]
    public void A_hat_still_being_fitted_gives_way_to_the_next_pick_and_to_leaving_the_tab()
    {
        Characters.UnlockAccessory(Accessory.Sombrero);
        Characters.UnlockAccessory(Accessory.CowboyHat);
        Open();
        Tap(Tab(CharacterTab.Hat));
        var worn = HatOnStage;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // From here the work put aside waits for RunAside, so both picks are made before either
        // hat is ready.
        var window = DeferringShell.On(Test.Host);
        Tap(View.ButtonOf(Accessory.Sombrero));
        Tap(View.ButtonOf(Accessory.CowboyHat));
        Assert.Equal(worn, HatOnStage);
        window.RunAside();
        Test.Run(0.2f);
        Assert.Equal("CowboyHat", HatOnStage);
        // Inactive objects count too, so a sombrero fitted late and merely hidden would fail.
        Assert.Single(SceneLoader.FindAll<AccessoryEntity>(includeInactive: true));

        Tap(View.ButtonOf(Accessory.Sombrero));
        Tap(Tab(CharacterTab.Gun));
        window.RunAside();
        Test.Run(0.2f);
        // Neither hat was selected, so the one worn at the start is back, and the late sombrero
        // must not replace it.
        Assert.Equal(worn, HatOnStage);
    }

    // Each tab's first page is pictured while the hub is looked at, at its cells' size and not the whole catalogue, so that
    // the screen opens with its cells filled rather than empty while their pictures are taken.
    [Fact]
    public void The_first_page_of_each_tab_is_pictured_while_the_hub_is_looked_at()
    {
        Characters.UnlockAccessory(Accessory.Crown);
        // Throws away the pictures asked for so far, so that the second call returns only those
        // the hub asks for.
        ModelPicture.TakeExpected();
        EnterHub();
        Test.Run(1f);

        ModelPicture[] expected = ModelPicture.TakeExpected();
        Assert.False(View.IsVisible);
        string[] names = [.. expected.Select(picture => picture.Name)];
        Assert.Contains($"{Character.Bunny} Portrait 320", names);
        Assert.Contains($"{Accessory.Crown} Hat", names);
        Assert.Contains($"Guns/{Weapon.WeaponSlimeLauncher}", names);
        // About a page of cells: fewer than six would leave gaps on opening, more than twelve
        // would reach beyond the first page.
        Assert.InRange(names.Count(name => name.EndsWith(" Hat", StringComparison.Ordinal)), 6, 12);
        Assert.InRange(names.Count(name => name.StartsWith("Guns/", StringComparison.Ordinal)), 6, 12);
        // Narrower than the framing's full resolution means the picture was asked for at cell
        // size.
        Assert.All(
            expected.Where(picture => picture.Name.EndsWith(" Hat", StringComparison.Ordinal) || picture.Name.StartsWith("Guns/", StringComparison.Ordinal)),
            picture => Assert.True(picture.Width < picture.Framing.Resolution, $"{picture.Name} at {picture.Width}"));
    }

    // A hub left before its pictures are asked for, for a match or another screen, asks for none: they would be taken
    // behind the curtain and held into the match.
    [Fact]
    public void A_hub_left_at_once_has_none_of_the_tabs_pictured()
    {
        ModelPicture.TakeExpected();
        StartForHub();
        Test.RunUntil(() => Views.Get<IHubView>() is HubView { IsInteractable: true });
        // Once its entrance has faded in, and before it asks.
        Test.Run(0.3f);
        Click(Hub, HubView.UiB.SettingsButton);
        UntilShown<ISettingsView>();

        // Hats stand for the tabs here, since their pictures are told apart by the end of their
        // names.
        Assert.DoesNotContain(ModelPicture.TakeExpected(), picture => picture.Name.EndsWith(" Hat", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tap_right_after_another_is_ignored_but_the_screen_always_opens_on_its_first_tab()
    {
        Open();
        // Clicked directly instead of through Tap, so the second click follows with no step of the
        // test between them.
        Tab(CharacterTab.Hat).Button.Click();
        Tab(CharacterTab.Gun).Button.Click();
        // Each tab has a plain and a selected button, of which one is shown, so three tabs give
        // three active buttons.
        Assert.Equal((CharacterTab.Hat, 3), (View.CurrentTab, View.TabButtons.Count(tab => tab.SceneObject.ActiveInHierarchy)));

        // Switching interactions off and on again is enough to return the screen to its first tab.
        View.ToggleInteractions(false);
        View.ToggleInteractions(true);

        Assert.Equal(CharacterTab.Character, View.CurrentTab);
    }

    [Fact]
    public void The_teaser_follows_a_purchase_made_while_it_was_hidden()
    {
        EnterHub();
        foreach (bool owned in (bool[])[false, true])
        {
            HubNavigation.Open<INextCharacterView>(tapTag: null);
            var teaser = (NextCharacterView)UntilShown<INextCharacterView>();
            Assert.Equal((!owned, owned), (teaser.GeezerLocked.ActiveSelf, teaser.GeezerUnlocked.ActiveSelf));
            Test.Press(Key.Escape);
            UntilShown<IHubView>();
            // Unlocked while the hub is showing, so the second pass finds a teaser that was hidden
            // during the change.
            Characters.UnlockCharacter(Character.OldMan);
        }
    }

    [Fact]
    public void The_offer_card_greys_out_but_stays_clickable_and_the_arrows_show_a_dot_for_each_option()
    {
        StartUntilWelcome();
        // The widgets are built on a canvas of their own, sorted high, so no shop screen has to be
        // opened.
        SceneObject root = new Template("Offer", () =>
            Ui.Column(gap: 0, CharacterOfferWidgets.BuyCard(Art.Jelly), CharacterOfferWidgets.SwapArrows())
            .Attach(new Canvas { SortOrder = 999 })).Instantiate();
        var card = root.FindInChildren<BuyCharacterWidget>()!;
        var arrows = root.FindInChildren<CharacterSwapButton>()!;
        var frame = card.Bindings.Get<Image>(BuyCharacterWidget.UiB.FrameImage);
        Animator portrait = card.Require<CharacterPinataButtonAnimator>().PortraitAnim;

        card.SetInteractable(false);
        // Only the look changes: the buy button must still take clicks while the frame is grey.
        Assert.Equal((GraphicMaterial.Greyscale, true), (frame.Material, card.BuyButton.IsInteractable));
        card.SetInteractable(true);
        // Gives the portrait's animation time to grow it beyond its normal scale.
        Test.Run(0.5f);
        Assert.Equal((GraphicMaterial.Default, true), (frame.Material, portrait.Transform.LocalScale.X > 1f));

        arrows.SetOptionsCount(3);
        // Options count from zero, so option 1 of 3 lights the middle dot.
        arrows.SetCurrentOption(1);
        Assert.Equal(
            [false, true, false],
            arrows.Bindings.Get<SceneObject>(CharacterSwapButton.UiB.Dots).FindAllInChildren<Image>()
                .Select(dot => dot.Color == Palette.Play.Base));
    }

    [Fact]
    public void The_quests_note_hangs_under_the_quest_within_its_sides_at_full_strength_while_a_jelly_not_owned_fades_the_quest()
    {
        Open();
        Tap(View.ButtonOf(Character.Wolf));
        Tap(Quest);
        Test.Run(1f);

        TooltipWidget note = Select.TooltipWidgets[CharacterSelectButton.Tooltip.CoinQuestLocked];
        Rect bar = Quest.SceneObject.RectTransform.ScreenRect, drawn = note.SceneObject.RectTransform.ScreenRect;
        // The fade belongs to the quest alone; the note must not inherit it, although it hangs
        // beneath.
        Assert.Equal(0.7f, CanvasGroup.AlphaOf(Quest.Bindings.Get<OutlinedTextField>(CharacterProgressBar.UiB.CounterOutline).Transform), 2);
        Assert.Equal(1f, CanvasGroup.AlphaOf(note.Transform), 2);
        // Y grows upwards, so the note's top must not pass the bar's bottom edge. Half a unit of
        // rounding is allowed at the sides.
        Assert.True(drawn.Max.Y <= bar.Y && drawn.X >= bar.X - 0.5f && drawn.Max.X <= bar.Max.X + 0.5f, $"The note stands at {drawn}, not under {bar}.");
    }

    // The family's name is drawn white and outlined on a pill of the jelly's rarity, whichever rarity the jelly looked at
    // before it had: pale blue or violet letters on a dark pill read grey.
    [Fact]
    public void The_familys_name_is_white_on_a_pill_of_the_jellys_rarity()
    {
        CharacterDataLibrary data = Test.Catalog.Library<CharacterDataLibrary>().Shared;
        CharacterRarityColorLibrary colours = Test.Catalog.Library<CharacterRarityColorLibrary>().Shared;
        // One character for each rarity, looked at in reverse enum order, so each pill must
        // replace the colour left by another rarity. First throws if a rarity has no character.
        Character[] looked = [.. EnumKeys.All<CharacterRarity>().Reverse()
            .Select(rarity => data.Objects.First(character => character.Rarity == rarity).Character)];
        Open();
        var info = View.Bindings.Get<CharacterInfoStats>(UiB.CharacterInfoStats);
        SceneObject name = info.Bindings.Get<SceneObject>(CharacterInfoStats.UiB.SubtitleOutline);
        foreach (Character character in looked)
        {
            Tap(View.ButtonOf(character));
            Test.Step(2);
            Assert.Equal(Color.White, name.Require<Label>().Color);
            // The pill is the label's parent, so the colour is read from there.
            Assert.Equal(colours.Get(data.Get(character).Rarity), name.Transform.Parent!.SceneObject.Require<Image>().Color);
        }
    }

    // A jelly out of reach keeps its secret as a dark shape, and a light rim behind it, cut from its own portrait, shows the
    // shape on the plate; a jelly within reach shows itself and has no rim.
    [Fact]
    public void A_jelly_out_of_reach_is_a_shape_with_a_rim_cut_from_its_portrait()
    {
        Open();
        foreach ((Character character, bool outOfReach) in new[] { (Character.Wolf, false), (Character.PunkGunner, true) })
        {
            var portrait = View.ButtonOf(character).Bindings.Get<Image>(CharacterButton.UiB.Portrait);
            // Siblings are drawn in order, so the rim is the child just before the portrait.
            SceneObject behind = portrait.Transform.Parent!.Children[portrait.Transform.SiblingIndex - 1].SceneObject;
            Assert.Equal(outOfReach, behind.ActiveSelf);
            if (!outOfReach)
                continue;

            // The portrait may arrive in the same frame, in which case the rim wears that.
            Sprite given = Art.Circle;
            // A picture the portrait would not have by itself shows that the rim follows later
            // changes, not just the first portrait.
            portrait.Sprite = given;
            Test.Step();
            Sprite? worn = behind.Require<Image>().Sprite;
            Assert.True(worn == given || worn == portrait.Sprite, "The rim does not wear its portrait's picture.");
        }
    }

    /// <summary>
    /// Picks the plain button, not the selected version; Single throws if a tab has none or two.
    /// </summary>
    private static CharacterTabButton Tab(CharacterTab tab) =>
        View.TabButtons.Single(button => button.CharacterTab == tab && !button.IsSelectedVersion);

    /// <summary>
    /// Tests that need something owned from the start unlock it before calling this, so the screen
    /// is first filled with it.
    /// </summary>
    private void Open()
    {
        EnterHub();
        Click(Hub, HubView.UiB.CharacterViewButton);
        UntilShown<ICharacterView>();
    }
}
