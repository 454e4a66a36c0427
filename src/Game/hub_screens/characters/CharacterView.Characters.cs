/*
 * Keeps a position in the grid of characters, currentGroup and variantIndex, and draws the tab
 * from it. CreateCharacterTab must run first, as it fills charactersByGroup and makes the widgets
 * that the rest uses. EnterCharacterTab and taps on the grid go through View, which moves the
 * position and refreshes the character, the quest bar and the grid together. The select button's
 * action is TrySelectCharacter: it selects an owned character on the spot, and sends purchases and
 * quest rewards through GrantAndPresentAsync.
 */
namespace Quorvix.Pelmora.HubScreens;

// The Character tab: looking, choosing, buying, and the win quest.
public sealed partial class CharacterView
{
    private const float HintDelaySeconds = 0.1f;

    /// <summary>
    /// Holds just the groups with at least one shown character, in the library's order.
    /// variantIndex counts within these filtered lists, not within the library's own Variants.
    /// </summary>
    private readonly OrderedDictionary<CharacterGroup, List<Character>> charactersByGroup = [];
    private CharacterGroupSelection groupSelection = null!;
    private CharacterProgressBar progressBar = null!;
    private CharacterGroup currentGroup;
    private int variantIndex;

    /// <summary>
    /// A group that is not in the dictionary gives None, and an index outside its list gives the
    /// enum's zero value, so a bad position does not throw here.
    /// </summary>
    public Character ViewedCharacter =>
        charactersByGroup.GetValueOrDefault(currentGroup)?.ElementAtOrDefault(variantIndex) ?? Character.None;

    private CharacterData ViewedData => viewData.CharacterDataLibrary.Get(ViewedCharacter);

    /// <summary>The button of a character that the grid shows.</summary>
    public CharacterButton ButtonOf(Character character) => groupSelection.ButtonOf(character);

    private void CreateCharacterTab()
    {
        foreach (CharacterGroupData group in viewData.GroupLibrary.Objects)
        {
            if (group.Variants.FindAll(IsShown) is { Count: > 0 } variants)
                charactersByGroup.Add(group.Group, variants);
        }

        groupSelection = new CharacterGroupSelection(Bindings, viewData).Init(charactersByGroup);
        groupSelection.OnCharacterClicked += OnClickCharacter;
        progressBar = Bindings.Get<CharacterProgressBar>(UiB.CharacterProgressBar);
        progressBar.OnClick += OnClickProgress;

        // An owned character stays in the grid even when there is no way to obtain it any more.
        bool IsShown(Character character) => Characters.IsUnlocked(character)
            || viewData.CharacterDataLibrary.Get(character).Obtainability.Process != CharacterObtainProcess.None;
    }

    private void EnterCharacterTab()
    {
        groupSelection.OnInteractionChanged(true);
        (CharacterGroup group, List<Character>? variants) =
            charactersByGroup.FirstOrDefault(pair => pair.Value.Contains(Characters.Selected));
        // If no group holds the selected character, the pair is a default one with a null list.
        // The index is then 0, and View deals with a position that leads to None.
        View(group, variants?.IndexOf(Characters.Selected) ?? 0);
    }

    private void LeaveCharacterTab()
    {
        groupSelection.OnInteractionChanged(false);
        // Puts the player's own character back in the hub if another one was merely being looked
        // at.
        if (ViewedCharacter != Characters.Selected)
            HubCharacter.SetCurrent(AvatarBlueprint.Local.FromProgress());
    }

    private void View(CharacterGroup group, int index)
    {
        (currentGroup, variantIndex) = (group, index);
        // A position without a character is logged rather than thrown, and the first Bunny is
        // shown instead, so that the tab still has something to draw.
        if (ViewedCharacter == Character.None)
        {
            (currentGroup, variantIndex) = (CharacterGroup.Bunny, 0);
            Log.Exception(new InvalidOperationException("CharacterView.RefreshCharacter() : Character == None"));
        }

        RefreshCharacter(ViewedData);
        RefreshProgressBar(ViewedData);
        groupSelection.RefreshGroupWidgets(currentGroup, variantIndex);
    }

