/*
 * Clicks through a presented reward with one clicker, made on first use and then kept.
 */
namespace Jellbrawl.Playtest;

// The reward screen, wherever it comes up.
internal sealed partial class HubVisitor
{
    public RewardClicker Rewards => field ??= CreateRewardClicker();

    private bool AnswerRewards()
    {
        if (!RewardClicker.IsPresenting)
            return false;
        Rewards.ClickThrough();
        return true;
    }

    private RewardClicker CreateRewardClicker()
    {
        // Or-ing keeps the pictures on if something else has already asked the tester for them.
        tester.PicturesRewards |= TakesPictures;
        return new RewardClicker(tester);
    }
}
