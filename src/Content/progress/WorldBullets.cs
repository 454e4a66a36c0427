namespace Quorvix.Pelmora.Content;

/// <summary>The bullets of a world: those that come with reaching it, and those that its stretch of the road hands out.</summary>
public sealed record WorldBullets(Projectile[] OnArrival, Projectile[] OnRoad)
{
    private static readonly Lazy<OrderedDictionary<World, WorldBullets>> Table =
        new(() => ContentJson.ReadTable<World, WorldBullets>("progress/world_bullets.json"));

    public Projectile[] All => [.. OnArrival, .. OnRoad];

    /// <summary>The hub and the tutorial have none.</summary>
    public static WorldBullets Of(World world) => Table.Value.GetValueOrDefault(world) ?? new([], []);
}
