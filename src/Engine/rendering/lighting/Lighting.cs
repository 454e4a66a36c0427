namespace Quorvix.Engine.Rendering;

/// <summary>All the light that one picture is taken in.</summary>
/// <param name="ToSun">The direction from a surface towards the sun.</param>
/// <param name="SkyLight">What reaches a shaded surface from above.</param>
/// <param name="BounceLight">What reaches it from below.</param>
public readonly record struct Lighting(
    Vector3 ToSun, Color Sunlight, Color SkyLight, Color BounceLight, Color Haze, float HazeStart, float HazeEnd)
{
    private const float NoHaze = 1e6f;

    /// <summary>
    /// Even, warm light from high over the camera's left shoulder, for menus and icons. It stands high enough that what stands
    /// on a podium throws its shadow beside its feet, where the camera sees it, rather than hiding it behind itself.
    /// </summary>
    public static Lighting Studio(in CameraView view) => new(
        (view.Up * 1.05f - view.Right * 0.5f - view.Forward * 0.34f).Normalized,
        Color.Rgb(0xFFF4E2), new Color(0.72f, 0.71f, 0.84f), new Color(0.56f, 0.5f, 0.62f), Color.White, NoHaze, 2 * NoHaze);

    /// <summary>The light of the sun and the sky, with studio light standing in for whichever is missing.</summary>
    public static Lighting Outdoors(in CameraView view, Sun? sun, Material? sky)
    {
        Lighting light = Studio(view);
        if (sun != null)
            light = light with { ToSun = -sun.Transform.Forward, Sunlight = sun.Color * sun.Intensity };
        if (sky == null)
            return light;

        Color horizon = sky.GetColor(Atmosphere.Horizon);
        Color ambient =
            sky.Has(Atmosphere.Ambient) ? sky.GetColor(Atmosphere.Ambient) : AmbientUnder(sky.GetColor(Atmosphere.Zenith));
        return light with
        {
            SkyLight = ambient,
            BounceLight = Color.Lerp(ambient, new Color(0.66f, 0.56f, 0.5f), 0.6f) * 0.84f,
            Haze = horizon,
            HazeStart = sky.GetFloat(Atmosphere.HazeStart),
            HazeEnd = sky.GetFloat(Atmosphere.HazeEnd),
        };
    }

    /// <summary>The sky's hue at a brightness that keeps shadows cheerful, and the game readable even at night.</summary>
    private static Color AmbientUnder(Color zenith)
    {
        float peak = MathF.Max(MathF.Max(zenith.R, zenith.G), MathF.Max(zenith.B, 0.01f));
        return Color.Lerp(Color.White, zenith * (1 / peak), 0.3f) * float.Lerp(0.66f, 0.82f, peak);
    }
}
