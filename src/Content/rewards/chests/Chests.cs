using static Quorvix.Pelmora.Content.EffectArt;

namespace Quorvix.Pelmora.Content;

/// <summary>Puts a chest's template together: the jelly, what holds it in place, and the effects of its hits and its burst.</summary>
public static class Chests
{
    private const float Middle = 0.85f;

    // The plus-ones of one burst stand this far apart: wider than a word's burst as it swells in, turned, so that none covers
    // the next. A step narrower than the burst laid two of them over each other above the chest.
    private const float PopStep = 1.4f;

    // Where the plus-ones that are up at once stand, the first in the middle: the first three in a row over the chest, the
    // two that only quick hits bring up a step under the row's ends. Stepped up as well, they rose past the picture's top
    // corner once the camera drew in on the loot; further out under the cheers, they rose into them.
    private static readonly Vector2[] PopPlaces =
        [new(0f, 0f), new(PopStep, 0f), new(-PopStep, 0f), new(PopStep, -PopStep), new(-PopStep, -PopStep)];

    private static readonly Color[] Golds = [Palette.Play.Light, Palette.Play.Base, Palette.Play.Dark];
    private static readonly (float, float) BurstLifetime = (0.55f, 0.9f);

    public static Sprite Icon(ChestMainType chest)
    {
        ChestLook look = ChestLooks.Of(chest);
        return ModelPicture.Icon(
            $"Chests/{look.Name}", () => [new ModelPart(look.Model.Skin.Value.RestMesh, Jelly(look.Flavours[0]))],
            new PictureFraming { Resolution = 512, Yaw = 20f, Pitch = 12f, Margin = 0.04f },
            groundwork: () => _ = look.Model.Skin.Value);
    }

    public static void Build(SceneObject root, ChestLook look)
    {
        SoftbodyEntity entity = root.AddSoftbody(look.Model, Jelly(look.Flavours[0]), new SolverSettings
        {
            FollowEntity = true,
            Gravity = Vector3.Zero,
            Collision = SolverConstraintParameters.Off,
            Friction = SolverConstraintParameters.Off,
        });
        entity.Softbody.Viscosity = 0.8f;
        root.Add(new ChestTether
        {
            FootStiffness = 900f,
            LidStiffness = 45f,
            Damping = 2.2f,
            Breath = 0.07f,
            BreathsPerSecond = 0.8f,
            Plop = 3.2f
        });
        root.Add(new ChestDamageReceiver { SoftbodyEntityForces = root.Add<SoftbodyEntityForces>() });
        root.Add(new SoftbodyChest
        {
            ScalingDuration = 0.3f,
            Ease = Ease.OutBack,
            SoftbodyScaleCurve = Curve.Linear(0f, 0f, 1f, 0.3f),
            Visuals = new ChestVisuals
            {
                MeshRenderer = entity.Visuals.MeshRenderer,
                ColorTextures = [.. look.Flavours.Select(Atlas)]
            },
            BackdropColors = [.. look.Flavours.Select(ChestLooks.Behind)],
            ParticleEffects = new ChestParticles
            {
                HitEffectPrefabs = [.. look.Flavours.Select(flavour => Effect("Hit", effect => Spray(effect, flavour)))],
                BoostStarPrefab =
                    Styled(new EffectStyle { Recipe = EffectRecipe.StarBurst, Size = 1.5f, Amount = 1.5f, Colors = Golds }),
                PlusOnePrefab = Effect("Plus One", PlusOne, PopPlaces),
                FinalePrefabs =
                [
                    Effect("Burst", Burst),
                    Styled(new EffectStyle { Recipe = EffectRecipe.Confetti, Size = 0.8f, Amount = 1.4f,
                        Colors = ParticleEffects.PartyColors }),
                ],
            },
        });
    }

    private static Texture Atlas(Color flavour) => Texture.Palette("Chest", flavour);

    private static Material Jelly(Color flavour) =>
        Materials.Jelly("Chest", Color.Rgb(0xE8D8FF), Color.White, JellyCandy.Milky).With(ChestVisuals.ColorTextureId, Atlas(flavour));

    private static Template Styled(EffectStyle style) =>
        Effect($"{style.Recipe}", effect => effect.AddEffect(style, playOnEnable: false));

