namespace Quorvix.Engine.Rendering;

/// <summary>
/// Materials for the shaders of content/shaders. The properties are shared by all: copy one before changing it.
/// </summary>
public static class Materials
{
    /// <summary>Lit, in the colours and finishes painted on the mesh. Right for nearly every model.</summary>
    public static Material Toy { get; } = Lit("Toy");

    /// <summary>As <see cref="Toy"/>, for level props: a world gives its colour atlas to materials named with "LVL".</summary>
    public static Material Level { get; } = Lit("LVL Toy");

    /// <summary>Unlit and see-through, in the colours of the mesh: what lines and sprites use unless told otherwise.</summary>
    public static Material Flat { get; } = Unlit("Flat");

    public static Material Lit(string name, Color? tint = null) => new(name, "lit") { Color = tint ?? Color.White };

    /// <summary>Lit and see-through; the tint's alpha says how much is hidden. Edges and highlights stay bright.</summary>
    public static Material Glass(string name, Color tint) => new(name, "glass") { Color = tint, Blend = BlendMode.Alpha };

    /// <summary>A liquid's surface, with ripples that drift over it.</summary>
    public static Material Liquid(string name, Color deep, Color ripples) =>
        new Material(name, "liquid") { Color = deep, Blend = deep.A < 1 ? BlendMode.Alpha : BlendMode.Opaque }
            .With("_Ripple_Color", ripples);

    public static Material Unlit(string name, Texture? texture = null, BlendMode blend = BlendMode.Alpha) =>
        new(name, "unlit") { Texture = texture, Blend = blend, DoubleSided = true };

    public static Material Additive(string name, Texture? texture = null) => Unlit(name, texture, BlendMode.Additive);

    /// <summary>
    /// A jelly of the <paramref name="candy"/> given, a fruit gummy unless told otherwise: the light colour glows through the
    /// edges, the dark one fills the core. Painted parts keep their paint.
    /// </summary>
    public static Material Jelly(string name, Color light, Color dark, JellyCandy candy = JellyCandy.Gummy) =>
        new Material(name, "jelly").With("_Color_Jelly_Light", light).With("_Color_Jelly_Dark", dark)
            .With("_Milky", candy == JellyCandy.Milky ? 1f : 0f).With("_Liquorice", candy == JellyCandy.Liquorice ? 1f : 0f);

    /// <summary>A wet splat for a <see cref="DecalProjector"/>: each quarter of the texture space holds another shape.</summary>
    public static Material Splat(string name, Color light, Color dark) =>
        new Material(name, "splat") { Blend = BlendMode.Alpha }.With("_Color_Light", light).With("_Color_Dark", dark);

    /// <summary>
    /// Jelly creeping in from the edges of a quad that fills the screen; clear while "_Vignette_Falloff" is 16.
    /// </summary>
    public static Material ScreenSplat(string name) =>
        new Material(name, "screen_splat") { Blend = BlendMode.Alpha, DoubleSided = true }.With("_Vignette_Falloff", 16);

    /// <summary>A round pool of "_Light_color" that fades through "_Dark_color" to nothing, and takes shadows.</summary>
    public static Material StageFloor(string name) => new(name, "stage_floor") { Blend = BlendMode.Alpha };

    /// <summary>The sky, which also gives the world its ambient light and its haze (see <see cref="Atmosphere"/>).</summary>
    /// <param name="clouds">How cloudy, from 0 to 1.</param>
    /// <param name="stars">How starry, from 0 to 1.</param>
    /// <param name="hazeStart">Metres from the camera at which things begin to take the horizon's colour.</param>
    /// <param name="hazeEnd">Metres at which they are all but lost in it.</param>
    public static Material Sky(
        string name, Color zenith, Color horizon, float clouds =
            0.5f, float stars = 0, float hazeStart = 35, float hazeEnd = 240) =>
        new Material(name, "sky")
            .With(Atmosphere.Zenith, zenith)
            .With(Atmosphere.Horizon, horizon)
            .With(Atmosphere.Clouds, clouds)
            .With(Atmosphere.Stars, stars)
            .With(Atmosphere.HazeStart, hazeStart)
            .With(Atmosphere.HazeEnd, hazeEnd);

    /// <summary>A matcap: what a glossy ball would mirror under that sky and over that ground.</summary>
    public static Texture MatCap(string name, Color sky, Color ground) =>
        Texture.Paint(name, 32, 32, uv => Color.Lerp(sky, ground, Math.Clamp((uv.Y - 0.35f) / 0.4f, 0, 1)));
}
