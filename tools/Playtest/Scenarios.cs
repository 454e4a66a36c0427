/*
 * Maps the command line's first argument to a factory, so that only the scenario asked for is
 * made.
 */
namespace Jellbrawl.Playtest;

/// <summary>The scenarios by the names that the command line takes.</summary>
internal static class Scenarios
{
    /// <summary>
    /// The usage text lists the keys in this order; the lookup is case-sensitive, so "Duel" gets
    /// that text.
    /// </summary>
    public static OrderedDictionary<string, Func<Scenario>> All { get; } = new()
    {
        ["jelly"] = () => new JellyScenario(),
        ["bullets"] = () => new BulletsScenario(),
        ["duel"] = () => new DuelScenario(),
        ["pace"] = () => new PaceScenario(),
        ["arenas"] = () => new ArenasScenario(),
        ["first-launch"] = () => new FirstLaunchScenario(),
        ["career"] = () => new CareerScenario(),
        ["screens"] = () => new ScreensScenario(),
        ["monkey"] = () => new MonkeyScenario(),
        ["workbenches"] = () => new WorkbenchesScenario(),
    };
}
