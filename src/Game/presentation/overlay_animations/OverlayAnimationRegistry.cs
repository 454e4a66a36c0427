namespace Quorvix.Pelmora.Presentation;

/// <summary>Which how-to animation explains which bullets. Of two entries with the same bullet, the earlier holds.</summary>
public sealed class OverlayAnimationRegistry : DataAsset
{
    public ProjectileEntry[] ProjectileEntries { get; set; } = [];

    public bool TryGetKey(Projectile projectile, out OverlayAnimationKey key)
    {
        ProjectileEntry? found = projectile == Projectile.None
            ? null
            : Array.Find(ProjectileEntries, entry => entry.Values.Contains(projectile));
        key = found?.Key ?? OverlayAnimationKey.None;
        return found is not null;
    }

    /// <summary>An animation, and the base bullets that it explains.</summary>
    public sealed record ProjectileEntry(OverlayAnimationKey Key, IReadOnlyList<Projectile> Values);
}
