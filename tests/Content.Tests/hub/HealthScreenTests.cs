/*
 * Buys health through clicks on the hub, with coins for exactly one upgrade. The first purchase
 * therefore succeeds, and the second is refused with a tooltip while the stored level stays at 1.
 * Time is run forward between the steps, because the button's look depends on how far the
 * celebration has got.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Buying health from the hub's heart.</summary>
public sealed class HealthScreenTests : InTheHub
{
    private static HealthUpgradeView Health => (HealthUpgradeView)Views.Require<IHealthInfoView>();

    private static Image Plate =>
        Health.Bindings.Get<SceneObject>(HealthUpgradeView.UiB.UpgradeButton).Transform.FindDescendant("Plate")!.Require<Image>();

    [Fact]
    public void The_price_button_keeps_its_face_while_an_upgrade_is_celebrated_and_greys_for_a_price_out_of_reach()
    {
        EnterHub();
        Assert.True(UpgradeLocator.Service.TryGetNextHealthLevel(out HealthLevelData? first));
        Progress.XpProgressManager.Xp = 100_000;
        // An empty wallet here means that earning first.Price leaves nothing over after the first
        // purchase, which the refusal further down relies on.
        Assert.Equal(0, Balance(CurrencyType.Coin));
        Progress.WalletManager.EarnCurrency(CurrencyType.Coin, first.Price);

        Click(Hub, HubView.UiB.HubHealthButtonWidget);
        UntilShown<IHealthInfoView>();
        Assert.False(Hub.IsVisible);
        Click(Health, HealthUpgradeView.UiB.UpgradeButton);
        // Short enough to land inside the celebration: the level is already 1 and the coins are
        // spent, yet the plate is not grey.
        Test.Run(0.3f);
        Assert.Equal((1, GraphicMaterial.Default), (Progress.UpgradeProgressManager.HealthLevel, Plate.Material));

        // With the coins spent, the next level's price is out of reach.
        Test.Run(3f);
        Assert.Equal(GraphicMaterial.Greyscale, Plate.Material);
        Click(Health, HealthUpgradeView.UiB.UpgradeButton);
        Test.Run(0.5f);
        Assert.Equal(1, Progress.UpgradeProgressManager.HealthLevel);
        Assert.True(Health.UpgradeTooltips[HealthUpgradeStatus.InsufficientCurrency].CanvasGroup.Alpha > 0f);

        Click(Health, HealthUpgradeView.UiB.BackHealth);
        UntilShown<IHubView>();
    }
}
