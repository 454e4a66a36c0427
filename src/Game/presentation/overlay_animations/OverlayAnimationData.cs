namespace Quorvix.Pelmora.Presentation;

/// <summary>Stands for one how-to animation in the <see cref="OverlayAnimationLibrary"/>.</summary>
public sealed class OverlayAnimationData : LibraribleObject
{
    public OverlayAnimationKey Key => (OverlayAnimationKey)Id;
}
