using static Quorvix.Pelmora.Content.EffectArt;

namespace Quorvix.Pelmora.Content;

/// <summary>The rays, sparkles and bursts that play around what the menu stage shows.</summary>
public static class StageParticles
{
    /// <summary>An evolution gathers light for this long before it bursts.</summary>
    private const float BuildUp = 1f;

    private const float SteadyFadeSeconds = 0.25f;

    private static readonly Color Gold = Color.Rgb(0xFFE14D);
    private static readonly Color Ice = Color.Rgb(0x9CEBFF);

    // The ice's burst goes from white through it to a clear blue at the rim.
    private static readonly Tone IceTone = new(0xD4F7FF, 0x9CEBFF, 0x2EC7FF);

    // Icing, strawberry, grape and mint: the cake's own colours, lighter, so the puff reads as sugar and not as smoke. Not
    // much lighter: where a glow adds over them, paler ones ran together into one flat cream cloud.
    private static readonly Color[] PuffColors = [Color.Rgb(0xFFEBD0), Color.Rgb(0xFF9FCB), Color.Rgb(0xC7B0FF), Color.Rgb(0xA6EDC4)];

    public static BackgroundParticleData[] All() =>
    [
        Kind(BackgroundParticleType.SubtlePresentation, root => Radiance(root, rays: 0.16f, sparkles: 4f)),
        Kind(BackgroundParticleType.BulletPresentation, root => Radiance(root, rays: 0.28f, sparkles: 7f)),
        Kind(BackgroundParticleType.RewardsPresentation, root =>
        {
            Radiance(root, rays: 0.5f, sparkles: 16f);
            Burst(root, Gold, Palette.Legendary, delay: 0f);
        }),
        Kind(BackgroundParticleType.EvolutionPresentation, root => Evolution(root, Ice, IceTone)),
        Kind(BackgroundParticleType.NewBulletPresentation, root => Evolution(root, Gold, Palette.Legendary)),
    ];

    /// <summary>
    /// The puff at a character's place: a cloud of candy smoke as tall as a jelly, a skirt of it over the top of the cake and
    /// a few stars, all of it there at once and opening out to let the new one be seen within a tenth of a second.
    /// </summary>
    public static PlacePuff AddPuff(SceneObject place)
    {
        ParticleSystem puff = Sugar(place, "Puff", Vector3.Up * 0.9f, 14, EmitterShape.Ball(0.6f), speed: (1.6f, 3f),
            lifetime: (0.3f, 0.45f), size: (0.55f, 0.85f), gravity: -0.6f, spin: (-60f, 60f));
        Sugar(puff.SceneObject, "Skirt", Vector3.Down * 0.8f, 10, EmitterShape.Ring(Vector3.Up, 0.8f, lift: 0.15f),
            speed: (1.8f, 3f), lifetime: (0.3f, 0.45f), size: (0.4f, 0.65f));
        Stars(puff.SceneObject, 10, EmitterShape.Ball(0.5f));
        return place.Add(new PlacePuff { Puff = puff });
    }

    /// <summary>
    /// The puff in which the cake leaves: a ring of candy smoke around its rim and a few stars over its top. It stays where it
    /// burst while the stage goes on to the next place.
    /// </summary>
    public static PlacePuff AddPodiumPuff(SceneObject stage)
    {
        ParticleSystem puff = Sugar(stage, "Podium Puff", Vector3.Down * 0.25f, 22, EmitterShape.Ring(Vector3.Up, 1.25f, lift: 0.2f),
            speed: (1.4f, 2.6f), lifetime: (0.35f, 0.5f), size: (0.6f, 0.95f), gravity: -0.5f, spin: (-60f, 60f));
        ParticleSystem top = Sugar(puff.SceneObject, "Top", Vector3.Up * 0.2f, 8, EmitterShape.Ring(Vector3.Up, 0.55f, lift: 0.4f),
            speed: (1f, 2f), lifetime: (0.3f, 0.45f), size: (0.55f, 0.8f));
        ParticleSystem stars = Stars(puff.SceneObject, 12, EmitterShape.Ring(Vector3.Up, 1f, lift: 0.5f));
        (puff.Space, top.Space, stars.Space) = (ParticleSpace.World, ParticleSpace.World, ParticleSpace.World);
        return stage.Add(new PlacePuff { Puff = puff });
    }

    /// <summary>A cloud of candy smoke in the cake's colours, held until the puff is told to play.</summary>
    private static ParticleSystem Sugar(
        SceneObject parent, string name, Vector3 at, int burst, EmitterShape shape, Spread speed, Spread lifetime, Spread size,
        float gravity = 0f, Spread spin = default) =>
        Layer(parent, name, Model(EffectArt.Puff, Swell), new()
        {
            Burst = burst,
            Shape = shape,
            Speed = speed,
            Drag = 3f,
            Gravity = gravity,
            Lifetime = lifetime,
            Size = size,
            Spin = spin,
            Colors = [.. PuffColors],
        }, at, onEnable: false);

