using static Quorvix.Pelmora.Content.EffectArt;

namespace Quorvix.Pelmora.Content;

/// <summary>Builds one effect from its style. This file has the layers that many recipes share.</summary>
public sealed partial class EffectBuilder(SceneObject root, EffectStyle style)
{
    private static readonly Spread AnyAngle = (0f, 360f);

    /// <summary>Metres from the camera inside which the puffs of a trail dwindle: the camera that follows a bullet flies through them.</summary>
    private const float TrailNearFade = 3f;

    /// <summary>Metres from the camera inside which a blast's smoke dwindles.</summary>
    private const float SmokeNearFade = 4f;

    // Thin at the bullet, as wide as it gets a fifth of the way back, and thinning to nothing at its tail.
    private static readonly Curve RibbonWidth = Curve.Smooth((0f, 0.25f), (0.2f, 1f), (0.6f, 0.64f), (1f, 0f));

    private bool Loops => style.Recipe >= EffectRecipe.WindTrail;

    // A lit fuse smokes all along a bomb's flight, and the shot's camera looks along that path from behind.
    private bool Trails => style.Recipe is EffectRecipe.WindTrail or EffectRecipe.SmokeTrail or EffectRecipe.FireTrail
        or EffectRecipe.MagicTrail or EffectRecipe.Boost or EffectRecipe.Fuse;

    private Color[] Bright => [style.Light, style.Middle];

    /// <summary>From white heat through the style's colours to smoke.</summary>
    private Gradient Burn => new(
        (0f, style.Light.Lighter(0.6f)), (0.18f, style.Light), (0.42f, style.Middle), (0.68f, style.Dark), (0.95f, style.Smoke));

    public void Build()
    {
        Action recipe = style.Recipe switch
        {
            EffectRecipe.Dust => Dust,
            EffectRecipe.Crumble => Crumble,
            EffectRecipe.Shatter => Shatter,
            EffectRecipe.Explosion => Explosion,
            EffectRecipe.Firebomb => Firebomb,
            EffectRecipe.Mushroom => Mushroom,
            EffectRecipe.Geyser => Geyser,
            EffectRecipe.Splash => Splash,
            EffectRecipe.Splat => Splat,
            EffectRecipe.Slash => Slash,
            EffectRecipe.JellyBurst => JellyBurst,
            EffectRecipe.Muzzle => Muzzle,
            EffectRecipe.Shock => Shock,
            EffectRecipe.Charge => Charge,
            EffectRecipe.Boost => Boost,
            EffectRecipe.StarBurst => StarBurst,
            EffectRecipe.Rise => Rise,
            EffectRecipe.Word => Word,
            EffectRecipe.Confetti => Confetti,
            EffectRecipe.ConfettiRain => ConfettiRain,
            EffectRecipe.ConfettiPoppers => ConfettiPoppers,
            EffectRecipe.Counter => Counter,
            EffectRecipe.WindTrail => WindTrail,
            EffectRecipe.SmokeTrail => SmokeTrail,
            EffectRecipe.FireTrail => FireTrail,
            EffectRecipe.MagicTrail => MagicTrail,
            EffectRecipe.Fuse => Fuse,
            EffectRecipe.Fire => Fire,
            EffectRecipe.Smoulder => Smoulder,
            EffectRecipe.Fumes => Fumes,
            EffectRecipe.Aura => Aura,
            EffectRecipe.Drips => Drips,
            EffectRecipe.Electric => Electric,
            EffectRecipe.Dizzy => Dizzy,
            EffectRecipe.Twinkle => Twinkle,
            EffectRecipe.Suction => Suction,
            _ => throw new ContentException($"There is no recipe {style.Recipe}."),
        };
        recipe();
        if (style.Overlay)
            root.SetLayerOfTree(GameLayers.UI3DOverlay);
    }

    /// <summary>
    /// Adds a layer as a child that carries the style's size; the root's scale is left to whoever plays the effect.
    /// </summary>
    private ParticleSystem Layer(string name, ParticleRenderer renderer, ParticleSystem system, Vector3 position = default)
    {
        SceneObject layer = root.Child(name, position * style.Size);
        layer.Transform.LocalScale = new Vector3(style.Size);
        system.Burst = system.Burst > 1 ? (int)MathF.Ceiling(system.Burst * style.Amount) : system.Burst;
        system.RatePerSecond *= style.Amount;
        system.RatePerMetre *= style.Amount / (system.TrailOf is null ? style.Size : 1f);
        system.StartDelay += style.Delay;
        system.Looping = Loops;
        if (style.Overlay)
        {
            (system.Space, system.UnscaledTime) = (ParticleSpace.Local, true);
            renderer.Fit = renderer.Fit == ParticleFit.World ? ParticleFit.ScreenScale : renderer.Fit;
        }

        else if (Trails)
            renderer.NearFade = TrailNearFade;

        layer.Add(renderer);
        return layer.Add(system);
    }

