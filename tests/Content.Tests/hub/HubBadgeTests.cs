/*
 * Moves the saved last visit about and refreshes the hub's notifications to see when the shop's
 * badge lights up.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class HubBadgeTests : ShopFixture
{
    private static bool ShopMarked => SceneLoader.FindAll<ShopNotificationEntity>().Single().StandardNotificationObjects[0].ActiveSelf;

    [Fact]
    public void The_shop_badge_compares_only_the_day_of_the_month_of_the_last_visit()
    {
        StartInHub();
        DateTime today = WorldTime.GetCurrentTime();
        // AddMonths shortens to the month's end, so from 31 May it skips 30 April and takes 31
        // March.
        DateTime sameDayEarlier = Enumerable.Range(1, 12).Select(months => today.AddMonths(-months)).First(date => date.Day == today.Day);

        Assert.Equal([true, false, false], new[] { today.AddDays(-1), today, sameDayEarlier }.Select(visit =>
        {
            Saved.LastVisit = visit.Ticks;
            NotificationLocator.Service.RefreshNotificationGroup(NotificationGroup.Hub);
            return ShopMarked;
        }));
    }
}
