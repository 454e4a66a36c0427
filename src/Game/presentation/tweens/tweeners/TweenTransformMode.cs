namespace Quorvix.Pelmora.Presentation;

/// <summary>How a transform tweener moves. For a shake or a punch, the end value is its strength.</summary>
public enum TweenTransformMode
{
    Move = 0,
    Shake = 1,
    Punch = 2,
    Jump = 3,
}
