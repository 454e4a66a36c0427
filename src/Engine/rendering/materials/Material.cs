namespace Quorvix.Engine.Rendering;

/// <summary>A shader of content/shaders with values for its inputs. <see cref="Materials"/> makes the usual ones.</summary>
public sealed class Material(string name, string shader) : PropertyBlock
{
    public string Name { get; set; } = name;
    public string Shader { get; } = shader;
    public BlendMode Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Whether the surface shows through whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>The tint, which multiplies the colours of the mesh.</summary>
    public Color Color
    {
        get => Has(ShaderProperty.Color) ? GetColor(ShaderProperty.Color) : Color.White;
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? Texture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public Material With(ShaderProperty property, float value) => (Material)SetFloat(property, value);

    public Material With(ShaderProperty property, Vector4 value) => (Material)SetVector(property, value);

    public Material With(ShaderProperty property, Color value) => (Material)SetColor(property, value);

    public Material With(ShaderProperty property, Texture? value) => (Material)SetTexture(property, value);

    public Material Copy(string? name = null)
    {
        var copy = new Material(name ?? Name, Shader) { Blend = Blend, DoubleSided = DoubleSided, IgnoresDepth = IgnoresDepth };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
