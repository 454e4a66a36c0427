namespace Quorvix.Pelmora.Match;

/// <summary>The bullets that have been launched and are not done yet.</summary>
public static class ActiveProjectiles
{
    public static IReadOnlyList<ProjectileBase> All => Listed;

    private static List<ProjectileBase> Listed => PerRun<List<ProjectileBase>>.Instance;

    public static void AddActiveProjectile(ProjectileBase projectile) => Listed.Add(projectile);

    public static void RemoveActiveProjectile(ProjectileBase projectile) => Listed.Remove(projectile);
}
