using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>What a scene needs for hits to be felt: slow motion, damage numbers, splats on the ground and on the screen.</summary>
public static class HitFeedback
{
    private const float SplatWidth = 2.3f;
    private const float SplatInSeconds = 0.14f;
    private const float SplatOutSeconds = 0.6f;

    private static readonly DamageNumberData Numbers = new()
    {
        DefaultVariables = new DamageNumberVariables
        {
            FontSize = 124f,
            FontColor = Lettering(0xFFFFFF, 0xFFE066),
            MinHeight = 170f,
            MaxHeight = 230f,
            MinDistance = 260f,
            MaxDistance = 340f,
            FadeStart = 0.5f,
            FadeEnd = 0.68f,
        },
        // A headshot's number comes up on the face, under the word that shouts the hit: any bigger, it outshouted the word.
        HeadshotVariables = new DamageNumberHeadshotVariables
        {
            FontSize = 128f,
            FontColor = Lettering(0xFFE14D, 0xFF3D5E),
            MinHeight = 40f,
            MaxHeight = 70f,
            MinDistance = 300f,
            MaxDistance = 380f,
            FadeStart = 0.58f,
            FadeEnd = 0.76f,
            ShakeStrength = 26f,
            ShakeVibrato = 22,
        },
    };

    private static readonly AnimationClip NumberPop = new AnimationClip("Pop", 0.3f)
        .Scale("", (0f, 0.3f), (0.08f, 1.45f, Ease.OutQuad), (0.3f, 1f, Ease.OutBack));

    // The animator sits on the projector's own object, and scaling that would also shorten its reach; so a splat only fades.
    private static readonly AnimatorController SplatMotion = new AnimatorController()
        .State(Fade("Hidden", 0.01f, 0f, 0f))
        .State(Fade("Splat Decal Fade In", SplatInSeconds, 0f, 1f))
        .State(Fade(DecalSplat.StateE, SplatOutSeconds, 1f, 0f))
        .FromAny(DecalSplat.StateE, 0f, When.Trigger(DecalSplat.FadeOut))
        .Link("Hidden", "Splat Decal Fade In", 0f, When.Trigger(DecalSplat.FadeIn));

    /// <summary>
    /// The highest a headshot's number stands over the point it comes up from, in logical pixels: the top of its arc, of
    /// its digits and of its shake. The word over a headshot keeps above it.
    /// </summary>
    public static float HeadshotNumberTop =>
        Numbers.HeadshotVariables.MaxHeight + (Numbers.HeadshotVariables.FontSize / 2f) + Numbers.HeadshotVariables.ShakeStrength;

    /// <summary>Half the width of a headshot's number of two digits as it comes up, with its shake, in logical pixels.</summary>
    public static float HeadshotNumberHalfWidth =>
        (Numbers.HeadshotVariables.FontSize * 0.6f) + Numbers.HeadshotVariables.ShakeStrength;

    public static void Build()
    {
        new SceneObject("Slow Motion").Add(new SlowmotionController
        {
            Settings = ContentJson.Read<SlowmotionControllerSettings>("damage/slowmotion.json"),
        });
        DamageNumbers();
        GroundSplats();
        ScreenSplat();
    }

    private static void DamageNumbers()
    {
        var layer = Element("Damage Numbers").Size(Screen.Width, Screen.Height);
        layer.Add(new DamageNumbersService
        {
            Canvas = layer.Add(new Canvas { SortOrder = ViewOrder.Screen - 1 }),
            CanvasGroup = layer.Add(new CanvasGroup { BlocksRaycasts = false }),
            Pool = layer.Add(new DamageNumberObjectsPool { Prefab = new Template("Damage Number", Number), AutoInitialize = true }),
        });
        layer.Add(new UICanvasSource { StackType = CameraStackType.UI });
    }

    private static SceneObject Number()
    {
        // The digits are light added onto their ink (see Lettering). Laid over it as a second coat, they would hide the ground
        // long after the outline of a fading number had let it through, and the figure would come apart into bright digits
        // without a rim.
        var text = Skin.LayeredValue("0", Numbers.DefaultVariables.FontSize).On(Alignment.Center)
            .Part("Front", front => front.Require<Label>().Material = GraphicMaterial.Additive)
            .Attach(new Animator { Controller = NumberPop, Unscaled = true });
        var shaken = Element("Shake").On(Alignment.Center).Holding(text);
        return Element("Damage Number").On(Alignment.BottomLeft).Holding(shaken).Group()
            .Attach(new DamageNumberObject { Data = Numbers, ShakeTransform = shaken.Transform }).Attach(new DamageNumberPlace());
    }

    /// <summary>
    /// The ink of a number, and the light its digits add to that ink, which stands opaque under them: so they show
    /// <paramref name="top"/> to <paramref name="bottom"/>, and as the number fades they cover no more of the ground than
    /// the ink does, which fades the whole figure as one piece.
    /// </summary>
    private static FontColor Lettering(uint top, uint bottom) =>
        new(Palette.Ink, new TextGradientPreset(new TextGradient(OverInk(Color.Rgb(top)), OverInk(Color.Rgb(bottom)))));

    private static Color OverInk(Color color) => new(
        MathF.Max(color.R - Palette.Ink.R, 0f), MathF.Max(color.G - Palette.Ink.G, 0f), MathF.Max(color.B - Palette.Ink.B, 0f));

    private static void GroundSplats()
    {
        var wet = Materials.Splat("Ground Splat", Color.White, Color.White);
        new SceneObject("Ground Splats").Add(new DecalSplatService
        {
            PlayerDecalMaterial = wet,
            OpponentDecalMaterial = wet,
            MaxDecalAmountInLevel = 32,
            DecalPrefab = new Template("Splat", root => root.Add(new DecalSplat
            {
                DecalProjector = root.Add(new DecalProjector { Size = new Vector3(SplatWidth, SplatWidth, 1.9f), UvScale = new Vector2(0.5f) }),
                Animator = root.Add(new Animator { Controller = SplatMotion }),
                // Whole on a ramp, and gone from a face so steep that it would stretch to over twice its length.
                StartAngleFade = 45f,
                EndAngleFade = 65f,
                SizeMultiplierRegularMin = 0.3f,
                SizeMultiplierRegularMax = 0.8f,
            })),
        });
    }

    private static AnimationClip Fade(string name, float seconds, float from, float to) =>
        new AnimationClip(name, seconds).Property<DecalProjector>("", projector => projector.Opacity, (0f, from), (seconds, to));

    private static void ScreenSplat()
    {
        var root = new SceneObject("Screen Splat") { Layer = GameLayers.UI3DVignette };
        root.Add(new WorldSpaceSplatService
        {
            CameraReference = root.Child("Camera", Vector3.Back * 10f).AddStackCamera(CameraStackType.UI3DVignette),
            MeshRenderer = root.Child("Jelly").Add(new ScreenSplatRenderer(7.8f, 4.4f)
            {
                Material = Materials.ScreenSplat("Screen Splat"),
            }),
            SplatData = new SplatData { PeakVignetteFalloff = 4f, SplashOutTime = 7f },
        });
    }
}
