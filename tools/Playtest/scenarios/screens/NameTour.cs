namespace Jellbrawl.Playtest;

/// <summary>
/// Puts every name that an opponent can be given from the language's parts, with the longest number after it, on the
/// versus screen's card, and pictures the longest one; then plays the match out to lose. A name that runs out of the
/// card, or that has to shrink under the smallest size that reads at a glance, fails the run.
/// </summary>
internal sealed class NameTour : Tour
{
    private const string LongestNumber = "999";
    private const float SmallestName = 28f;

    public override void Take(Tester tester, bool lateSave)
    {
        tester.Click(Hub, HubView.UiB.PlayButton);
        var versus = (VsView)tester.Look<IVsView>("versus", afterSeconds: 2.4f);
        string shown = versus.Opponent.Data.Name;
        string longest = shown;
        foreach (string name in Names())
        {
            Show(versus, name);
            tester.CheckTextFits();
            float size = NameLabel(versus).DrawnFontSize;
            tester.Check(size >= SmallestName, $"\"{name}\" is drawn at {size:0.#} px on the versus card");
            if (name.Length > longest.Length)
                longest = name;
        }

        Show(versus, longest);
        tester.Pass(0.1f);
        tester.Picture("versus-longest-name");
        Show(versus, shown);
        tester.Click(versus.ReadyButton);
        new MatchPlayer(tester) { Skill = 0f }.Play();
        tester.Look<IMatchResultView>("result", afterSeconds: 0f);
    }

    public override string Kept() => "";

    private static Label NameLabel(VsView versus)
    {
        Layout.Flush();
        return versus.Opponent.Bindings.Get<OutlinedTextField>(VsPlayerWidget.UiB.PlayerNameOutline).TextFields[0];
    }

    private static void Show(VsView versus, string name)
    {
        versus.Opponent.Data.Name = name;
        versus.Opponent.Refresh();
    }

    // Each prefix with each suffix, or with none, as the game joins them: without spaces.
    private static IEnumerable<string> Names()
    {
        TranslationTable texts = TranslationTable.Current;
        int count = Math.Min(int.Parse(texts.Translate("Player Names/Prefix/Count")), int.Parse(texts.Translate("Player Names/Suffix/Count")));
        string[] suffixes = ["", .. Enumerable.Range(0, count).Select(i => texts.Translate($"Player Names/Suffix/{i}"))];
        return Enumerable.Range(0, count)
            .SelectMany(i => suffixes.Select(suffix => (texts.Translate($"Player Names/Prefix/{i}") + suffix).Replace(" ", "")))
            .Select(name => name + LongestNumber);
    }
}
