namespace Quorvix.Pelmora.Presentation;

/// <summary>What a transform tweener changes.</summary>
public enum TweenTransformType
{
    Position = 0,
    Rotation = 1,
    Scale = 2,
}
