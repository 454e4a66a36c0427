/*
 * Lays out the bullet cards in slots and runs the skip button beside them. Cards are held by
 * selection index, while slots count from the current bullet; the offset turns one into the other,
 * so a turn changes the offset and the cards keep their bullets. SetBulletSelectionAsync has to
 * finish first, as the other steps read the bullets and pictures it stores. After that, SetOffset
 * followed by ArrangeSlots places the cards at once, while AnimateStepAsync plays the same move
 * from the old offset, which the caller changes when it has ended.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IBulletSlotView"/>
public sealed class BulletSlotView : AbstractView, IBulletSlotView
{
    private const float DamageRatioWorthASkip = 1.5f;

    /// <summary>
    /// One release for each picture asked for, run and emptied by ReleaseBulletSelection.
    /// </summary>
    private readonly List<Assets.ReleaseCallback> releases = [];
    private List<BulletBlueprint> bullets = [];
    private Dictionary<ProjectileRarity, Sprite?> skipCardIcons = [];
    private Canvas canvas = null!;
    private SkipBulletPriceStateObject skipButtonStates = null!;
    private TweenController skipButtonTween = null!;
    /// <summary>
    /// The selection index of the bullet in slot 0.
    /// </summary>
    private int offset;
    /// <summary>
    /// The index last shown coming into slot 0, by ArrangeSlots or by a skip; null until a new
    /// selection is first arranged, so that its first card does not play an arrival.
    /// </summary>
    private int? arrangedCurrent;

    public event Action<int>? OnBulletClicked;

    public event Action? OnSkipClicked
    {
        add => SkipButton.Clicked += value;
        remove => SkipButton.Clicked -= value;
    }

    public Button SkipButton { get; set; } = null!;

    /// <summary>On the skip button: the card of the current bullet's rarity.</summary>
    public Image SkipCard { get; set; } = null!;

    /// <summary>The gap after the current card.</summary>
    public float ActiveSpacing { get; set; }

    /// <summary>The gap after each waiting card.</summary>
    public float InactiveSpacing { get; set; }

    /// <summary>Seconds from one card's move to the next card's, after a skip.</summary>
    public float SubSequenceDelay { get; set; }

    public TooltipWidget SkipTooltip { get; set; } = null!;

    public CanvasGroup SkipOnboarding { get; set; } = null!;

    /// <summary>One for each index of a selection.</summary>
    public BulletSlotWidget[] Cards { get; set; } = [];

    public bool HasSkipped { get; private set; }

    /// <summary>The card that fires.</summary>
    public BulletSlotWidget CurrentCard => CardIn(0);

    public override Type Type => typeof(IBulletSlotView);

    /// <summary>
    /// Slots follow the bullets, not the Cards array, which may be longer but needs at least one
    /// card for each bullet.
    /// </summary>
    private int SlotCount => bullets.Count;

    public async Task SetBulletSelectionAsync(BulletSelection selection)
    {
        ReleaseBulletSelection();
        arrangedCurrent = null;
        bullets = [.. selection.Blueprints];
        ProjectileRarity[] rarities = [.. bullets.Select(bullet => bullet.Data.Rarity).Distinct()];
        // Both sets of loads are started before either is awaited, so they run side by side.
        Task<BulletSlotAssets[]> cardLoads = Task.WhenAll(bullets.Select(LoadCardAsync));
        Task<Sprite?[]> iconLoads = Task.WhenAll(rarities.Select(rarity =>
            Hold(Assets.GetProjectileCardIconAsync(rarity), Assets.ReleaseProjectileCardIconAsync(rarity))));

        BulletSlotAssets[] assets = await cardLoads;
        // WhenAll keeps the order of its tasks, so each rarity meets its own icon. The rarities
        // have to be distinct, as a repeated key would make ToDictionary throw.
        skipCardIcons = rarities.Zip(await iconLoads).ToDictionary();
        // The view may have been destroyed during the loads, and its cards are then not to be
        // touched.
        if (IsDestroyed)
            return;

        foreach ((int index, BulletSlotWidget card) in Cards.Index())
        {
            card.SceneObject.SetActive(index < SlotCount);
            if (index >= SlotCount)
                continue;

            BulletBlueprint bullet = bullets[index];
            string damage = bullet.Data.GetMaxDamageFormatted(bullet.Level);
            // The level is stored counting from 0 and shown counting from 1: level 0 reads as 1,
            // while the damage is looked up with the stored one.
            card.SetData(new(assets[index], damage, bullet.Level + 1, IsLegendary(bullet)));
            card.Refresh();
        }
    }

    public void ReleaseBulletSelection()
    {
        releases.ForEach(release => release().Forget());
        releases.Clear();
    }

    public void SetOffset(int offset) => this.offset = offset;

    public void SetHasSkipped() => HasSkipped = true;

    public void HideAllBullets() => Array.ForEach(Cards, card => card.Hide());

    /// <summary>
    /// Turns an index back into its slot, the reverse of IndexIn. With 3 bullets and offset 2,
    /// index 0 gives -2 mod 3 = 1, a waiting slot, and index 2 gives slot 0, the active one.
    /// </summary>
    public void AnimatePickup(int index) =>
        Cards[index].AnimatePickup(StateIn(GameMathUtils.EuclidianMod(index - offset, SlotCount)));

    public void SetInfoIconVisible(int index, bool value) => Cards[index].SetInfoIconVisible(value);

    public void SetBulletAvailable(int index, bool value) => Cards[index].SetAvailable(value);

    public void PointToCurrentBullet()
    {
        if (!SkipButton.SceneObject.ActiveSelf)
        {
            CurrentCard.Bob();
            return;
        }

        SkipTooltip.SetText(GameLocalization.SpeechBubbles.GetSkipInfo());
        SkipTooltip.Show();
    }

    public void ArrangeSlots()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            CardIn(slot).MoveTo(GetSlotXPos(slot));
            CardIn(slot).SetState(StateIn(slot));
        }

        // The bullet that has come up for a new turn grows into the place that fires, or the bar came back with the cards
        // already changed round and nothing showed which one was now to fire. A skip has shown it coming already.
        int current = IndexIn(0);
        if (arrangedCurrent is { } last && last != current)
            CurrentCard.Arrive();
        arrangedCurrent = current;
    }

    public async Task AnimateStepAsync()
    {
        try
        {
            GameAudio.Gameplay.PlaySkipBullet();
            // Noted before the cards move: with 3 bullets and offset 0 this stores 1, so once the
            // caller has set the offset to 1, ArrangeSlots finds the same index and does not play
            // the arrival again.
            arrangedCurrent = IndexIn(1);
            await BuildStep().Unscaled().LinkTo(this).Finished;
        }
        catch (Exception error)
        {
            // Logged here and still thrown, so the caller's await fails as well.
            Log.Exception(error);
            throw;
        }
    }

    public void SetSkipButtonVisible(bool value)
    {
        bool isShown = value && GameplayOnboardingHelper.ShouldShowSkip();
        SkipButton.SceneObject.SetActive(isShown);
        // The picture is chosen for the offset of this moment, so a later change of bullet needs
        // another call. The rarity's entry exists only once the selection's loads have ended.
        if (isShown)
            SkipCard.Sprite = skipCardIcons[bullets[IndexIn(0)].Data.Rarity];
    }

    public void SetSkipButtonState(SkipBulletPrice state) => skipButtonStates.SetState(state);

    public void RefreshSkipTween()
    {
        BulletBlueprint current = bullets[IndexIn(0)];
        BulletBlueprint next = bullets[IndexIn(1)];
        // A legendary bullet after an ordinary one is enough by itself; otherwise the damage must
        // be more than 1.5 times as high: against 100, 151 plays the tween and 150 does not. With
        // a single bullet, next and current are the same.
        if ((IsLegendary(next) && !IsLegendary(current)) || MaxDamage(next) > MaxDamage(current) * DamageRatioWorthASkip)
        {
            skipButtonTween.Play(Transition.TransitionIn);
            return;
        }

        // Stopping alone would leave the button in the middle of a swell.
        skipButtonTween.Stop();
        skipButtonTween.Instant(Transition.TransitionOut);
    }

    public Vector3[] GetSkipButtonViewportCorners()
    {
        var corners = new Vector3[4];
        SkipButton.RectTransform.GetViewportCorners(corners, canvas.ViewCamera);
        return corners;
    }

    public void ShowSkipTutorialOverlay(string text)
    {
        SkipTooltip.SetText(text);
        SkipTooltip.Show();
        SetSkipOnboardingVisible(true);
    }

    public void HideSkipTutorialOverlay() => SetSkipOnboardingVisible(false);

    protected override void OnCreateView()
    {
        canvas = Require<Canvas>();
        skipButtonStates = SkipButton.Require<SkipBulletPriceStateObject>();
        skipButtonTween = SkipButton.Require<TweenController>();
        // Each handler captures its own index, which is the selection index OnBulletClicked
        // reports, whatever slot the card is in when pressed.
        foreach ((int index, BulletSlotWidget card) in Cards.Index())
            card.Button.Clicked += () => OnBulletClicked?.Invoke(index);
    }

    protected override void OnDestroyView() => Array.ForEach(Cards, card => card.Button.RemoveAllListeners());

    private static BulletSlotState StateIn(int slot) => slot == 0 ? BulletSlotState.Active : BulletSlotState.Inactive;

    private static bool IsLegendary(BulletBlueprint bullet) => bullet.Data.Rarity == ProjectileRarity.Legendary;

    private static float MaxDamage(BulletBlueprint bullet) => bullet.Data.GetMaxDamage(bullet.Level);

    /// <summary>
    /// With 3 bullets and offset 2, slots 0, 1 and 2 give indexes 2, 0 and 1. There must be at
    /// least one bullet to wrap around.
    /// </summary>
    private int IndexIn(int slot) => GameMathUtils.EuclidianMod(slot + offset, SlotCount);

    private BulletSlotWidget CardIn(int slot) => Cards[IndexIn(slot)];

    /// <summary>
    /// Adds up the widths and gaps of the slots before this one, taking each width from the look
    /// its slot calls for, not the one now shown. With widths of 200 active and 100 waiting and
    /// gaps of 20 and 10, slots 0, 1 and 2 stand at 0, 220 and 330.
    /// </summary>
    private float GetSlotXPos(int slot)
    {
        float x = 0f;
        for (int before = 0; before < slot; before++)
            x += CardIn(before).GetWidth(StateIn(before)) + (before == 0 ? ActiveSpacing : InactiveSpacing);
        return x;
    }

    /// <summary>
    /// The first card goes out and jumps to the last slot unseen, while each other card goes out,
    /// moves one slot forward and comes in again. The move callbacks work out their places when
    /// they run, reading the offset then, which is why it must not change before the step ends.
    /// </summary>
    private TweenSequence BuildStep()
    {
        int last = SlotCount - 1;
        BulletSlotWidget skipped = CardIn(0);
        TweenSequence step = Tween.Sequence()
            .Append(skipped.AnimateTransition(BulletSlotState.Active, isIn: false))
            .AppendCallback(() => skipped.MoveTo(GetSlotXPos(last)));

        for (int slot = 1; slot <= last; slot++)
        {
            BulletSlotWidget card = CardIn(slot);
            int newSlot = slot - 1;
            TweenSequence move = Tween.Sequence()
                .Append(card.AnimateTransition(BulletSlotState.Inactive, isIn: false))
                .AppendCallback(() => card.MoveTo(GetSlotXPos(newSlot)))
                .Append(card.AnimateTransition(StateIn(newSlot), isIn: true));
            // The skipped card comes back along with the last card, a little later, so the row
            // fills up in order.
            if (slot == last)
                move.Join(skipped.AnimateTransition(BulletSlotState.Inactive, isIn: true).WithDelay(SubSequenceDelay));
            // With a delay of 0.1, the card in slot 1 starts at 0.1 seconds and the one in slot 2
            // at 0.2, overlapping rather than waiting for each other.
            step.Insert(slot * SubSequenceDelay, move);
        }

        return step;
    }

    private async Task<BulletSlotAssets> LoadCardAsync(BulletBlueprint bullet)
    {
        (Projectile kind, ProjectileRarity rarity) = (bullet.Projectile, bullet.Data.Rarity);
        Task<Sprite?> icon = Hold(Assets.GetBulletSpriteAsync(kind), Assets.ReleaseBulletSpriteAsync(kind));
        Task<Sprite?> large = Hold(Assets.GetProjectileCardRarityAsync(rarity), Assets.ReleaseProjectileCardRarityAsync(rarity));
        Task<Sprite?> small = Hold(Assets.GetProjectileCardMediumAsync(rarity), Assets.ReleaseProjectileCardMediumAsync(rarity));
        // The three loads are already running here, so awaiting them in turn costs no more than
        // the slowest.
        return new BulletSlotAssets(await icon, await large, await small);
    }

    /// <summary>
    /// The release is recorded before the load starts, so a selection dropped halfway also gives
    /// back pictures still on their way.
    /// </summary>
    private Task<Sprite?> Hold(Assets.SpriteCallback load, Assets.ReleaseCallback release)
    {
        releases.Add(release);
        return load();
    }

    private void SetSkipOnboardingVisible(bool value)
    {
        SkipOnboarding.SceneObject.SetActive(value);
        SkipOnboarding.Alpha = value ? 1f : 0f;
    }
}
