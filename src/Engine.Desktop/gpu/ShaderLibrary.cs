using System.Text.RegularExpressions;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// Builds shaders from a folder: NAME.frag with NAME.vert, or with mesh.vert where it has no vertex stage of its own.
/// Files may <c>#include "other.glsl"</c> and leave out the version line. variants.txt lists the variants to build before
/// they are needed, one a line, for a match; hub_variants.txt those for the hub and its screens,
/// picture_variants.txt those that pictures of models are taken with.
/// </summary>
internal sealed partial class ShaderLibrary(string folder)
{
    private readonly Dictionary<(string, ShaderFeatures), GpuShader> built = [];

    public int Count => built.Count;

    /// <summary>The variants that a match may meet only once it has begun, as variants.txt lists them.</summary>
    public IReadOnlyList<ShaderVariant> Listed { get; } =
        ShaderVariant.ParseList(File.ReadLines(Path.Combine(folder, ShaderVariant.ListFile)));

    /// <summary>The variants that the hub and its screens draw with as they first show, as hub_variants.txt lists them.</summary>
    public IReadOnlyList<ShaderVariant> HubListed { get; } =
        ShaderVariant.ParseList(File.ReadLines(Path.Combine(folder, ShaderVariant.HubListFile)));

    /// <summary>The variants that pictures of models are taken with, as picture_variants.txt lists them.</summary>
    public IReadOnlyList<ShaderVariant> PictureListed { get; } =
        ShaderVariant.ParseList(File.ReadLines(Path.Combine(folder, ShaderVariant.PictureListFile)));

    public GpuShader Get(string name, ShaderFeatures features)
    {
        if (built.TryGetValue((name, features), out var shader))
            return shader;
        return built[(name, features)] = Build(name, features);
    }

    private GpuShader Build(string name, ShaderFeatures features)
    {
        var defines = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0);
        string header = "#version 330 core\n" + string.Concat(defines.Select(feature => $"#define With{feature}\n"));
        string vertexFile = File.Exists(Path.Combine(folder, $"{name}.vert")) ? $"{name}.vert" : "mesh.vert";
        return new GpuShader(name, header + Read(vertexFile), header + Read($"{name}.frag"));
    }

    private string Read(string file) =>
        Include().Replace(File.ReadAllText(Path.Combine(folder, file)), match => Read(match.Groups[1].Value));

    [GeneratedRegex("""^#include "(.+)"\s*$""", RegexOptions.Multiline)]
    private static partial Regex Include();
}
