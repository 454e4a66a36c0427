namespace Quorvix.Pelmora.Content;

/// <summary>The looks of particles: renderers for pictures and for little models, and how they grow and fade.</summary>
public static class EffectArt
{
    public const string Glow = "skin/glow";
    public const string Sparkle = "skin/sparkle";
    public const string Flash = "particles/flash";
    public const string Ring = "particles/ring";

    // Drawn in the greens of Palette.Go and recoloured, like the skin's pieces.
    private const string BurstArt = "particles/burst";

    public const string Streak = "particles/streak";
    public const string Flame = "particles/flame";
    public const string Zap = "particles/zap";
    public const string Star = "particles/star";
    public const string RibbonArt = "particles/ribbon";

    /// <summary>Swells at once and then dwindles away, which is how everything solid leaves a cartoon.</summary>
    public static readonly Curve Swell = Curve.Smooth((0f, 0.35f), (0.18f, 1f), (0.6f, 0.8f), (1f, 0f));

    /// <summary>Starts small and grows as it falls behind, so that a trail is thin at the thing that leaves it.</summary>
    public static readonly Curve Billow = Curve.Smooth((0f, 0.2f), (0.45f, 0.8f), (0.75f, 1f), (1f, 0f));

    public static readonly Curve Shrink = Curve.Straight((0f, 1f), (0.7f, 0.9f), (1f, 0f));
    public static readonly Curve Expand = Curve.Smooth((0f, 0.15f), (0.3f, 0.75f), (1f, 1f));
    public static readonly Curve Blink = Curve.Smooth((0f, 0f), (0.4f, 1f), (1f, 0f));
    public static readonly Curve Pop =
        Curve.Straight((0f, 0.2f), (0.08f, 1.25f), (0.16f, 0.95f), (0.24f, 1f), (0.85f, 1.08f), (1f, 0f));
    public static readonly Gradient Fade = new((0.3f, Color.White), (1f, Color.White.WithAlpha(0f)));

    // Half self-lit, or the shaded side of a white cloud would read as a grey stone.
    public static readonly Mesh Puff =
        (Shapes.Ball(0.42f, 12) + Shapes.Ball(0.28f, 10).At(0.3f, 0.1f, 0f) + Shapes.Ball(0.24f, 10).At(-0.22f, -0.08f, 0.2f)).Glow(0.5f);

    public static readonly Mesh Fireball = new Shape(Puff).Glow(0.7f);

    /// <summary>
    /// The fire a blast throws out: lit enough to glow, shaded enough that each puff is seen round against the next, where
    /// a fireball's glow ran a heap of them into one flat orange lump.
    /// </summary>
    public static readonly Mesh BlastFire = new Shape(Puff).Glow(0.5f);

    /// <summary>
    /// Less self-lit than a fireball, so that a big one held in a kill's slow motion shows its round shading instead of a flat
    /// disc that runs into the next.
    /// </summary>
    public static readonly Mesh RoundFire = new Shape(Puff).Glow(0.15f);

    /// <summary>Unpainted, so that it takes the colours of whichever jelly's material it is given.</summary>
    public static readonly Mesh Drop = Shapes.Ball(0.5f, 10).Glossy().Glow(0.25f);

    public static readonly Mesh Paper = Shapes.Box(1f, 0.6f, 0.02f, bevel: 0f).Glow(0.65f);

