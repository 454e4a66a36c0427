namespace Quorvix.Dravix;

/// <summary>The direction of a transition. <see cref="None"/> is for settings that play nothing.</summary>
public enum Transition
{
    None = 0,
    TransitionIn = 1,
    TransitionOut = 2,
}