    private void RefreshCharacter(CharacterData data)
    {
        Character character = data.Character;
        var info = Bindings.Get<CharacterInfoStats>(UiB.CharacterInfoStats);
        info.SetData(new(
            GameLocalization.Characters.GetName(character), GameLocalization.Characters.GetGroupName(currentGroup),
            GameLocalization.Characters.GetTooltip(character), data.Rarity));
        info.Refresh();

        CharacterStatus status = CharacterHelper.GetCharacterStatus(data);
        selectButton.SetState(status);
        if (status is CharacterStatus.Unaffordable or CharacterStatus.Affordable)
            selectButton.SetPrice(data.Obtainability.InViewPrice(character));
        // Skipped when the hub already shows this character, so that a mere refresh does not set
        // it again.
        if (HubCharacter.Current.Value?.GetCharacter() != character)
            HubCharacter.SetCurrent(AvatarBlueprint.Local.FromProgress(character));

        CharacterProgressStatus quest = CharacterHelper.GetCharacterProgressStatus(data);
        if (quest != CharacterProgressStatus.Completed)
            ShowCoinQuestTooltipAsync(Characters.IsUnlocked(character)).Forget();
        // The button beckons only while a reward waits. Otherwise it is stopped, since it may
        // still be moving for the character viewed before.
        if (quest == CharacterProgressStatus.Claimable)
            Bindings.Get<TweenController>(UiB.CharacterSelectButton).Play(Transition.TransitionIn);
        else
            StopBeckoning();
    }

    private void StopBeckoning()
    {
        Bindings.Get<TweenController>(UiB.CharacterSelectButton).Stop();
        // The rotation is reset by hand, so that a tween stopped halfway leaves no tilt.
        selectButton.Transform.LocalRotation = Quaternion.Identity;
    }

    private void RefreshProgressBar(CharacterData data)
    {
        CharacterProgressStatus status = CharacterHelper.GetCharacterProgressStatus(data);
        progressBar.SceneObject.SetActive(status != CharacterProgressStatus.Completed);
        if (status == CharacterProgressStatus.Completed)
            return;

        // Only quests that count wins set the count here. It is capped at the target: 12 wins
        // towards 10 show as 10 of 10.
        if (data.Progress.Marker == CharacterProgressMarker.Wins)
        {
            int target = data.Progress.TargetAmount(data.Character);
            progressBar.SetCount(Math.Min(Characters.GetWins(data.Character), target), target);
        }

        // Only rewards with an amount add up: 50 and 100 coins with a hat give 150.
        progressBar.SetRewardAmount(data.Progress.Rewards(data.Character).OfType<IAmountUnlockable>().Sum(reward => reward.Amount));
        progressBar.SetState(status, Characters.IsUnlocked(data.Character));
    }

    private async Task ShowCoinQuestTooltipAsync(bool owned)
    {
        await Wait.Seconds(HintDelaySeconds, DestroyToken);
        TutorialProgressManager tutorial = Progress.TutorialProgressManager;
        // After the first visit the hint still comes for a character not owned, as long as the
        // player has no more than one. With two unlocked it stays away.
        if (tutorial.GetVisitedCharacterView() && (owned || Characters.UnlockedCharactersAmount() > 1))
            return;
        tutorial.SetVisitedCharacterView();
        selectButton.ShowQuestTooltip(locked: !owned);
    }

    private void OnClickCharacter(CharacterGroup group, int index)
    {
        // TryAcceptTap stands last, so that it is asked only about taps that would change the
        // view.
        if (group == CharacterGroup.None || (group, index) == (currentGroup, variantIndex) || !TryAcceptTap())
            return;
        CharacterGroupStatus status = CharacterHelper.GetCharacterGroupStatus(viewData.GroupLibrary.Get(group));
        groupSelection.TryShowTooltip(group, status);
        // An unobtainable group can answer with its tooltip but is not opened, so the view stays
        // where it was.
        if (status != CharacterGroupStatus.Unobtainable)
            View(group, index);
    }

