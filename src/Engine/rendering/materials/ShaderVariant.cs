namespace Quorvix.Engine.Rendering;

/// <summary>
/// A shader as a draw meets it: its code, with the blending and depth test that it is drawn with. A software renderer
/// builds its machine code for each of these the first time it draws with it, so the ones met late are built ahead.
/// </summary>
/// <param name="Features">
/// What the draw asked for. In a list, <see cref="ShaderFeatures.Shadows"/> stands for the shadows of the level in force.
/// </param>
public readonly record struct ShaderVariant(string Name, ShaderFeatures Features, BlendMode Blend, bool IgnoresDepth)
{
    /// <summary>The list of content/shaders that names the variants to build before a match begins.</summary>
    public const string ListFile = "variants.txt";

    /// <summary>The list of content/shaders that names the variants to build before the hub first shows.</summary>
    public const string HubListFile = "hub_variants.txt";

    /// <summary>The list of the variants that pictures of models are taken with, in the studio's light.</summary>
    public const string PictureListFile = "picture_variants.txt";

    private const string NoDepth = "NoDepth";
    private const ShaderFeatures AnyShadows = ShaderFeatures.Shadows | ShaderFeatures.SoftShadows;

    private static readonly ShaderProperty faceTexture = "_Face_Texture";
    private static readonly ShaderProperty matCapTexture = "_MC_Texture";

    /// <summary>The variant that draws an item, where the frame draws shadows of that kind.</summary>
    public static ShaderVariant Of(in DrawItem item, ShaderFeatures shadows)
    {
        Material material = item.Material;
        ReadOnlySpan<PropertyBlock?> blocks = [item.SlotOverrides, item.Overrides, material];
        ShaderFeatures features = (item.ReceivesShadows ? shadows : 0)
            | (item.Mesh.IsShiny ? ShaderFeatures.Finish : 0)
            | (PropertyBlock.FirstTexture(blocks, ShaderProperty.MainTexture) != null ? ShaderFeatures.Texture : 0)
            | (PropertyBlock.FirstTexture(blocks, faceTexture) != null ? ShaderFeatures.Face : 0)
            | (PropertyBlock.FirstTexture(blocks, matCapTexture) != null ? ShaderFeatures.MatCap : 0);
        return new ShaderVariant(material.Shader, features, material.Blend, material.IgnoresDepth);
    }

    /// <summary>As a list gives it: shadows of any kind are written as plain ones.</summary>
    public ShaderVariant Listed =>
        (Features & AnyShadows) != 0 ? this with { Features = (Features & ~AnyShadows) | ShaderFeatures.Shadows } : this;

    /// <summary>Reads a list of variants, one a line; blank lines and those that begin with '#' are left out.</summary>
    public static List<ShaderVariant> ParseList(IEnumerable<string> lines) =>
        [.. lines.Where(line => line.Trim() is { Length: > 0 } text && !text.StartsWith('#')).Select(Parse)];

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
