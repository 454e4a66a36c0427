namespace Jellbrawl.Playtest;

/// <summary>What the hub holds between matches: objects, the soft-body solvers handed out, and open asset handles.</summary>
internal readonly record struct HubCensus(int Objects, int Solvers, int Assets)
{
    public static HubCensus Take() =>
        new(SceneLoader.CountObjects(), SolverLocator.Service.Solvers.Count, ContentStore.OpenHandles.Count);

    public static HubCensus Most(IEnumerable<HubCensus> all) =>
        all.Aggregate((a, b) => new(Math.Max(a.Objects, b.Objects), Math.Max(a.Solvers, b.Solvers), Math.Max(a.Assets, b.Assets)));

    public static HubCensus Least(IEnumerable<HubCensus> all) =>
        all.Aggregate((a, b) => new(Math.Min(a.Objects, b.Objects), Math.Min(a.Solvers, b.Solvers), Math.Min(a.Assets, b.Assets)));

    /// <summary>The solvers by path and the handles by address, to tell what a census holds that another did not.</summary>
    public static List<string> Inventory() =>
    [
        .. SolverLocator.Service.Solvers.Select(solver => $"solver for {solver.Actor?.SceneObject.Path ?? "nobody"}"),
        .. ContentStore.OpenHandles.Select(handle => $"asset {handle.Address}"),
    ];

    /// <summary>What the later inventory holds more or less of than the earlier one, with how many.</summary>
    public static IEnumerable<string> Changes(List<string> earlier, List<string> later) => earlier.Concat(later)
        .Distinct(StringComparer.Ordinal)
        .Select(item => (Item: item, More: later.Count(found => found == item) - earlier.Count(found => found == item)))
        .Where(found => found.More != 0)
        .OrderBy(found => found.Item, StringComparer.Ordinal)
        .Select(found => $"{found.Item} {found.More:+0;-0}");

    public bool Within(HubCensus limit) => Objects <= limit.Objects && Solvers <= limit.Solvers && Assets <= limit.Assets;

    public override string ToString() => $"objects:{Objects},solvers:{Solvers},assets:{Assets}";
}

/// <summary>
/// Follows the hub's census from match to match. What is on show comes and goes, so a leak is told by the floor: the least
/// that each stretch of matches held must stay within the most that the stretch before the reference match held.
/// </summary>
internal sealed class HubWatch(int referenceMatch)
{
    public const int Stretch = 10;

    private readonly List<HubCensus> taken = [];
    private List<string> reference = [];

    public HubCensus? Limit { get; private set; }

    public HubCensus? LastFloor { get; private set; }

    public void Record(int match)
    {
        taken.Add(HubCensus.Take());
        if (match == referenceMatch)
            (Limit, reference) = (HubCensus.Most(taken.TakeLast(Stretch)), HubCensus.Inventory());
        if (Limit is not { } limit || match <= referenceMatch || (match - referenceMatch) % Stretch != 0)
            return;
        HubCensus floor = HubCensus.Least(taken.TakeLast(Stretch));
        LastFloor = floor;
        if (floor.Within(limit))
            return;
        string changes = string.Join('\n', HubCensus.Changes(reference, HubCensus.Inventory()).Take(60));
        throw new PlaytestFailure(
            $"Matches {match - Stretch + 1} to {match} left at least {floor} in the hub, matches up to {referenceMatch} at most {limit}. "
            + $"Since match {referenceMatch} it changed by:\n{changes}");
    }

    public HubCensus Last => taken[^1];
}