    private void OnClickProgress()
    {
        if (!IsBusy)
            selectButton.ShowQuestTooltip(locked: !Characters.IsUnlocked(ViewedCharacter));
    }

    private void TrySelectCharacter()
    {
        CharacterData data = ViewedData;
        // The status is worked out afresh at the press, not taken from the button. An unknown one
        // throws, so that a new status cannot pass unnoticed.
        switch (CharacterHelper.GetCharacterStatus(data))
        {
            case (CharacterStatus.None or CharacterStatus.Unaffordable or CharacterStatus.Shop or CharacterStatus.Event) and var status:
                selectButton.ShowTooltip(status);
                break;
            case CharacterStatus.Affordable:
                // The purchase is passed on as a function, so that it runs inside the busy count
                // and the joint save. It keeps the data of the character viewed at the press.
                GrantAndPresentAsync(() => TryPurchase(data)).Forget();
                break;
            case CharacterStatus.Selectable:
                if (!Characters.TrySelectCharacter(data.Character))
                    break;
                selectButton.SetState(CharacterStatus.Selected);
                groupSelection.RefreshGroupWidgets(currentGroup, variantIndex);
                Progress.SetAndSaveLocal();
                break;
            case CharacterStatus.Selected:
                break;
            case CharacterStatus.ClaimReward:
                GrantAndPresentAsync(() => TryClaimProgressReward(data)).Forget();
                break;
            case var unknown:
                throw new ArgumentOutOfRangeException(nameof(CharacterStatus), unknown, null);
        }
    }

    private static bool TryPurchase(CharacterData data)
    {
        CurrencyType currency = data.Obtainability.InViewCurrency(data.Character);
        int price = data.Obtainability.InViewPrice(data.Character);
        // The check of the wallet comes first because TryGive already changes the progress.
        // TryGive refuses an owned character, and then nothing is paid.
        if (!Progress.WalletManager.CanAfford(currency, price) || !CharacterGrant.TryGive(data))
            return false;

        // Paying saves, so it comes last: the price and all the goods are then in one write.
        Progress.WalletManager.SpendCurrency(currency, price);
        return true;
    }

    private static bool TryClaimProgressReward(CharacterData data)
    {
        // Completing the quest is the gate: when it is refused, no reward is given or queued.
        if (!Characters.CompleteProgress(data.Character))
            return false;
        IUnlockable[] rewards = data.Progress.Rewards(data.Character);
        UnlockableLocator.Service.Claim(rewards);
        RewardLocator.Service.AddRewards(UnlockableLocator.Service.ConvertToRewards(rewards));
        return true;
    }

    // The screen shows what has changed when the presentation gives it the focus back.
    private async Task GrantAndPresentAsync(Func<bool> tryGrant)
    {
        // A count rather than a flag, so that overlapping runs take back only their own share. The
        // finally lowers it after a refusal or an exception too.
        busyRefs++;
        try
        {
            // A reward's coins save as they are earned: held back, all that the claim gives reaches the disk in one write.
            using (Preferences.SaveTogether())
            {
                // A refused grant leaves before the save and the presentation, with the top bar
                // and currencies still in place.
                if (!tryGrant())
                    return;
                Progress.SetAndSaveLocal();
            }

            // The joint save has closed by now, so a presentation that is cut short does not hold
            // up the write.
            HubCharacter.SetCurrent(AvatarBlueprint.Shortcuts.GetNoneBlueprint());
            ViewLocator.Service.Hide<ITopBarView>();
            ViewLocator.Service.Require<ICurrenciesView>().HideCurrencies();
            await RewardLocator.Service.PresentRewards();
        }
        finally
        {
            busyRefs--;
        }
    }
}
