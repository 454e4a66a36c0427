namespace Quorvix.Engine.Rendering;

/// <summary>The engine's quality levels, from the cheapest up. The level in force is kept between runs.</summary>
public static class QualityLevels
{
    private const string PreferenceKey = "Engine.QualityLevel";

    public static int Count => All.Count;
    public static IReadOnlyList<QualityProfile> All => Host.System<State>().Profiles;
    public static QualityProfile Active => All[Current];

    /// <summary>The highest level until another is set. Levels out of range are clamped.</summary>
    public static int Current
    {
        get =>
            Host.System<State>().Level ??= int.TryParse(Preferences.Get(PreferenceKey), out int kept) ? Clamp(kept) : Count - 1;
        set
        {
            Host.System<State>().Level = Clamp(value);
            Preferences.Set(PreferenceKey, $"{Clamp(value)}");
        }
    }

    private static int Clamp(int level) => Math.Clamp(level, 0, Count - 1);

    private sealed class State : HostSystem
    {
        public int? Level { get; set; }

        public QualityProfile[] Profiles { get; } =
        [
            new("Low", ShadowMapSize: 1024, SoftShadows: false, Samples: 1) { RenderScale = 0.85f },
            new("Medium", ShadowMapSize: 2048, SoftShadows: false, Samples: 4),
            new("High", ShadowMapSize: 2048, SoftShadows: true, Samples: 4),
            new("Ultra", ShadowMapSize: 3072, SoftShadows: true, Samples: 8),
        ];
    }
}
