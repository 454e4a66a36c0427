/*
 * Loads the dynamic content on a bare test host with the local services installed, then compares
 * what arrived with the keys and characters the code knows.
 */
using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class RemoteValuesTests
{
    [Fact]
    public void The_shipped_values_hold_every_key_and_every_character_and_are_read_without_an_error()
    {
        using var host = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        LocalServiceSet services = LocalServiceSet.Install(host.Host);
        DynamicContentService content = DynamicContentLocator.Service;

        AnalyticsSdkHelper.Initialize();
        content.Init();
        host.RunUntil(() => content.IsInitialized);

        Assert.Equal(DynamicContentRemoterSdk.Keys.Order(), services.Insights.Values.Keys.Order());
        // Nothing is sorted here, unlike the keys above: the characters must come in the order of
        // their enum values.
        Assert.Equal(
            Enum.GetValues<Character>().Except([Character.None, Character.Bunny8]),
            content.Characters.Characters.Select(character => character.Id));
    }
}
