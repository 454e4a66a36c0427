/*
 * Holds the swarms riding on one character and sums their damage into a single bite. Init must
 * follow construction, as the constructor only copies the swarms and sends none of them flying.
 */
namespace Quorvix.Pelmora.Attractors;

/// <summary>The swarms on one character. They bite once a turn, but never take its last point of health.</summary>
public sealed class PlayerMosquitoAttraction(IPlayerAttractorHandler player, IEnumerable<IMosquitoAttractable> swarms)
    : IMosquitoAttraction
{
    private const float SecondsAfterBite = 0.5f;

    private readonly HashSet<IMosquitoAttractable> swarms = [.. swarms];

    public PlayerMosquitoAttraction Init()
    {
        foreach (var swarm in swarms)
            swarm.AttractTo(player);
        return this;
    }

    public IMosquitoAttraction Combine(IEnumerable<IMosquitoAttractable> attractables)
    {
        foreach (var swarm in attractables)
        {
            // A swarm already held is skipped, since AttractTo would restart its flight.
            if (swarms.Add(swarm))
                swarm.AttractTo(player);
        }

        return this;
    }

    public IEnumerator Step()
    {
        float health = player.DamageReceiver.GetHealth().CurrentHealth.Value;
        // With health 3.6 and two swarms of damage 4, the bite is min(3 - 1, 8) = 2. Health below
        // 2 gives no bite.
        float damage = MathF.Min(MathF.Floor(health) - 1f, swarms.Sum(swarm => swarm.Damage));
        if (damage <= 0f)
            yield break;

        player.DamageReceiver.SendDamage(damage, particleIndex: -1, new Color(1f, 0f, 0f, 1f));
        yield return Yielders.Seconds(SecondsAfterBite);
    }
}
