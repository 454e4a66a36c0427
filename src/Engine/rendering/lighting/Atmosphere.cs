namespace Quorvix.Engine.Rendering;

/// <summary>The sky that base cameras see. Its material also sets the ambient light and the haze.</summary>
public static class Atmosphere
{
    public static readonly ShaderProperty Zenith = "_Zenith_Color";
    public static readonly ShaderProperty Horizon = "_Horizon_Color";
    public static readonly ShaderProperty Clouds = "_Clouds";
    public static readonly ShaderProperty Stars = "_Stars";
    public static readonly ShaderProperty HazeStart = "_Haze_Start";
    public static readonly ShaderProperty HazeEnd = "_Haze_End";

    /// <summary>Optional: the light in the shadows, where a paler shade of the sky is not wanted.</summary>
    public static readonly ShaderProperty Ambient = "_Ambient_Color";

    /// <summary>Optional: the colour of the clouds' sunny side.</summary>
    public static readonly ShaderProperty CloudColor = "_Cloud_Color";

    /// <summary>Made with <see cref="Materials.Sky"/>. Without one, cameras clear to their background colour.</summary>
    public static Material? Sky
    {
        get => RenderWorld.Current.Sky;
        set => RenderWorld.Current.Sky = value;
    }
}
