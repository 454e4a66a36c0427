namespace Jellbrawl.Playtest;

/// <summary>Gets through the reward screen as a player does: hits chests open, picks offers and leaves summaries.</summary>
internal sealed class RewardClicker(Tester tester)
{
    private const float SecondsToLook = 1.2f;
    private const int MostPokes = 20;

    private static readonly Vector2 EmptyCorner = new(120f, 120f);

    /// <summary>Raised for each presentation once it has had time to appear, and before it is answered.</summary>
    public event Action<IRewardPresentation>? Showing;

    /// <summary>Whether it takes doubled offers and summary bonuses, paying with tickets while it has them.</summary>
    public bool TakesBonuses { get; set; }

    /// <summary>Whether it taps through what can be skipped.</summary>
    public bool Skips { get; set; }

    public int ChestsOpened { get; private set; }

    public int BonusesTaken { get; private set; }

    public int BonusesRefused { get; private set; }

    public static bool IsPresenting => RewardLocator.Service.IsPresenting;

    private static IRewardPresentation? Current => RewardLocator.Service.Current;

    private static RewardView View => (RewardView)ViewLocator.Service.Require<IRewardView>();

    /// <summary>Ends when the reward screen has gone; at once if it is not up.</summary>
    public void ClickThrough()
    {
        while (true)
        {
            tester.Until(() => Current is not null || !IsPresenting, "the next reward");
            if (Current is not { } shown)
                return;
            tester.TryUntil(() => Current != shown, SecondsToLook);
            if (Current != shown)
                continue;
            Showing?.Invoke(shown);
            // Frames stepped without drawing take no pictures: a screen's images, as the summary's bonus, would still wait
            // for theirs.
            if (tester.PicturesRewards)
                tester.PictureOnce($"reward-{shown.GetType().Name.Replace("Presentation", "")}", filled: true);
            if (Current != shown)
                continue;
            Answer(shown);
            tester.Until(() => Current != shown, $"{shown.GetType().Name} to end");
        }
    }

    private void Answer(IRewardPresentation shown)
    {
        switch (shown)
        {
            case ChestRewardPresentation chest:
                HitOpen(chest);
                break;
            case ChoiceReward:
                Decide(ClaimButtonOf(RewardView.UiB.ChoiceRewardRight), ClaimButtonOf(RewardView.UiB.ChoiceRewardLeft));
                break;
            case ChestSummaryPresentation:
                IBindingRegistry summary = View.Bindings.Get<RewardSummaryWidget>(RewardView.UiB.RewardSummaryWidget).Bindings;
                var tickets = summary.Get<SceneObject>(RewardSummaryWidget.UiB.TicketClaimButton);
                Decide(
                    tester.CanClick(tickets) ? tickets : summary.Get<SceneObject>(RewardSummaryWidget.UiB.AdClaimButton),
                    summary.Get<SceneObject>(RewardSummaryWidget.UiB.Back));
                break;
            case var _ when Skips && Current == shown:
                tester.Click(EmptyCorner);
                break;
        }

        static SceneObject ClaimButtonOf(RewardView.UiB offer) =>
            View.Bindings.Get<ChoiceRewardWidget>(offer).Bindings.Get<SceneObject>(ChoiceRewardWidget.UiB.ClaimButton);
    }

    private void HitOpen(ChestRewardPresentation presentation)
    {
        tester.Until(() => presentation.Chest is not null, "the chest to appear");
        SoftbodyChest chest = presentation.Chest!;
        for (int pokes = 0; !chest.WaitForOutcome.IsCompleted; pokes++)
        {
            tester.Check(pokes < MostPokes, $"The chest is still shut after {pokes} pokes.");
            Vector3 middle = chest.Require<SoftbodyEntity>().Softbody.Transform.Position;
            Vector3 aside = Vector3.Right * (pokes % 3 - 1) * 0.3f;
            tester.Click(CameraLocator.Service.GetCamera(CameraStackType.UI3D)!.WorldToScreen(middle + aside).AsVector2());
            tester.TryUntil(() => chest.WaitForOutcome.IsCompleted, 0.4f);
        }

        if (tester.PicturesRewards)
            tester.PictureOnce("reward-ChestOpened");

        ChestsOpened++;
    }

    private void Decide(SceneObject bonus, SceneObject plain)
    {
        bool isOffered = tester.CanClick(bonus);
        if (isOffered && TakesBonuses)
            BonusesTaken++;
        else if (isOffered)
            BonusesRefused++;
        tester.Click(isOffered && TakesBonuses ? bonus : plain);
    }
}
