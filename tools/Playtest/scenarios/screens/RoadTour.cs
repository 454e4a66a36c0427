/*
 * Opens the road from the hub, pages one world on and back, then opens and closes the info panel
 * on steps that lie ahead of the player. Take claims nothing itself; Kept reports the claimed
 * experience and the number of claimed levels, for a restart to match.
 */
using UiB = Quorvix.Pelmora.Rewards.ProgressRoadView.UiB;

namespace Jellbrawl.Playtest;

/// <summary>Pages through the road's worlds, and asks about a reward of every kind that has an info panel.</summary>
internal sealed class RoadTour : Tour
{
    public override void Take(Tester tester, bool lateSave)
    {
        tester.Click(Hub, HubView.UiB.LevelsButton);
        var road = (ProgressRoadView)tester.Look<IProgressRoadView>("road");
        var header = road.Bound(UiB.WorldName).Require<Label>();
        string own = header.Text;
        tester.Click(road, UiB.NextWorld);
        tester.Look<IProgressRoadView>("road-next-world");
        tester.Check(header.Text != own, "The header did not follow to the next world.");
        tester.Click(road, UiB.PreviousWorld);
        tester.Pass(0.5f);
        tester.Check(header.Text == own, "The arrow did not lead back to the player's world.");

        var info = road.Bound(UiB.RewardInfoOverlayWidget).Require<RewardInfoOverlayWidget>();
        // Steps count as ahead from the first whose PreviousXp is not below the player's: with 120
        // owned and steps at 0, 100 and 200, it starts at 200. This relies on the widgets coming
        // in rising order. Currency is dropped, and the first step of each remaining type stays.
        foreach (ProgressRoadLevelWidget step in road.GetAllWidgets()
            .SkipWhile(step => step.PreviousXp < Progress.XpProgressManager.Xp)
            .Where(step => step.Data.Unlockable is not UnlockableCurrency)
            .DistinctBy(step => step.Data.Unlockable.UnlockableType))
        {
            SceneObject plate = step.RoadLevel!.Bound(step.RoadLevel!.Keys.RewardBackPlate);
            tester.ScrollTo(plate);
            tester.Click(plate);
            tester.Look<IProgressRoadView>($"road-info-{step.Data.Unlockable.UnlockableType}".ToLowerInvariant());
            tester.Check(info.IsShowing, $"The step {step.Level} opened no info panel.");
            tester.Press(Key.Escape);
            // A panel still closing would let the next step's check pass without a panel of its
            // own.
            tester.Until(() => !info.IsShowing, "the info panel to close");
        }

        tester.Look<IProgressRoadView>("road-ahead");
        tester.Press(Key.Escape);
        tester.Look<IHubView>("hub-after-road");
    }

    public override string Kept() => $"{Progress.XpProgressManager.ClaimedXp},{Progress.WorldProgressManager.ClaimedLevels.Count}";
}
