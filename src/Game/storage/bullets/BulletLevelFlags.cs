namespace Quorvix.Pelmora.Storage;

/// <summary>A set of bullet levels.</summary>
[Flags]
public enum BulletLevelFlags
{
    One = 1,
    Two = 2,
    Three = 4,
    Four = 8,
    Five = 16,
    Six = 32,
    Seven = 64,
    Eight = 128,
    Nine = 256,
    Ten = 512,
}
