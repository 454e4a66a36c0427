using System.Collections.Concurrent;

namespace Quorvix.Engine.Rendering;

/// <summary>The name of a shader's input, resolved to a number. Keep one in a static field where it is set every frame.</summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> ids = [];
    private static int lastId;

    public static readonly ShaderProperty Color = new("_Color");
    public static readonly ShaderProperty MainTexture = new("_Main_Texture");

    public ShaderProperty(string name) => Id = ids.GetOrAdd(name, _ => Interlocked.Increment(ref lastId));

    public int Id { get; }

    public static implicit operator ShaderProperty(string name) => new(name);
}
