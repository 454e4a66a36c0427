namespace Quorvix.Engine.Rendering;

/// <summary>
/// Code that a shader is built with or without, as <c>#ifdef WithShadows</c> and so on. A software renderer pays for a
/// branch that it does not take, so these are not uniforms.
/// </summary>
[Flags]
public enum ShaderFeatures
{
    None = 0,
    Texture = 1,
    Face = 2,
    MatCap = 4,
    Shadows = 8,
    SoftShadows = 16,
    Finish = 32,
}
