/*
 * Gathers the terms of LocalizedText and StateLocalization components, inactive ones included, and
 * looks them up in the English table. The hub test searches through SceneLoader once the hub is
 * entered, while the other loads a named scene and searches only below its roots. An empty term is
 * passed over, so a component with no term set does not fail.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The texts that the screens name are in the English table, and so, by the translation check, in every language.</summary>
public sealed class ScreenTextTests : InTheHub
{
    [Fact]
    public void Every_text_that_a_screen_of_the_hub_names_is_in_the_table()
    {
        EnterHub();
        IReadOnlyDictionary<string, string> english = TranslationTable.ReadTexts("en");
        string[] terms =
        [
            .. SceneLoader.FindAll<LocalizedText>(includeInactive: true).Select(text => text.Term),
            .. SceneLoader.FindAll<StateLocalization>(includeInactive: true).Select(state => state.Term),
        ];

        // Without this floor the next assertion would also pass if the search found few components
        // or none.
        Assert.True(terms.Length > 100, $"Only {terms.Length} texts were found.");
        Assert.Empty(terms.Where(term => term.Length > 0 && !english.ContainsKey(term)).Distinct());
    }

    [Theory]
    [InlineData(SceneNames.GameplayUi)]
    [InlineData(SceneNames.Splash)]
    public void Every_text_that_a_screen_of_the_match_or_the_start_names_is_in_the_table(string sceneName)
    {
        EnterHub();
        IReadOnlyDictionary<string, string> english = TranslationTable.ReadTexts("en");
        Scene scene = SceneLoader.LoadNow(sceneName);
        Test.Step();
        string[] terms =
        [
            .. scene.Roots.SelectMany(root => root.FindAllInChildren<LocalizedText>(includeInactive: true)).Select(text => text.Term),
            .. scene.Roots.SelectMany(root => root.FindAllInChildren<StateLocalization>(includeInactive: true)).Select(state => state.Term),
        ];

        Assert.NotEmpty(terms);
        Assert.Empty(terms.Where(term => term.Length > 0 && !english.ContainsKey(term)).Distinct());
    }
}
