namespace Quorvix.Pelmora.Presentation;

/// <summary>A transform tweener was set to something that cannot be played, such as a jumping scale.</summary>
public sealed class TweenComponentException(TweenTransformType type, TweenTransformMode mode) : Exception(GetMessage(type, mode))
{
    public static string GetMessage(TweenTransformType type, TweenTransformMode mode) =>
        $"The combination of {type} and {mode} is invalid for this component.";
}
