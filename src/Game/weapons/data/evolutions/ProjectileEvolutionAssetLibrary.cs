namespace Quorvix.Pelmora.Weapons;

/// <summary>Maps a bullet kind and its level to the evolved kind, and back. The first matching connection counts.</summary>
public sealed class ProjectileEvolutionAssetLibrary : DataAsset, IResourceLibraryAsset
{
    public List<EvolutionConnections> Data { get; set; } = [];

    /// <summary>The kind to show and play at a level: an evolved one, or the kind itself.</summary>
    public Projectile GetProjectileEvolution(Projectile projectile, int evolution)
    {
        if (projectile == Projectile.None)
        {
            Log.Exception(new ArgumentException("ProjectileEvolutionAssetLibrary, GetProjectileEvolution, projectile was null"));
            return Projectile.None;
        }

        var flag = ((BulletLevel)Math.Max(0, evolution)).ToBulletLevelFlag();
        return Data.Find(link => link.BaseProjectile == projectile && link.BulletLevelFlags.HasFlag(flag))?.EvolutionProjectile
            ?? projectile;
    }

    public Projectile GetProjectileEvolution(Projectile projectile, BulletLevel evolution) =>
        GetProjectileEvolution(projectile, (int)evolution);

    public Projectile GetProjectileBase(Projectile projectile) =>
        Data.Find(link => link.EvolutionProjectile == projectile)?.BaseProjectile ?? projectile;

    // The connections are read as they stand: there is nothing to build or to give back.
    public void Initialize()
    {
    }

    public void Teardown()
    {
    }
}
