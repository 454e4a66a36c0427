namespace Quorvix.Pelmora.Content;

/// <summary>One entry of content/worlds/worlds.json: a world's colours, sky and sun.</summary>
public sealed class WorldTheme
{
    /// <summary>What the keys of the world's arenas begin with, and the name of their file in content/arenas.</summary>
    public required string Name { get; init; }

    /// <summary>One for each <see cref="Swatch"/>.</summary>
    public required Color[] Colors { get; init; }

    public required Color Ground { get; init; }
    public required Color Zenith { get; init; }
    public required Color Horizon { get; init; }
    public float Clouds { get; init; }
    public Color? CloudColor { get; init; }
    public float Stars { get; init; }

    /// <summary>The light in the shadows, where a paler shade of the sky would be wrong.</summary>
    public Color? Ambient { get; init; }

    public float HazeStart { get; init; } = 40f;
    public float HazeEnd { get; init; } = 330f;
    public required Color Sun { get; init; }
    public required Vector3 SunAngles { get; init; }
    public float SunIntensity { get; init; } = 1f;

    public Material CreateSky()
    {
        var sky = Materials.Sky($"{Name} Sky", Zenith, Horizon, Clouds, Stars, HazeStart, HazeEnd);
        if (Ambient is { } ambient)
            sky.With(Atmosphere.Ambient, ambient);
        if (CloudColor is { } cloud)
            sky.With(Atmosphere.CloudColor, cloud);
        return sky;
    }
}
