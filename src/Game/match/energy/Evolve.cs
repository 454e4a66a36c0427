/*
 * Tallies points per projectile in two tables, one for each side, with isPlayerTurn choosing
 * player one's when true. Both tables sit in one PerRun instance and are emptied together by
 * ResetTurns.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The points that promotable bullets have scored. They build up over the whole run.</summary>
public static class Evolve
{
    public static Dictionary<Projectile, int> PlayerOneProjectilePoints => PerRun<Tables>.Instance.One;
    public static Dictionary<Projectile, int> PlayerTwoProjectilePoints => PerRun<Tables>.Instance.Two;

    public static void AddPointToProjectile(Projectile projectile, bool isPlayerTurn, int points)
    {
        var table = Table(isPlayerTurn);
        table[projectile] = table.GetValueOrDefault(projectile) + points;
    }

    public static bool CheckProjectilePoints(Projectile projectile, int pointsNeeded, bool isPlayerTurn)
    {
        // Adding 0 creates a missing entry, without which the indexer below would throw. A
        // projectile that has not scored therefore stays in the table at 0 after a check.
        AddPointToProjectile(projectile, isPlayerTurn, 0);
        return Table(isPlayerTurn)[projectile] >= pointsNeeded;
    }

    public static void ResetTurns()
    {
        PlayerOneProjectilePoints.Clear();
        PlayerTwoProjectilePoints.Clear();
    }

    private static Dictionary<Projectile, int> Table(bool isPlayerTurn) =>
        isPlayerTurn ? PlayerOneProjectilePoints : PlayerTwoProjectilePoints;

    private sealed class Tables
    {
        public Dictionary<Projectile, int> One { get; } = [];
        public Dictionary<Projectile, int> Two { get; } = [];
    }
}
