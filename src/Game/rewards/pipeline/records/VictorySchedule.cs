/*
 * Walks a fixed list of bullets, taking each one's cost off the win count until the count falls
 * within an entry. Both methods keep only the remainder, so Wins is the cost of one step and not a
 * running total.
 */
using static Quorvix.Pelmora.Weapons.Projectile;

namespace Quorvix.Pelmora.Rewards;

/// <summary>Bullets in the order in which wins would earn them.</summary>
public static class VictorySchedule
{
    private static readonly (Projectile Bullet, int Wins)[] Schedule =
    [
        (Phone, 1), (Dynamite, 1), (Knife, 1), (GolfBall, 1), (ToasterAndBread, 1), (FryingPan, 1), (Pitchfork, 1),
        (Revolver, 1), (Hockey, 1), (ExplosiveBarrel, 1), (Icecream, 1), (ChampagneBottle, 1), (Rapier, 1), (Anvil, 1),
        (DynamitePack, 1), (Shotgun, 1), (Cleaver, 1), (Bomb, 1),
    ];

    /// <summary>0 once the schedule has run out.</summary>
    public static int WinsForNextReward(int currentWins)
    {
        foreach (var (_, wins) in Schedule)
        {
            // Strictly greater, so a bullet just earned is passed over: with 1 win the answer is
            // the 1 that Dynamite needs.
            if (wins > currentWins)
                return wins - currentWins;
            currentWins -= wins;
        }

        return 0;
    }

    /// <summary>The bullet that the latest win counted towards.</summary>
    public static bool TryGetReward(int currentWins, out ProjectileRewardData? reward)
    {
        foreach (var (bullet, wins) in Schedule)
        {
            // Here an exact match stays with its bullet: 3 wins leave 1 at Knife, giving a step
            // from 0 to 1 of 1. With 19 wins the 18 entries are used up and the answer is false.
            if (wins >= currentWins)
            {
                reward = new ProjectileRewardData(bullet, new ProgressData(currentWins - 1, currentWins, wins));
                return true;
            }

            currentWins -= wins;
        }

        reward = null;
        return false;
    }
}
