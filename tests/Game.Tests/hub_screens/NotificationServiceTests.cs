/*
 * Checks which badges a notification refresh reaches and in what order. Probes register with the
 * service under a group, and each adds its group to a shared list when the service checks it. The
 * list therefore shows both the order and the number of checks.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class NotificationServiceTests
{
    private readonly NotificationService service = new();
    private readonly List<NotificationGroup> checkedGroups = [];

    /// <summary>
    /// The expected arrays follow the numeric order of the enum, because the probes are added in
    /// the order of Enum.GetValues. Refreshing the hub skips None, All and Hub itself, while All
    /// reaches every group.
    /// </summary>
    [Theory]
    [InlineData(NotificationGroup.Hub, new[] { NotificationGroup.Level, NotificationGroup.Bullet, NotificationGroup.Shop, NotificationGroup.Character, NotificationGroup.HpUp })]
    [InlineData(NotificationGroup.All, new[] { NotificationGroup.None, NotificationGroup.All, NotificationGroup.Level, NotificationGroup.Hub, NotificationGroup.Bullet, NotificationGroup.Shop, NotificationGroup.Character, NotificationGroup.HpUp })]
    [InlineData(NotificationGroup.Bullet, new NotificationGroup[0])]
    [InlineData(NotificationGroup.None, new NotificationGroup[0])]
    public void Only_the_hub_and_all_refresh_and_the_hub_leaves_out_its_own_group(
        NotificationGroup refreshed, NotificationGroup[] expected)
    {
        foreach (NotificationGroup group in Enum.GetValues<NotificationGroup>())
            service.AddNotificationEntity(new Probe(this) { NotificationGroup = group });

        service.RefreshNotificationGroup(refreshed);

        Assert.Equal(expected, checkedGroups);
    }

    [Fact]
    public void A_badge_counts_once_and_one_that_leaves_during_a_refresh_is_still_checked_in_it()
    {
        var later = new Probe(this) { NotificationGroup = NotificationGroup.Shop };
        // The first badge removes the second while the service is going through them. The second
        // is still checked in that refresh and is missing only from the next, which gives Bullet,
        // Shop, Bullet.
        var first = new Probe(this) { NotificationGroup = NotificationGroup.Bullet, OnCheck = () => service.RemoveNotificationEntity(later) };
        service.AddNotificationEntity(first);
        service.AddNotificationEntity(later);
        // Adding the same badge again must not lead to a second check per refresh.
        service.AddNotificationEntity(first);

        service.RefreshNotificationGroup(NotificationGroup.Hub);
        service.RefreshNotificationGroup(NotificationGroup.Hub);

        Assert.Equal([NotificationGroup.Bullet, NotificationGroup.Shop, NotificationGroup.Bullet], checkedGroups);
    }

    private sealed class Probe(NotificationServiceTests owner) : NotificationEntity
    {
        public Action? OnCheck { get; init; }

        public override void CheckForNotification()
        {
            owner.checkedGroups.Add(NotificationGroup);
            OnCheck?.Invoke();
        }
    }
}
