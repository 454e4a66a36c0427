using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>The sets of the menu stage: an iced cake of a podium, and a drum for each fighter. Their tops are at y = 0.</summary>
public static class StageSets
{
    private const float Radius = 1.45f;
    private const float Height = 0.42f;

    /// <summary>The gold plate under the cake reaches this far out.</summary>
    private const float PlateRadius = Radius + 0.32f;

    private const float FighterDistance = 2.3f;
    private const float SpringFrom = 0.8f;
    private const float SpringSeconds = 0.3f;

    private const uint Cream = 0xFFF3E2;
    private const uint Gold = 0xFFC928;
    private static readonly uint[] Sweets = [0xFF4F6D, 0xFFC928, 0x5FD832, 0x2EC7FF, 0xC257FF];

    public static Stage Build(SceneObject owner)
    {
        SceneObject one = owner.Child("Podium");
        SceneObject cake = one.Child("Cake");
        cake.AddModel(Cake());
        MeshRenderer pool = one.Child("Pool Of Light", Vector3.Down * (Height + 0.07f)).AddModel(Disc(3.4f, 48), Materials.StageFloor("Stage Floor"));
        pool.CastsShadows = false;

        SceneObject two = owner.Child("Duel Drums");
        SceneObject blue = two.Child("Blue Drum", Vector3.Left * FighterDistance);
        blue.AddModel(Drum(0x2EC7FF, 0x1C6FD0, 0xA8E6FF));
        SceneObject red = two.Child("Red Drum", Vector3.Right * FighterDistance);
        red.AddModel(Drum(0xFF4F6D, 0xB4234F, 0xFFB3C1));

        // A set springs up where it comes on, as a panel does, instead of standing there at once: the hub's cake as the hub
        // comes back after a reward or a match, the drums as they take the cake's place for a duel. Only the models
        // spring; what stands on them stands on the floors, which keep their size.
        AddSpring(one, cake);
        AddSpring(two, blue, red);

        SceneObject photo = owner.Child("Photo Shoot");
        photo.AddModel(Box(9f, 0.2f, 3f).Up(-0.1f).Paint(0xF6F0FF));

        SceneObject light = owner.Child("Light Source");
        AddMotes(light.Child("Motes", Vector3.Up));
        PlacePuff podiumPuff = StageParticles.AddPodiumPuff(owner);
        owner.SetLayerOfTree(GameLayers.UI3D);

        // For the defeat, whose stage stands where arenas do: this floor is gone whenever the podium is. The cake's top holds
        // the loser, and what rolls off its rim drops to the pool of light, instead of lying in the air beside the cake.
        SceneObject floor = one.Child("Floor");
        AddFloor(floor.Child("Ground", Vector3.Down * (Height + 0.07f)), 12f, 12f);
        AddCakeTop(floor.Child("Cake Top"));
        AddPlateRim(floor.Child("Plate Rim"));
        return owner.Add(new Stage
        {
            InitialState = StageState.Hide,
            LightSource = light,
            StageOne = one,
            StageTwo = two,
            PhotoShootVsStage = photo,
            FloorRenderer = pool,
            PodiumPuff = podiumPuff,
        });
    }

    private static void AddSpring(SceneObject set, params SceneObject[] models) => set.Add(new TweenPlayer
    {
        Tweens = [.. models.Select(model => model.Add(ScalePop(model.Transform, SpringFrom, SpringSeconds)))],
    });

    /// <summary>A thing's scale growing from a part of its size to its own, with a little overshoot.</summary>
    internal static TweenController ScalePop(Transform target, float from, float seconds) => new()
    {
        Sequence =
        [
            new TransformTweener
            {
                Target = target,
                Type = TweenTransformType.Scale,
                From = new Vector3(from),
                To = Vector3.One,
                SecondsDuration = seconds,
                Ease = Ease.OutBack,
            },
        ],
    };

    /// <summary>Unseen ground for characters, chests and what falls off them.</summary>
    public static void AddFloor(SceneObject owner, float width, float depth)
    {
        owner.Layer = GameLayers.Floor;
        owner.Add(new BoxCollider { Size = new Vector3(width, 2f, depth), Center = Vector3.Down }).ForSoftbodies(SoftbodyCategory.Ground);
    }

    private static void AddCakeTop(SceneObject owner)
    {
        const int Sides = 24;
        owner.Layer = GameLayers.Floor;
        Vector3[] rim =
            [.. Enumerable.Range(0, Sides).Select(i => Quaternion.Euler(0f, 360f * i / Sides, 0f) * new Vector3(0f, 0f, Radius))];
        owner.Add(new HullCollider { Points = [.. rim, .. rim.Select(point => point with { Y = -Height })] })
            .ForSoftbodies(SoftbodyCategory.Ground);
    }

