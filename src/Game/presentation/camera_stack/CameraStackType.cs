namespace Quorvix.Pelmora.Presentation;

/// <summary>The cameras that a frame is stacked from. The numbers are ids, not the drawing order.</summary>
public enum CameraStackType
{
    None = -1,
    Base = 0,
    Backdrop = 1,
    UI3D = 2,
    UI = 3,
    UIParticleEffects = 4,
    UI3DOrtho = 5,
    UI3DOverlay = 6,
    UI3DVignette = 7,
}
