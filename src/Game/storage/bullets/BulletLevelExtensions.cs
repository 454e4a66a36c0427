namespace Quorvix.Pelmora.Storage;

/// <summary>Turns a bullet level into its flag.</summary>
public static class BulletLevelExtensions
{
    public static BulletLevelFlags ToBulletLevelFlag(this BulletLevel level) => (BulletLevelFlags)(1 << (int)level);
}
