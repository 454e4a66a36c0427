/*
 * Turns effect styles into scene objects by two routes. Register gives the asset library a
 * template for each key in the table, with a callback that looks up the key's style and builds it,
 * while AddEffect builds a given style straight under a parent and starts it or leaves it idle.
 * Both end in the private Build.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Fills the library of particle effects from the table in content/effects/particles.json.</summary>
public static class ParticleEffects
{
    private const string Table = "effects/particles.json";

    /// <summary>
    /// Debris made of sweets takes these in place of the style's own colours.
    /// </summary>
    public static Color[] PartyColors { get; } =
        [Color.Rgb(0xFFE14D), Color.Rgb(0x5FD832), Color.Rgb(0x2EC7FF), Color.Rgb(0xFF4F6D), Color.Rgb(0xC257FF), Color.Rgb(0xFF9F2E)];

    public static void Register(ContentCatalog catalog)
    {
        OrderedDictionary<ParticleEffectType, EffectStyle> styles = ContentJson.ReadTable<ParticleEffectType, EffectStyle>(Table);
        catalog.Library<ParticleEffectPrefabAssetLibrary>().AddTemplates(styles.Keys, (key, root) => Build(root, styles[key]));
    }

    /// <summary>Builds an effect outside the pool, for scenery and screens that carry their own.</summary>
    public static SceneObject AddEffect(
        this SceneObject parent, EffectStyle style, bool playOnEnable = true, Vector3 position = default)
    {
        SceneObject effect = parent.Child($"{style.Recipe}", position);
        Build(effect, style);
        foreach (ParticleSystem system in effect.FindAllInChildren<ParticleSystem>(includeInactive: true))
        {
            system.PlayOnEnable = playOnEnable;
            if (playOnEnable)
                system.Play();
        }

        // EffectBuilder makes its ribbons with Emitting off, so one added to play would draw
        // nothing without this loop.
        foreach (TrailRenderer trail in effect.FindAllInChildren<TrailRenderer>(includeInactive: true))
            trail.Emitting = playOnEnable;
        return effect;
    }

    private static void Build(SceneObject root, EffectStyle style) => new EffectBuilder(root, style).Build();
}