    /// <summary>The gold and white stars a puff throws out.</summary>
    private static ParticleSystem Stars(SceneObject parent, int burst, EmitterShape shape) =>
        Layer(parent, "Stars", Picture(Star, Swell), new()
        {
            Burst = burst,
            Shape = shape,
            Speed = (3f, 6f),
            Drag = 3f,
            Lifetime = (0.5f, 0.8f),
            Size = (0.14f, 0.3f),
            Spin = (40f, 200f),
            Colors = [Gold, Color.White],
        }, at: Vector3.Zero, onEnable: false);

    private static BackgroundParticleData Kind(BackgroundParticleType type, Action<SceneObject> fill) => new(type, new Template($"{type}", fill));

    private static void Evolution(SceneObject root, Color color, Tone star)
    {
        Radiance(root, rays: 0.55f, sparkles: 22f);
        Layer(root, "Gathering", Picture(Ring, Curve.Straight((0f, 1f), (1f, 0.05f)), new Gradient(Color.White.WithAlpha(0f), Color.White)), new()
        {
            Duration = BuildUp - 0.35f,
            RatePerSecond = 8f,
            Lifetime = 0.4f,
            Size = 6f,
            Colors = [color],
        });
        Burst(root, color, star, BuildUp);
    }

    private static void Radiance(SceneObject root, float rays, float sparkles)
    {
        foreach (float spin in (ReadOnlySpan<float>)[9f, -6f])
        {
            Steady(root, "Rays", Picture("skin/rays", null), new()
            {
                Size = spin > 0f ? 7.5f : 5.5f,
                Spin = spin,
                Colors = [Color.White.WithAlpha(rays)],
            });
        }

        Steady(root, "Glow", Picture(Glow, null), new() { Size = 5f, Colors = [Color.White.WithAlpha(rays + 0.15f)] });
        Layer(root, "Sparkles", Picture(Sparkle, Blink), new()
        {
            Looping = true,
            RatePerSecond = sparkles,
            Shape = EmitterShape.Ball(1.9f),
            Speed = (0.1f, 0.4f),
            Lifetime = (0.7f, 1.4f),
            Size = (0.12f, 0.4f),
            Spin = (0f, 50f),
            Colors = [Color.White, Gold.Lighter(0.5f)],
        });
    }

    private static void Burst(SceneObject root, Color color, Tone star, float delay)
    {
        // Shaded and a little less than the screen is tall: a flat white star as wide as the screen went by as a hole in it.
        Layer(root, "Flash", BurstStar(star, Swell), new()
        {
            StartDelay = delay,
            Burst = 1,
            Lifetime = 0.25f,
            Size = 3.6f,
        });
        // The wave is white and ends inside the frame: a gold one, thinned out over the blue backdrop, went by as a grey-green band
        // round the edges of the screen.
        Layer(root, "Wave", Picture(Ring, Expand, Fade), new() { StartDelay = delay, Burst = 1, Lifetime = 0.5f, Size = 5f });
        Layer(root, "Stars", Picture(Star, Swell), new()
        {
            StartDelay = delay,
            Burst = 22,
            Shape = EmitterShape.Ball(0.3f),
            Speed = (5f, 11f),
            Drag = 3.5f,
            Gravity = 1.5f,
            Lifetime = (0.8f, 1.4f),
            Size = (0.18f, 0.42f),
            Spin = (40f, 200f),
            Colors = [color, Color.White],
        });
    }

    /// <summary>One picture that stays, well behind whatever is shown. It fades in, as the panels in front of it do.</summary>
    private static void Steady(SceneObject root, string name, ParticleRenderer renderer, ParticleSystem system)
    {
        (system.Burst, system.Lifetime, renderer.SortingOrder, renderer.FadeInSeconds) = (1, 1e6f, -1, SteadyFadeSeconds);
        Layer(root, name, renderer, system, at: Vector3.Forward * 1.5f);
    }

    /// <summary>
    /// A layer of particles in its own child, half a metre in front of its root unless placed <paramref name="at"/>; it
    /// plays as it is switched on, or, <paramref name="onEnable"/> false, when it is told to.
    /// </summary>
    private static ParticleSystem Layer(
        SceneObject root, string name, ParticleRenderer renderer, ParticleSystem system, Vector3? at = null, bool onEnable = true)
    {
        (system.Space, system.PlayOnEnable) = (ParticleSpace.Local, onEnable);
        SceneObject layer = root.Child(name, at ?? Vector3.Forward * 0.5f);
        layer.Add(renderer);
        return layer.Add(system);
    }
}
