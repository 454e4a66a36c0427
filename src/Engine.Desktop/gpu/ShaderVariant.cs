using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// A shader as a draw meets it: its code, with the blending and depth test that it is drawn with. A software renderer
/// builds its machine code for each of these the first time it draws with it.
/// </summary>
/// <param name="Features">
/// What the draw asked for; <see cref="ShaderFeatures.Shadows"/> stands for the shadows of the level in force.
/// </param>
public readonly record struct ShaderVariant(string Name, ShaderFeatures Features, BlendMode Blend, bool IgnoresDepth)
{
    private const string NoDepth = "NoDepth";
    private const ShaderFeatures AnyShadows = ShaderFeatures.Shadows | ShaderFeatures.SoftShadows;

    /// <summary>The variant that draws an item, with shadows of any kind written as plain ones.</summary>
    public static ShaderVariant Of(Material material, ShaderFeatures features) => new(
        material.Shader, (features & AnyShadows) != 0 ? (features & ~AnyShadows) | ShaderFeatures.Shadows : features,
        material.Blend, material.IgnoresDepth);

    /// <summary>Reads one line of a list: the shader's name, then its features, its blending and "NoDepth" as they apply.</summary>
    public static ShaderVariant Parse(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var variant = new ShaderVariant(words[0], ShaderFeatures.None, BlendMode.Opaque, IgnoresDepth: false);
        foreach (string word in words.AsSpan(1))
        {
            if (word == NoDepth)
                variant = variant with { IgnoresDepth = true };
            else if (Enum.TryParse(word, out BlendMode blend))
                variant = variant with { Blend = blend };
            else if (Enum.TryParse(word, out ShaderFeatures feature) && feature != ShaderFeatures.SoftShadows)
                variant = variant with { Features = variant.Features | feature };
            else
                throw new FormatException($"'{word}' in the shader variant '{line}' is no feature, blending or {NoDepth}.");
        }
        return variant;
    }

    /// <summary>The features that a frame draws it with, given the shadows that the frame's world has.</summary>
    public ShaderFeatures With(ShaderFeatures shadows) => (Features & ShaderFeatures.Shadows) != 0
        ? (Features & ~AnyShadows) | shadows
        : Features;

    public override string ToString()
    {
        ShaderFeatures features = Features;
        return string.Join(' ', [
            Name,
            .. Enum.GetValues<ShaderFeatures>().Where(feature => feature != 0 && (features & feature) != 0).Select(f => $"{f}"),
            .. Blend == BlendMode.Opaque ? Array.Empty<string>() : [$"{Blend}"],
            .. IgnoresDepth ? [NoDepth] : Array.Empty<string>()]);
    }
}
