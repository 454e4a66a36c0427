/*
 * Starts a game, waits for the hub and checks that the coin, XP and confetti effects are already
 * prewarmed, before the test itself triggers any reward.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class RewardEffectsTests : AroundAMatch
{
    [Fact]
    public void The_hub_has_the_flights_of_its_rewards_made_before_they_are_paid()
    {
        StartAfter("W");
        UntilShown<IHubView>();

        ParticleEffectType[] flights =
            [ParticleEffectType.CoinRewardCounting, ParticleEffectType.XpUICounting, ParticleEffectType.VictoryScreenConfetti];
        Assert.All(flights, flight => Assert.True(ParticleLocator.Service!.IsEffectPrewarmed(flight), $"{flight}"));
    }
}
