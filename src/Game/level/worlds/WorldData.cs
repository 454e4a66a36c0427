namespace Quorvix.Pelmora.Level;

/// <summary>One world: its look, its arenas and the bullets that come with it.</summary>
public sealed class WorldData : DataAsset
{
    public Template[] Backdrops { get; set; } = [];
    public Projectile[] Projectiles { get; set; } = [];

    /// <summary>The world's bullets that reaching it does not unlock.</summary>
    public Projectile[] ProjectilesKeepLocked { get; set; } = [];

    public LevelType[] Levels { get; set; } = [];
    public Texture? PropColorTexture { get; set; }
    public Texture? MatCapTexture { get; set; }
    public Material? SkyboxMaterial { get; set; }
    public Material? GroundMaterial { get; set; }
    public Material? GroundSkylineMaterial { get; set; }
    public Color GroundColor { get; set; }
    public Color SunLightColor { get; set; } = new(1, 244 / 255f, 214 / 255f, 1);

    /// <summary>Euler angles.</summary>
    public Vector3 SunDirection { get; set; } = new(35, -320, 0);

    public float SunIntensity { get; set; } = 1;

    /// <summary>A backdrop picked anew on every read.</summary>
    public Template? GetBackdrop => Backdrops.Length == 0 ? null : Chance.Pick(Backdrops);

    public Projectile[] GetUnlockableProjectiles => [.. Projectiles.Except(ProjectilesKeepLocked)];
}