    private static readonly Dictionary<EffectBits, Mesh> BitMeshes = new()
    {
        [EffectBits.Rubble] = Shapes.Rock(0.5f).Paint(0xA39A92),
        [EffectBits.Planks] = Shapes.Box(2f, 0.45f, 0.16f).Paint(0xC98A4B),
        [EffectBits.Bricks] = Shapes.Box(1.2f, 0.55f, 0.6f).Paint(0xCF5B3E),
        // Thick as a chunk of candy glass, so that a shard seen edge-on still shows a face rather than a hairline.
        [EffectBits.Shards] =
            Shapes.Extrude(0.24f, new Outline((-0.4f, -0.4f), (0.45f, -0.25f), (0f, 0.7f)), bevel: 0.04f).Glossy().Glow(0.5f),
        [EffectBits.Bones] =
            (Shapes.Cylinder(0.14f, 1.3f, sides: 8).Centered() + Shapes.Ball(0.2f, 8).At(0.14f, 0.65f, 0f).MirrorX().MirrorY())
            .Paint(0xFFF4DC).Glow(0.3f),
        [EffectBits.Sweets] =
            (Shapes.Ball(0.4f, 10) + Shapes.Cone(0.3f, 0.45f, sides: 6).Centered().Up(-0.52f).MirrorY())
            .Paint(Color.White).Glossy().Glow(0.3f),
    };

    public static ParticleRenderer Picture(string art, Curve? size, Gradient? colors = null, float stretch = 0f) => new()
    {
        Material = Materials.Unlit(art, Art.Load(art).Texture),
        SizeOverLife = size,
        ColorOverLife = colors,
        Stretch = stretch,
    };

    /// <summary>
    /// A star white-hot in the middle that goes out through the highlight and the colour of what bursts open to its shade at
    /// the rim. It comes in that colour rather than tinted with it: a white star shaded grey and tinted gold had a dull olive
    /// rim, which read as mud over the purple behind it.
    /// </summary>
    public static ParticleRenderer BurstStar(Tone tone, Curve size, Gradient? colors = null) => new()
    {
        Material = Materials.Unlit(BurstArt, Art.Toned(BurstArt, tone).Texture),
        SizeOverLife = size,
        ColorOverLife = colors,
    };

    /// <summary>A soft light behind the rest of the effect.</summary>
    public static ParticleRenderer Halo(Curve? size) => new()
    {
        Material = Materials.Additive(Glow, Art.Load(Glow).Texture),
        SizeOverLife = size,
        ColorOverLife = Fade,
        SortingOrder = -1,
    };

    /// <summary>For big flat pictures, which the ground would cut off with a hard edge.</summary>
    public static ParticleRenderer InFront(this ParticleRenderer renderer)
    {
        renderer.Material!.IgnoresDepth = true;
        return renderer;
    }

    public static ParticleRenderer Model(Mesh mesh, Curve size, Gradient? colors = null, float stretch = 0f) => new()
    {
        Form = ParticleForm.Mesh,
        Mesh = mesh,
        Material = Materials.Toy,
        SizeOverLife = size,
        ColorOverLife = colors,
        Stretch = stretch,
        ReceivesShadows = false,
    };

    public static ParticleRenderer Model(EffectBits bits) => Model(BitMeshes[bits], Shrink);

    /// <summary>A word on a comic-book burst, seen through whatever stands in front of it.</summary>
    public static ParticleRenderer Shout(string word, Color letters, Color burst)
    {
        // The letters are squeezed until about three and a half of them would fill the picture: tall, so that they read
        // beside the number that comes up under them.
        string markup = Art.Load("particles/word", (Color.Green, letters), (Color.Red, burst)).Svg!
            .Replace("WIDTH", $"{MathF.Min(1f, 3.65f / (word.Length + word.Count("WM".Contains) * 0.35f)):0.00}")
            .Replace("WORD", word);
        // It pops in from nothing, so it can be painted while the hit plays rather than hold up the frame. Every burst of
        // the same word and colours shows one picture, painted once and held once, however many effects carry it.
        Dictionary<string, Texture> words = Host.System<Words>().Pictures;
        if (!words.TryGetValue(markup, out Texture? art))
        {
            words[markup] = art = Texture.FromSvg(word, markup, 512, 320);
            art.MayArriveLate = true;
        }

        Material material = Materials.Unlit(word, art);
        return new ParticleRenderer { Material = material, Aspect = 1.6f, SizeOverLife = Pop, SortingOrder = 5 }.InFront();
    }

    private sealed class Words : HostSystem
    {
        public Dictionary<string, Texture> Pictures { get; } = [];
    }
}
