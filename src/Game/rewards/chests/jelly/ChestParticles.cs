/*
 * Creates a chest's effects up front and plays them as it is hit and bursts. SoftbodyChest calls
 * Init when it learns its number of hits, then Play and PlayBoost per hit, PlayFinale on the burst
 * and Teardown when it is destroyed. Before Init the effect arrays are empty, so the play methods
 * do nothing.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A chest's effects. They live under a holder of their own, so that the finale outlasts the chest.</summary>
public sealed class ChestParticles
{
    private const int HitEffectsInFinale = 2;

    private TimedDestruction? parent;
    private ParticleEffect[] hitEffects = [];
    private ParticleEffect[] finaleEffects = [];
    private ParticleEffect[] boostStarEffects = [];
    private ParticleEffect[] plusOneEffects = [];

    /// <summary>By hit, the first hit first. The last one serves for any further hits.</summary>
    public Template[] HitEffectPrefabs { get; set; } = [];

    public Template[] FinalePrefabs { get; set; } = [];

    public Template? BoostStarPrefab { get; set; }

    public Template? PlusOnePrefab { get; set; }

    /// <param name="colorTexture">The colours that the chest has when it bursts.</param>
    public void Init(Transform source, int maxHits, Texture? colorTexture)
    {
        parent = new SceneObject("Chest Particles").Add<TimedDestruction>();
        parent.Transform.SetPose(source.Position, source.Rotation);
        // One copy per hit lets quick hits overlap, each taking a copy that is free.
        boostStarEffects = CreateEffects(Enumerable.Repeat(BoostStarPrefab, maxHits));
        plusOneEffects = CreateEffects(Enumerable.Repeat(PlusOnePrefab, maxHits));
        hitEffects = CreateEffects(HitEffectPrefabs.Take(maxHits));

        ParticleEffect[] pieces = CreateEffects(FinalePrefabs);
        foreach (ParticleEffect piece in pieces)
            piece.SetTexture(ChestVisuals.ColorTextureId, colorTexture);
        // The finale gets its own two copies of the last usable hit effect, followed by the
        // pieces. With three hit templates and two hits, the second template is copied.
        finaleEffects = [.. CreateEffects(
            Enumerable.Repeat(HitEffectPrefabs.Take(maxHits).LastOrDefault(), HitEffectsInFinale)), .. pieces];

        // OfType drops null templates, so an unset prefab leaves an empty array.
        ParticleEffect[] CreateEffects(IEnumerable<Template?> templates) =>
            [.. templates.OfType<Template>()
                .Select(template => CreateEffect(parent.Transform, template, source.SceneObject.Layer))];
    }

    public void Play(int hitIndex)
    {
        // With three effects, index 4 plays the third. An effect still playing is left to finish.
        if (hitEffects.Length > 0 && hitEffects[Math.Clamp(hitIndex, 0,
            hitEffects.Length - 1)] is var effect && !effect.IsPlaying())
            effect.Play();
        PlayFirstAvailable(plusOneEffects);
    }

    public void PlayBoost() => PlayFirstAvailable(boostStarEffects);

    public void PlayFinale() => Array.ForEach(finaleEffects, effect => effect.Play());

    /// <summary>
    /// The holder is not a child of the chest, so it needs this timer to go away.
    /// </summary>
    public void Teardown(float secondsParentDestroyDelay) => parent.IfAlive()?.StartTimer(secondsParentDestroyDelay);

    /// <summary>
    /// When all copies are busy, nothing plays.
    /// </summary>
    private static void PlayFirstAvailable(ParticleEffect[] effects) =>
        Array.Find(effects, effect => !effect.IsPlaying())?.Play();

    private static ParticleEffect CreateEffect(Transform holder, Template template, int layer)
    {
        var effect = template.Instantiate(holder).Require<ParticleEffect>();
        effect.SceneObject.SetLayerOfTree(layer);
        effect.Init(ParticleEffectType.None);
        return effect;
    }
}
