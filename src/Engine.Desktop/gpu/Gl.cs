/*
 * Gives the renderer direct access to OpenGL through static function pointers, with the constants
 * and small helpers that go with them. Load must run once a context is current and before anything
 * else here is called, since the pointers are null until then. It walks the fields by reflection
 * and looks each one up by name, so declaring a field is all that a new call needs. The helpers
 * below wrap the pointer-passing calls for creating and deleting objects, reading state and
 * checking a framebuffer.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that we draw with, found by the names of these fields. Raylib opens the context, but its own
/// drawing layer has no 32-bit indices, multisampled targets or depth comparison.
/// </summary>
public static unsafe class Gl
{
    public const uint Triangles = 0x0004, Clockwise = 0x0900, CounterClockwise = 0x0901;
    /// <summary>
    /// Zero is a blend factor and also means no buffer, as when the shadow map turns off its colour
    /// output.
    /// </summary>
    public const uint Zero = 0, One = 1, OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203;
    public const uint Culling = 0x0B44, DepthTest = 0x0B71, Blending = 0x0BE2, ScissorTest = 0x0C11;
    /// <summary>
    /// PolygonOffset has an effect on filled triangles only while DepthOffset is enabled.
    /// </summary>
    public const uint DepthOffset = 0x8037, DepthClamp = 0x864F;
    public const uint DepthBit = 0x0100, ColorBit = 0x4000;
    public const uint UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint Vector2 = 0x8B50, Vector3 = 0x8B51, Vector4 = 0x8B52, Sampler2D = 0x8B5E;
    public const uint Texture2D = 0x0DE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const uint MagnifyFilter = 0x2800, MinifyFilter = 0x2801, WrapU = 0x2802, WrapV = 0x2803;
    public const uint Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703, MipmapBias = 0x8501;
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToDepth = 0x884E;
    public const uint VertexBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StreamDraw = 0x88E0,
        StaticDraw = 0x88E4;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, CompileStatus = 0x8B81, LinkStatus = 0x8B82;
    public const uint ActiveUniforms = 0x8B86, MaxTextureSize = 0x0D33, MaxSamples = 0x8D57;
    public const uint VendorName = 0x1F00, RendererName = 0x1F01, VersionName = 0x1F02;
    public const uint MajorVersion = 0x821B, MinorVersion = 0x821C;
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint SamplesPassed = 0x8914, QueryResult = 0x8866;

    /// <summary>
    /// Each field's name must be the OpenGL name without its "gl" prefix, letter for letter, or
    /// Load throws. Nothing checks the signature: a wrong parameter type compiles and loads, then
    /// corrupts the call.
    /// </summary>
    public static delegate* unmanaged<uint, void> Enable, Disable, Clear, DepthFunc, FrontFace, DrawBuffer, ReadBuffer;
    public static delegate* unmanaged<uint, void> ActiveTexture, GenerateMipmap, BindVertexArray, EnableVertexAttribArray;
    public static delegate* unmanaged<uint, void> CompileShader, DeleteShader, LinkProgram, UseProgram;
    public static delegate* unmanaged<uint, uint, void> BlendFunc, BindTexture, BindBuffer, BindFramebuffer, BindRenderbuffer,
        AttachShader;
    public static delegate* unmanaged<uint, uint, uint, void> TexParameteri, BindBufferBase, UniformBlockBinding;
    /// <summary>
    /// The Gen and Delete calls share one signature, which lets Make and Free take any of them.
    /// </summary>
    public static delegate* unmanaged<int, uint*, void> GenTextures, GenBuffers, GenVertexArrays, GenFramebuffers,
        GenRenderbuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures, DeleteBuffers, DeleteVertexArrays;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers, DeleteRenderbuffers, GenQueries, DeleteQueries;
    public static delegate* unmanaged<uint, uint, void> BeginQuery;
    public static delegate* unmanaged<uint, void> EndQuery;
    public static delegate* unmanaged<void> Finish;
    public static delegate* unmanaged<uint, uint, ulong*, void> GetQueryObjectui64v;
    public static delegate* unmanaged<int, int, int, int, void> Viewport, Scissor;
    public static delegate* unmanaged<uint, uint, float, void> TexParameterf;
    /// <summary>
    /// OpenGL's booleans are single bytes, passed as 0 or 1.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    public static delegate* unmanaged<uint, sbyte*> GetString;
    public static delegate* unmanaged<uint, int*, void> GetIntegerv;

    /// <summary>
    /// The last argument may be null, which reserves storage without filling it, as the shadow map
    /// does.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D;
    public static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
    public static delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    /// <summary>
    /// The last argument is a byte offset into the bound vertex buffer, not an address, hence nint.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<uint, int, uint, nint, void> DrawElements;
    public static delegate* unmanaged<uint, int, int, void> DrawArrays;

    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<uint, uint> CreateShader, CheckFramebufferStatus;
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<uint, uint, int*, void> GetShaderiv, GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, sbyte*, void> GetShaderInfoLog, GetProgramInfoLog;
    public static delegate* unmanaged<uint, uint, int, int*, int*, uint*, sbyte*, void> GetActiveUniform;
    public static delegate* unmanaged<uint, sbyte*, int> GetUniformLocation, GetUniformBlockIndex;
    public static delegate* unmanaged<uint, int, float*, void> GetUniformfv;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<int, int, float*, void> Uniform1fv, Uniform2fv, Uniform3fv, Uniform4fv;
    public static delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv;

    public static delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer, BlendFuncSeparate;
    public static delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
    public static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels;

    /// <summary>Finds every call in the current context.</summary>
    internal static void Load()
    {
        // Windows and Linux pair a library with a function that finds further calls by name; macOS
        // exports them all from its framework, so it has no finder.
        var (path, finderName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(path);
        var finder = (delegate* unmanaged<nint, nint>)(finderName is null ? 0 : NativeLibrary.GetExport(library, finderName));

        // Constants are literal fields and are skipped, which leaves the function pointers. Any
        // other public static field added here would be taken for an OpenGL call too.
        foreach (var field in typeof(Gl).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => !field.IsLiteral))
        {
            string name = "gl" + field.Name;
            // Exports are tried first because wglGetProcAddress returns null for the oldest calls,
            // which opengl32.dll exports itself. On Windows glEnable is therefore found here,
            // while glGenBuffers comes from the finder.
            if (!NativeLibrary.TryGetExport(library, name, out nint address) && finder != null)
            {
                // The finder reads a null-terminated ANSI string, copied to unmanaged memory and
                // released straight after the lookup.
                nint text = Marshal.StringToHGlobalAnsi(name);
                address = finder(text);
                Marshal.FreeHGlobal(text);
            }
            // One missing call stops the loading, so a driver that lacks it fails here by name and
            // not later through a null pointer.
            field.SetValue(null, address != 0 ? address : throw new EntryPointNotFoundException(name));
        }
    }

    /// <summary>
    /// Creates a single object with any Gen call, as in Make(GenBuffers), and returns its id. The
    /// caller owns it and must pass it to Free with the matching Delete call.
    /// </summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The id is a by-value parameter, so its address is on the stack and needs no pinning. OpenGL
    /// ignores an id of 0.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Tests whichever framebuffer is bound at the moment, so call it after attaching everything
    /// and before binding another.
    /// </summary>
    public static void CheckFramebuffer()
    {
        const uint Complete = 0x8CD5;
        // The pattern captures the status only when it is not Complete, for use in the message.
        if (CheckFramebufferStatus(Framebuffer) is not Complete and var status)
            throw new NotSupportedException($"The graphics driver refuses a render target (status 0x{status:X}).");
    }

    /// <summary>
    /// Copies the driver's string into a managed one; a null pointer gives an empty string.
    /// </summary>
    public static string Text(uint name) => new(GetString(name));

    /// <summary>
    /// Only for names that yield one value, such as MaxTextureSize: there is room for a single int,
    /// and OpenGL writes as many as the name has.
    /// </summary>
    public static int Integer(uint name)
    {
        int value;
        GetIntegerv(name, &value);
        return value;
    }
}
