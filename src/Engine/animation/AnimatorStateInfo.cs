namespace Quorvix.Engine.Animation;

/// <summary>The state that a layer is in, or is fading to.</summary>
/// <param name="Length">Seconds of one pass, at the state's own speed.</param>
/// <param name="NormalizedTime">Passes played; it keeps counting past 1, also where the clip does not loop.</param>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime);
