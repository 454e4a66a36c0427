/*
 * Checks the exact text that lists shop products and their unlockables, for one filled product and
 * one nearly empty.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class ShopWorkbenchTests
{
    [Fact]
    public void Products_are_listed_by_payment_kind_in_capitals_and_an_empty_payout_has_nothing_behind_its_colon()
    {
        var gems = new ShopProduct
        {
            StoreID = "gems_s",
            Payout = new ProductPayout { Unlockables = [new UnlockableCurrency { CurrencyType = CurrencyType.Gem, Amount = 80 }] },
        };
        gems.SetPriceInfo(new PriceInfo(PriceType.RealWorldCurrency, "$1.99"));
        // With neither price nor payout set, this product must still get a line: type None,
        // nothing after the price's colon and a count of zero.
        var empty = new ShopProduct { StoreID = "nothing", ProductType = ProductType.Iac };
        ShopProduct[] products = [gems, empty];

        Assert.Equal(
            "[ShopWorkbench] Available products (2):\nIAP - id:gems_s - type:RealWorldCurrency - price:$1.99\n"
                + "IAC - id:nothing - type:None - price:",
            ShopWorkbench.DescribeProducts(products));
        Assert.Equal(
            "[ShopWorkbench] Product unlockables:\ngems_s (1):\n  Currency-Gem(80) - type:Currency - claimable:False\nnothing (0):",
            ShopWorkbench.DescribeUnlockables(products, _ => false));
    }
}
