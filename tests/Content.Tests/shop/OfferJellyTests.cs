namespace Quorvix.Pelmora.Content.Tests;

// The jellies are kept in one cache for the whole process: no other test may work one out while this one looks.
[CollectionDefinition(nameof(OfferJellies), DisableParallelization = true)]
public sealed class OfferJellies;

[Collection(nameof(OfferJellies))]
public sealed class OfferJellyTests : ShopFixture
{
    public OfferJellyTests() => StartInHub();

    private static IHubView Hub => Views.Require<IHubView>();

    // Built in the frame of the click on the card that opened its offer, the starter pack's jelly held that frame for a
    // tenth of a second and more. The shop has it worked out on another thread as the card comes into view.
    [Fact]
    public void A_character_offers_jelly_is_worked_out_aside_as_its_card_comes_into_the_shops_view()
    {
        // The pack's own character may be held by what other tests left behind; this one is shown nowhere else.
        IShopProduct pack = Product(ShopRotation.StarterPackId);
        const Character jelly = Character.CowgirlBlue;
        int held = Array.FindIndex(pack.Payout.Unlockables, item => item is UnlockableCharacter);
        pack.Payout.Unlockables[held] = new UnlockableCharacter { Character = jelly };
        foreach (var other in new[] { Character.Wolf, Character.Cowboy, Character.FatCat, Character.OldMan1 })
            _ = Characters.ModelOf(other);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(Characters.IsModelled(jelly), $"{jelly} was worked out before the test.");

        var window = DeferringShell.On(Test.Host);
        Click(Hub, HubView.UiB.ShopButton);
        var shop = (ShopView)Views.Require<IShopView>();
        Test.RunUntil(() => shop.IsVisible && shop.FindAllInChildren<ShopProductWidgetLarge>().Any(card => card.Data == pack));
        Test.Run(0.5f);
        Assert.False(Characters.IsModelled(jelly), $"{jelly} was worked out in a frame.");

        window.RunAside();
        Assert.True(Characters.IsModelled(jelly), $"{jelly} was not worked out ahead.");
    }
}
