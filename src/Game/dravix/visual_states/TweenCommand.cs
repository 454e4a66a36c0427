namespace Quorvix.Dravix;

/// <summary>What a visual state does with a tween controller.</summary>
public enum TweenCommand
{
    Stop = 0,
    Play = 1,
}
