/*
 * Builds one OpenGL program from two GLSL sources and keeps a table of its active uniforms, looked
 * up by property id. The constructor compiles, links, makes the program current and then reads the
 * uniforms, so a shader that fails to build throws before anything can draw with it. Apply fills
 * the material properties from blocks and binds their textures through the device, while Set and
 * SetUnit change single uniforms. Those writes reach whichever program is current, so Use must
 * come first.
 */
using System.Text;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>A linked shader. Uniforms whose names begin with an underscore are material properties.</summary>
public sealed unsafe class GpuShader
{
    /// <summary>The texture unit of the sampler "shadowMap"; material textures take the units from 0 up.</summary>
    internal const int ShadowUnit = 7;

    private const int TextCapacity = 4096;

    private readonly uint program;
    private readonly Dictionary<int, Uniform> uniforms = [];
    /// <summary>
    /// Shares its Uniform objects with the table above, so Set and Apply see the same last written
    /// value.
    /// </summary>
    private readonly List<Uniform> properties = [];

    internal GpuShader(string name, string vertexSource, string fragmentSource)
    {
        Name = name;
        program = Gl.CreateProgram();
        Attach(Gl.VertexShader, vertexSource);
        Attach(Gl.FragmentShader, fragmentSource);
        Gl.LinkProgram(program);
        Check(program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
        // FindUniforms assigns sampler units with glUniform1i, which acts on the current program,
        // so this has to come before it.
        Use();
        FindUniforms();
    }

    public string Name { get; }

    public void Use() => Gl.UseProgram(program);

    /// <summary>Sets a uniform of the shader in use; one that it lacks is ignored.</summary>
    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value));

    public void Set(ShaderProperty property, Vector2 value) => Set(property, new Vector4(value, 0, 0));

    public void Set(ShaderProperty property, Vector4 value)
    {
        if (uniforms.TryGetValue(property.Id, out var uniform))
            uniform.Write(value);
    }

    public void Set(ShaderProperty property, Matrix4x4 value)
    {
        // Sent on every call, with no comparison. Untransposed, the rows of the matrix become GLSL
        // columns, so M * v there equals v * M here.
        if (uniforms.TryGetValue(property.Id, out var uniform))
            Gl.UniformMatrix4fv(uniform.Location, 1, 0, (float*)&value);
    }

    /// <summary>Points a sampler at a texture unit.</summary>
    public void SetUnit(ShaderProperty sampler, int unit)
    {
        if (uniforms.TryGetValue(sampler.Id, out var uniform))
            Gl.Uniform1i(uniform.Location, uniform.Unit = unit);
    }

    /// <summary>
    /// Gives each property the first value that the blocks hold for it, or else the default written in the shader.
    /// A missing texture is white.
    /// </summary>
    public void Apply(GpuDevice device, params ReadOnlySpan<PropertyBlock?> blocks)
    {
        foreach (var uniform in properties)
        {
            // Binding may upload the texture or have a model's picture taken, which changes other
            // state, so textures are best prepared before Use.
            if (uniform.Type == Gl.Sampler2D)
                device.Bind(PropertyBlock.FirstTexture(blocks, uniform.Property) ?? Texture.White, uniform.Unit);
            else
                uniform.Write(FirstVector(blocks, uniform.Property) ?? uniform.Default);
        }
    }

    /// <summary>
    /// The earliest block holding the property wins and null blocks are skipped; null sends Apply
    /// to the shader's default.
    /// </summary>
    private static Vector4? FirstVector(ReadOnlySpan<PropertyBlock?> blocks, ShaderProperty property)
    {
        foreach (var block in blocks)
        {
            if (block is not null && block.TryGetVector(property, out var value))
                return value;
        }
        return null;
    }

    private void Attach(uint stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        byte[] bytes = Encoding.UTF8.GetBytes(source);
        int length = bytes.Length;
        fixed (byte* text = bytes)
            Gl.ShaderSource(shader, 1, &text, &length);
        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(program, shader);
        // Only marks the stage for deletion: OpenGL keeps it while it is attached to the program.
        Gl.DeleteShader(shader);
    }

    private void Check(uint id, uint status, delegate* unmanaged<uint, uint, int*, void> query,
        delegate* unmanaged<uint, int, int*, sbyte*, void> readLog)
    {
        int succeeded;
        query(id, status, &succeeded);
        if (succeeded != 0)
            return;
        sbyte* log = stackalloc sbyte[TextCapacity];
        readLog(id, TextCapacity, null, log);
        throw new InvalidDataException($"The shader {Name} does not build: {new string(log)}");
    }

    private void FindUniforms()
    {
        fixed (byte* block = "Frame\0"u8)
        {
            // A shader without the block yields the invalid index, which is -1 as a signed number,
            // and is left alone.
            if (Gl.GetUniformBlockIndex(program, (sbyte*)block) is >= 0 and var index)
                Gl.UniformBlockBinding(program, (uint)index, 0);
        }

        int count, size, nextUnit = 0;
        uint type;
        sbyte* text = stackalloc sbyte[TextCapacity];
        Gl.GetProgramiv(program, Gl.ActiveUniforms, &count);
        for (uint i = 0; i < count; i++)
        {
            Gl.GetActiveUniform(program, i, TextCapacity, null, &size, &type, text);
            string name = new(text);
            var uniform = new Uniform(name, Gl.GetUniformLocation(program, text), type);
            // Members of a uniform block are listed too but have no location, as their values come
            // from a buffer.
            if (uniform.Location < 0)
                continue;
            // Must precede SetUnit, which finds the uniform through this table.
            uniforms[uniform.Property.Id] = uniform;
            if (type == Gl.Sampler2D)
                SetUnit(uniform.Property, nextUnit++);
            else if (type is Gl.Float or Gl.Vector2 or Gl.Vector3 or Gl.Vector4)
                uniform.ReadDefault(program);
            if (name.StartsWith('_'))
                properties.Add(uniform);
        }
        // Comes after the loop to override any unit given there. Material samplers must stay
        // within units 0 to 6 to keep clear of it.
        SetUnit("shadowMap", ShadowUnit);
    }

    private sealed class Uniform(ShaderProperty property, int location, uint type)
    {
        /// <summary>
        /// What the program holds, as far as this class knows. Uniform values belong to the program
        /// and outlast a switch to another, but a write that bypasses Write would make this stale.
        /// </summary>
        private Vector4 written;

        public ShaderProperty Property { get; } = property;
        public int Location { get; } = location;
        public uint Type { get; } = type;
        public int Unit { get; set; }
        public Vector4 Default { get; private set; }

        public void ReadDefault(uint program)
        {
            // Starts at zero because the driver fills only as many floats as the type has: a vec2
            // of (1, 2) becomes (1, 2, 0, 0).
            var value = Vector4.Zero;
            Gl.GetUniformfv(program, Location, (float*)&value);
            Default = written = value;
        }

        public void Write(Vector4 value)
        {
            // Compares all four components, even those that a smaller type does not send.
            if (value == written)
                return;
            written = value;
            var write = Type switch
            {
                Gl.Float => Gl.Uniform1fv,
                Gl.Vector2 => Gl.Uniform2fv,
                Gl.Vector3 => Gl.Uniform3fv,
                _ => Gl.Uniform4fv,
            };
            write(Location, 1, (float*)&value);
        }
    }
}
