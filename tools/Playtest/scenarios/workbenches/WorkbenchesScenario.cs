/*
 * Plays a single stage when the options name one: the debug menu or one workbench. Otherwise it
 * hands the debug menu and the catalog's workbench scenes to PlayStage, three at a time, and adds
 * up the figures that come back.
 */
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>Goes through the debug menu and through every workbench, or the first few, each in a run and on a save of its own.</summary>
internal sealed class WorkbenchesScenario : Scenario
{
    private const int SideBySide = 3;

    public override void Play(Tester tester)
    {
        if (tester.Options.Stage is { } stage)
        {
            tester.Launch(development: true);
            if (stage == LoadDebug.Debug)
                new DebugMenuVisit(tester).Play();
            else
                new WorkbenchVisit(tester, stage).Play();
            return;
        }

        string[] workbenches =
        [
            .. GameContent.CreateCatalog(development: true).SceneNames
                .Where(scene => scene.EndsWith("Workbench", StringComparison.Ordinal)).Take(tester.Options.Count ?? int.MaxValue),
        ];
        // The debug menu is put in front after the count is applied, so it runs even with a count
        // of 0. AsOrdered keeps the results in scene order, whichever stage ends first.
        string[] figures =
        [
            .. workbenches.Prepend(LoadDebug.Debug).AsParallel().AsOrdered().WithDegreeOfParallelism(SideBySide)
                .Select(scene => tester.PlayStage(scene, options => options with { Save = null })),
        ];
        // Each line holds name=number pairs parted by spaces; actions=4 from one stage and
        // actions=6 from another are reported as 10.
        foreach (var pairs in figures.SelectMany(line => line.Split(' ')).Select(pair => pair.Split('=')).GroupBy(pair => pair[0]))
            tester.Figure(pairs.Key, pairs.Sum(pair => int.Parse(pair[1])));
        tester.Figure("workbenches", workbenches.Length);
    }
}