    /// <summary>
    /// An unseen wall round the plate's edge, over half a metre above the cake's top, keeps on the plate what rolls or bounces
    /// off the cake: run on over the floor, a piece came to rest cut by the picture's edge or beside the result's panels.
    /// </summary>
    private static void AddPlateRim(SceneObject owner)
    {
        const int Sides = 24;
        const float Top = 0.6f, Thickness = 0.2f;
        float bottom = -Height - 0.06f;
        float width = 2f * (PlateRadius + Thickness) * MathF.Tan(MathF.PI / Sides);
        for (int i = 0; i < Sides; i++)
        {
            Quaternion turn = Quaternion.Euler(0f, 360f * i / Sides, 0f);
            SceneObject side = owner.Child($"Side {i}", turn * new Vector3(0f, (Top + bottom) / 2f, PlateRadius + Thickness / 2f));
            side.Transform.LocalRotation = turn;
            side.Layer = GameLayers.Floor;
            side.Add(new BoxCollider { Size = new Vector3(width, Top - bottom, Thickness) }).ForSoftbodies(SoftbodyCategory.Ground);
        }
    }

    private static Shape Cake() => Join(
        Cylinder(PlateRadius, 0.08f, bevel: 0.035f, sides: 48).Up(-Height - 0.02f).Paint(Gold).Metal(0.5f),
        Cylinder(Radius - 0.05f, Height - 0.04f, sides: 48).Up(-Height / 2f - 0.02f).Gradient(0xE8559A, 0xFF8FC0).Glossy(0.4f),
        Cylinder(Radius, 0.12f, bevel: 0.055f, sides: 48).Up(-0.06f).Paint(Cream).Glossy(0.3f),
        Torus(Radius - 0.42f, 0.03f, sides: 48).Scale(1f, 0.25f, 1f).Paint(0xFFC2DC),
        Ring(26, Radius - 0.07f, i => Ball(0.15f, 0.09f + 0.11f * Noise.Hash(i), 0.075f, sides: 10).Up(-0.1f).Paint(Cream).Glossy(0.3f)),
        Ring(30, Radius + 0.1f, i => Ball(0.085f, sides: 10).Up(0.09f - Height).Paint(Sweets[i % Sweets.Length]).Glossy()),
        Ring(34, Radius - 0.2f, Sprinkle));

    private static Shape Sprinkle(int i) => Capsule(0.018f, 0.12f, sides: 6).AlongX().Turn(0f, i * 67f, 0f)
        .At(0f, 0.008f, (i % 3 - 1) * 0.07f).Paint(Sweets[i * 3 % Sweets.Length]);

    // The head is a drum skin in the fighter's own colour inside a cream hoop studded with gold, with a gold star in its
    // middle: a bare cream top read as a plain white disc under the fighter and the question mark.
    private static Shape Drum(uint light, uint dark, uint skin) => Join(
        Cylinder(1.05f, 0.5f, sides: 40).Up(-0.3f).Gradient(dark, light).Glossy(0.5f),
        Cylinder(1.12f, 0.12f, bevel: 0.05f, sides: 40).Up(-0.06f).Paint(Cream).Glossy(0.3f),
        Cylinder(0.86f, 0.03f, bevel: 0.012f, sides: 40).Up(0.005f).Paint(skin).Glossy(0.5f),
        Torus(0.88f, 0.035f, sides: 40).Scale(1f, 0.6f, 1f).Up(0.012f).Paint(Gold).Metal(0.5f),
        Ring(16, 0.99f, _ => Ball(0.045f, sides: 8).Up(0.004f).Paint(Gold).Metal(0.5f)),
        Extrude(0.06f, Outline.Star(5, 0.44f, 0.2f)).Turn(90f, 0f, 0f).Up(0.04f).Paint(Gold).Glossy(0.6f).Glow(0.35f),
        Cylinder(1.18f, 0.1f, bevel: 0.04f, sides: 40).Up(-0.55f).Paint(Gold).Metal(0.5f),
        Ring(12, 1.05f, _ => Extrude(0.05f, Outline.Star(5, 0.13f, 0.06f)).Up(-0.3f).Paint(Gold).Glow(0.4f)));

    private static Shape Ring(int count, float radius, Func<int, Shape> make) =>
        Many(count, i => make(i).At(0f, 0f, radius).Turn(0f, 360f * i / count, 0f));

    private static void AddMotes(SceneObject owner)
    {
        owner.Add(EffectArt.Picture(EffectArt.Sparkle, EffectArt.Blink));
        owner.Add(new ParticleSystem
        {
            Looping = true,
            PlayOnEnable = true,
            RatePerSecond = 4f,
            Shape = EmitterShape.Box(new Vector3(6f, 2.5f, 2f), Vector3.Up),
            Speed = (0.1f, 0.3f),
            Lifetime = (1.5f, 3f),
            Size = (0.08f, 0.22f),
            Colors = [Color.White.WithAlpha(0.8f)],
            Space = ParticleSpace.Local,
        });
    }
}
