namespace Quorvix.Engine.Rendering;

/// <summary>How a surface is combined with what is already drawn. Shaders answer premultiplied colours.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