    private static Template Effect(string name, Action<SceneObject> fill, Vector2[]? places = null) => new(name, root =>
    {
        root.Add<ParticleEffect>();
        if (places is not null)
            root.Add(new Staggered { Places = places });
        fill(root.Child("Middle", Vector3.Up * Middle));
    });

    // A hit knocks off the colour that the chest had before it.
    private static void Spray(SceneObject effect, Color flavour)
    {
        Layer(effect, "Wave", Picture(Ring, Expand, Fade),
            new() { Burst = 1, Lifetime = 0.3f, Size = 5f, Colors = [flavour.Lighter(0.6f).WithAlpha(0.7f)] });
        Layer(effect, "Drops", Blobs(flavour), Thrown(26, speed: 8f, size: 0.26f));
        Layer(effect, "Coins", Coins(), Thrown(5, speed: 8f, size: 0.36f));
    }

    // The drops take the chest's last colour from the atlas that it hands them. The loot comes out of the same place, so the
    // pieces fly off it quickly and are gone within a second: fewer, smaller lumps hung over it for most of one before.
    // The flash is a shaded golden star the size of the chest in a soft glow, under a ring, and all three are drawn before
    // the loot's pictures (RewardEntities.FirstPictureOrder): drawn over them, a flat cream star stood where the loot was
    // and hid it while it grew. The glow adds over the lumps, so a bright one washed them into one flat cream cloud.
    private static void Burst(SceneObject effect)
    {
        Layer(effect, "Glow", Halo(Expand).InFront(),
            new() { Burst = 1, Lifetime = 0.4f, Size = 7f, Colors = [Palette.Play.Base.WithAlpha(0.45f)] });
        Layer(effect, "Flash", BurstStar(Palette.Play, Swell, Fade).InFront(),
            new() { Burst = 1, Lifetime = 0.35f, Size = 2.8f, Rotation = (0f, 360f) });
        Layer(effect, "Ring", Picture(Ring, Expand, Fade).InFront(),
            new() { Burst = 1, Lifetime = 0.35f, Size = 7f, Colors = [Color.White.WithAlpha(0.8f)] });
        Layer(effect, "Lumps", Blobs(Color.White), Thrown(12, speed: 11f, size: 0.55f, BurstLifetime));
        Layer(effect, "Drops", Blobs(Color.White), Thrown(48, speed: 14f, size: 0.28f, BurstLifetime));
        Layer(effect, "Coins", Coins(), Thrown(22, speed: 12f, size: 0.42f, BurstLifetime));
    }

    private static void PlusOne(SceneObject effect) => Layer(effect.Child("Lid", Vector3.Up * 0.4f), "Word", One(), new()
    {
        Burst = 1,
        Lifetime = 0.5f,
        Size = 0.62f,
        Rotation = (-14f, 14f),
        // Nearly straight up and not far, so that the pops of one burst keep the places that they were staggered to and stay
        // below the prompt and its stars: a wider cone carried one a third of a step sideways, into its neighbour.
        Shape = EmitterShape.Cone(Vector3.Up, 5f),
        Speed = 5f,
        Drag = 7f,
    });

    private static ParticleRenderer One() => Shout("+1", Palette.Play.Light, Palette.Pink.Base);

    private static ParticleRenderer Coins() => Model(Treasure.Coin(sides: 10), Shrink);

    private static ParticleRenderer Blobs(Color flavour)
    {
        ParticleRenderer blobs = Model(Shapes.Ball(0.5f, 12).Paint(Color.White).Slot(0), Shrink, stretch: 0.025f);
        blobs.Material = Jelly(flavour);
        return blobs;
    }

    private static ParticleSystem Thrown(int count, float speed, float size, (float, float)? lifetime = null) => new()
    {
        Burst = count,
        Shape = EmitterShape.Cone(Vector3.Up, 85f, 0.6f),
        Speed = (speed * 0.45f, speed),
        Gravity = 13f,
        Drag = 0.8f,
        Lifetime = lifetime ?? (0.8f, 1.3f),
        Size = (size * 0.5f, size),
        Rotation = (0f, 360f),
        Spin = (200f, 600f),
    };

    private static void Layer(SceneObject effect, string name, ParticleRenderer renderer, ParticleSystem system)
    {
        SceneObject layer = effect.Child(name);
        layer.Add(renderer);
        layer.Add(system);
    }
}
