namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The skip button's word stands at the size of the bar's other words in every language.</summary>
public sealed class SkipButtonTests : InTheHub
{
    // The German word for the swap is longer than the others, and the button shrank it to a size the bar's other words
    // don't have. The words are measured as wide as they are drawn.
    [Theory]
    [MemberData(nameof(TranslationContentTests.Translated), MemberType = typeof(TranslationContentTests))]
    public void The_skip_word_keeps_most_of_its_size(string language)
    {
        using (MatchInterfaceIn(language))
        {
            Scene scene = SceneLoader.Find(SceneNames.GameplayUi)!;
            Transform button = scene.Roots.Select(root => root.Transform.FindDescendant("Skip")).Single(found => found is not null)!;
            for (Transform? shown = button; shown is not null; shown = shown.Parent)
                shown.SceneObject.SetActive(true);
            Test.Step();
            Label word = button.SceneObject.FindInChildren<Label>()!;
            Layout.Flush();

            Assert.True(
                word.DrawnFontSize >= 0.85f * word.FontSize, $"\"{word.Text}\" is drawn at {word.DrawnFontSize} of {word.FontSize}.");
        }
    }
}