    /// <summary>
    /// A flash, and a halo round it that is so many times wider. Both keep real time: light is over in a blink even when a
    /// kill slows the game down, where a slowed flash stood as a white star over its victim for half a second.
    /// </summary>
    /// <param name="star">The tone of a burst star to flash in place of the white flash tinted with the colour.</param>
    private void Bang(float size, Color color, float halo = 1.8f, float pale = 0.6f, Tone? star = null)
    {
        Layer("Halo", Halo(Expand).InFront(), new()
        {
            Burst = 1,
            Lifetime = 0.25f,
            Size = size * halo,
            Colors = [color.WithAlpha(0.6f)],
            UnscaledTime = true,
        });
        Layer("Flash", (star is { } tone ? BurstStar(tone, Swell) : Picture(Flash, Swell)).InFront(), new()
        {
            Burst = 1,
            Lifetime = 0.13f,
            Size = size,
            Rotation = AnyAngle,
            Colors = [star is null ? color.Lighter(pale) : Color.White],
            UnscaledTime = true,
        });
    }

    private void Shockwave(float size, Color color, ParticleForm form = ParticleForm.Billboard, float seconds = 0.4f)
    {
        ParticleRenderer ring = Picture(Ring, Expand, Fade);
        ring.Form = form;
        ring.Material!.IgnoresDepth = form == ParticleForm.Billboard;
        Layer("Ring", ring, new() { Burst = 1, Lifetime = seconds, Size = size, Colors = [color] },
            form == ParticleForm.Flat ? Vector3.Up * 0.04f : default);
    }

    private void Sparks(int count, float speed, EmitterShape? shape = null) =>
        Layer("Sparks", Picture(Streak, Shrink, stretch: 0.045f), new()
        {
            Burst = count,
            Shape = shape ?? EmitterShape.Ball(0.2f),
            Speed = (speed * 0.5f, speed),
            Lifetime = (0.3f, 0.7f),
            Size = (0.09f, 0.18f),
            Drag = 3f,
            Gravity = 5f,
            Colors = [style.Light.Lighter(0.5f), style.Light, style.Middle],
        });

    private void Glints(int count, float radius) => Layer("Glints", Picture(Sparkle, Blink), new()
    {
        Duration = 0.35f,
        RatePerSecond = count / 0.35f,
        Shape = EmitterShape.Ball(radius),
        Speed = (0.2f, 1f),
        Lifetime = (0.25f, 0.5f),
        Size = (0.2f, 0.45f),
        Colors = [Color.White, style.Light.Lighter(0.5f)],
    });

    /// <summary>The style's solid bits, if it has any, bouncing over the scenery.</summary>
    private ParticleSystem? Debris(int count, float speed, float size)
    {
        if (style.Bits is not { } bits)
            return null;
        return BouncingBits("Debris", bits, count, speed, size, bits switch
        {
            EffectBits.Shards => style.Colors,
            EffectBits.Sweets => ParticleEffects.PartyColors,
            _ => [Color.White, Color.White.Darker(0.18f)],
        });
    }

    /// <summary>Solid bits thrown up and out, tumbling as they fall and bouncing over the scenery.</summary>
    private ParticleSystem BouncingBits(
        string name, EffectBits bits, int count, float speed, float size, IReadOnlyList<Color> colors) =>
        Layer(name, Model(bits), new()
        {
            Burst = count,
            Shape = EmitterShape.Cone(Vector3.Up, 75f, 0.25f),
            Speed = (speed * 0.45f, speed),
            Gravity = 14f,
            Lifetime = (0.9f, 1.6f),
            Size = (size * 0.5f, size),
            Rotation = AnyAngle,
            Spin = (250f, 700f),
            CollidesWith = GameLayers.Scenery,
            Bounce = 0.4f,
            Colors = colors,
        });

    /// <summary>
    /// A blast's smoke: light puffs that turn as they rise, moving as <paramref name="rise"/> says. They come in three tones, so
    /// that puffs standing together do not run into one flat sheet, and dwindle near the camera: the close camera that watches
    /// the hit stands in the smoke as it drifts, and a puff at the lens laid one flat colour over the picture.
    /// </summary>
    private void BlastSmoke(ParticleSystem rise, Vector3 position = default)
    {
        rise.Rotation = AnyAngle;
        rise.Spin = (20f, 80f);
        // Pale, so that a cloud rising past the victim's face reads as a soft puff and not a grey heap over it.
        rise.Colors = [style.Smoke.Lighter(0.4f), style.Smoke.Lighter(0.55f), style.Smoke.Lighter(0.7f)];
        ParticleRenderer puffs = Model(Puff, Blink);
        puffs.NearFade = SmokeNearFade;
        Layer("Smoke", puffs, rise, position);
    }

    // Soft at its edges and solid down its middle, so that a ribbon the camera passes close by reads as a glowing streak
    // rather than a flat painted band. It comes in just behind the bullet, and thin: a camera that follows from behind and
    // above looks down along the ribbon, and its bright head, as wide as a big bullet, lay over the bullet's lower half.
    private void Ribbon(float width, float seconds, Color head, Color tail) => root.Child("Ribbon").Add(new TrailRenderer
    {
        Material = Materials.Unlit(RibbonArt, Art.Load(RibbonArt).Texture),
        Width = width * style.Size,
        WidthOverLife = RibbonWidth,
        Seconds = seconds,
        Colors = new Gradient((0f, head.WithAlpha(0f)), (0.05f, head), (0.4f, tail.WithAlpha(head.A * 0.7f)),
            (1f, tail.WithAlpha(0f))),
        Emitting = false,
        SortingOrder = -1,
    });
}
