namespace Quorvix.Engine.UI;

/// <summary>A gradient that several labels share.</summary>
public sealed class TextGradientPreset(TextGradient gradient) : DataAsset
{
    public TextGradient Gradient { get; } = gradient;
}
