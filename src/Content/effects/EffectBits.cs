namespace Quorvix.Pelmora.Content;

/// <summary>The little models that effects throw about.</summary>
public enum EffectBits
{
    Rubble,
    Planks,
    Bricks,
    Shards,
    Bones,
    Sweets,
}
