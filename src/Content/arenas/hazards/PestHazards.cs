using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.HazardModels;

namespace Quorvix.Pelmora.Content;

/// <summary>The living nuisances of an arena.</summary>
internal static class PestHazards
{
    private const float FlapSpeed = 9f;
    private const int SwarmRings = 5;
    private const int SwarmPerRing = 5;

    // Above the middle of the body that a swarm rides on, round the head.
    private const float SwarmRidingHeight = 1.0f;

    private static readonly Figure Plumage = new(Light: 0xD9F1FF, Dark: 0x6FA8F0) { Candy = JellyCandy.Milky };
    private static readonly Vector3 WingTip = new(0.85f, 0.1f, -0.05f);
    private static readonly Lazy<SoftModel> BirdModel = new(CreateBirdModel);
    private static readonly Lazy<Shape> Mosquito = new(CreateMosquito);

    public static void AddTo(PieceKit kit)
    {
        kit.Add("Swarm", Swarm);
        kit.Add("Bird", Bird);
    }

    /// <summary>
    /// A cloud of mosquitoes, each on long dangling legs under a pair of pale wings, with a belly swollen red: gnats as round
    /// as beads, circling in three tidy rings, read as dots from the cameras. Five rings of them, tipped every way, each
    /// with its own pace and sense and rising and sinking on its own beat, tangle into a cloud that buzzes. The cloud is packed
    /// tight, under two metres across, so that there is room for it in every shot clear of both the aim and the health bars.
    /// On its way to a character it rises, to buzz round the head of the one it rides on (<see cref="SwarmLift"/>).
    /// </summary>
    private static void Swarm(PieceSite site)
    {
        var cloud = site.Root.Child("Cloud");
        for (int ring = 0; ring < SwarmRings; ring++)
        {
            var orbit = cloud.Child("Orbit");
            orbit.Transform.LocalEuler = new Vector3(20f + 31f * ring % 70f, ring * 77f, 18f * Noise.Hash(ring, 5) - 9f);
            orbit.AddBob(0.12f + 0.06f * Noise.Hash(ring, 6), seconds: 0.55f + 0.2f * ring % 0.7f);
            float radius = 0.2f + 0.08f * ring;
            orbit.AddPart("Mosquitoes", Many(SwarmPerRing, i =>
            {
                float jitter = Noise.Hash(i, ring * 7 + 1);
                return Mosquito.Value.Scale(0.95f + 0.3f * jitter)
                    .At(0f, 0.4f * Noise.Hash(i, ring * 7 + 2) - 0.2f, radius + 0.16f * jitter - 0.08f)
                    .Turn(0f, i * 360f / SwarmPerRing + 25f * Noise.Hash(i, ring * 7 + 3), 0f);
            }))
                .AddSpin(ring % 2 == 0 ? Vector3.Up : Vector3.Down, seconds: 0.8f + 0.23f * ring);
        }

        site.Root.Add(new MosquitoSwarm { MaxSpeed = 7f, Damage = 4 });
        site.Root.Add(new SwarmLift { Cloud = cloud.Transform, Height = SwarmRidingHeight });
    }

    /// <summary>Flying along +X: a red belly, a dark body, a needle of a nose, six long legs and two pale wings.</summary>
    private static Shape CreateMosquito()
    {
        var belly = Ball(0.1f, 0.034f, 0.034f, sides: 4).Turn(0f, 0f, 12f).At(-0.1f, 0.01f, 0f).Paint(0xB23A4E).Glow(0.25f);
        var body = (Ball(0.045f, 0.04f, 0.04f, sides: 4) + Ball(0.028f, sides: 3).At(0.055f, -0.005f, 0f)).Paint(Dark);
        var nose = Needle(0.012f, new Vector3(0.07f, -0.01f, 0f), new Vector3(0.17f, -0.06f, 0f));
        var legs = Many(3, i => Needle(0.016f, new Vector3(0.02f - 0.025f * i, -0.02f, 0.012f),
            new Vector3(-0.02f - 0.07f * i, -0.12f, 0.06f))).MirrorZ();
        // Spread out to the sides and raised, as they beat: laid back along the body, they hid behind it from the cameras.
        var wings = Ball(0.035f, 0.005f, 0.1f, sides: 4).At(0f, 0f, 0.1f).Turn(-35f, -25f, 0f).At(-0.01f, 0.035f, 0f).MirrorZ()
            .Paint(0xE8F6FF).Glow(0.8f);
        return belly + body + (nose + legs).Paint(Dark) + wings;

        // Three faces from a root that thick to a point: a rod costs eight times as many.
        static Shape Needle(float thickness, Vector3 from, Vector3 to) =>
            GroundModels.Spike(thickness / 2f, Vector3.Distance(from, to), 3).Along(to - from).At(from);
    }

    /// <summary>A jelly gull that drifts to and fro and bothers the nearer fighter.</summary>
    private static void Bird(PieceSite site)
    {
        var (root, model) = (site.Root, BirdModel.Value);
        root.Layer = GameLayers.Softbody;
        root.Transform.LocalEuler = new Vector3(0f, 180f + site.Piece.Turn, 0f);
        var entity = root.AddSoftbody(model, Materials.Jelly("Gull", Color.Rgb(Plumage.Light), Color.Rgb(Plumage.Dark), Plumage.Candy));
        var magnets = root.Add(new SoftbodyParticleMagnetController
        {
            DefaultMagnetState = MagnetCollectionType.FullControl,
            ConfigCollections =
                [Control(MagnetCollectionType.FullControl, holds: true), Control(MagnetCollectionType.Free, holds: false)],
        });
        root.Add(new CreatureGravityController
        {
            SoftbodyCenterOfMass = root.FindInChildren<SoftbodyCenterOfMass>(includeInactive: true)!,
            MagnetController = magnets,
            MovementData = site.Catalog.Get<CharacterTuning>(CharacterTuning.Address).Movement,
            Mass = entity.Softbody.ParticleMass * model.Blueprint.ParticleCount,
        });
        foreach (var side in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
            Magnet(side);
        var wings = new[] { WingTip, WingTip with { X = -WingTip.X } }.Select(tip =>
            Magnet(tip)
                .Add(new SineMovement { TargetPosition = Vector3.Up * 0.35f, Speed = FlapSpeed, IsLocalMovement = true }));

        var swing = SwingOf(site.Piece);
        var vent = root.Child("Vent", Vector3.Down * 0.6f);
        vent.Add(new GuanoShooter
        {
            Animator = root.Add(new Animator { Controller = Straining }),
            Prefab = new Template("Guano", Guano),
            InitialForce = 0.6f,
            Target = (site.Piece.X < 0f ? site.Arena.PlayerSpawner : site.Arena.OpponentSpawner).Transform,
        });
        root.Add(new SoftbodyCreature
        {
            Hits = 1,
            MagnetController = magnets,
            SoftbodyEntityForces = root.Add<SoftbodyEntityForces>(),
            Movement = [.. wings, root.Add(new SineMovement { TargetPosition = swing, Speed = 0.6f })],
            FaceSwapper = root.Add(
                new FaceExpressionController { Library = Faces.Of(Plumage), MeshRenderer = entity.Visuals.MeshRenderer }),
        });

        SceneObject Magnet(Vector3 towards)
        {
            int particle = model.Particles.Nearest(towards);
            var magnet = root.Child("Magnet", model.Particles.Positions[particle]);
            magnet.Add(new SoftbodyParticleMagnet { ParticleIndex = particle });
            return magnet;
        }
    }

    /// <summary>How far a gull drifts to either side of where it is set.</summary>
    internal static Vector3 SwingOf(ArenaPiece piece) => piece.Stops is [var reach, ..] ? reach : Vector3.Right * 3f;

    private static AnimatorController Straining { get; } = new AnimatorController()
        .State("Glide")
        .State(new AnimationClip("Strain", 3f, loop: true)
            .Turn("", (0f, 0f, 0f, 0f), (1.8f, 0f, 0f, 0f), (2f, -30f, 0f, 0f), (2.4f, 0f, 0f, 0f)))
        .Link("Glide", "Strain", 0f, When.True(GuanoShooter.ShootParameter));

    private static MagnetGroupConfigCollection Control(MagnetCollectionType state, bool holds) => new()
    {
        CollectionType = state,
        SolverDamping = 0.4f,
        Configs = [new MagnetGroupConfig(MagnetGroup.Other, holds, springStiffnessOverride: 1100f, springDampingOverride: 30f)],
    };

    private static SoftModel CreateBirdModel() => new(new SoftRecipe(
        new SoftPart(Field.Ball(0.42f, 0.4f, 0.44f), ParticleGroupType.Chest),
        new SoftPart(Field.Ball(0.42f, 0.1f, 0.22f).At(0.6f, 0.08f, -0.05f).MirrorX()) { IsLimb = true },
        new SoftPart(Field.Ball(0.2f, 0.09f, 0.26f).At(0f, 0.05f, -0.5f)))
    {
        Spacing = 0.2f,
        Paint = body => body.Paint(Field.Ball(0.28f).At(1f, 0.08f, -0.05f).MirrorX(), Color.Rgb(0x4A5C96)),
        Finish = skin => skin.Print(Vector3.Up * 0.02f, 0.74f, 0.74f)
            + (Cone(0.14f, 0.34f, sides: 8).Scale(1.2f, 1f, 0.8f).AlongZ().At(0f, -0.1f, 0.55f)
                + Ball(0.09f, 0.04f, 0.13f, sides: 6).At(0.14f, -0.42f, 0.08f).MirrorX()).Paint(0xFFA52E)
            .Print(Vector3.Up * 0.02f, 0.74f, 0.74f, bare: true),
    });

    private static void Guano(SceneObject root)
    {
        // Debris, so that it lands on the scenery and sets nothing off.
        root.Layer = GameLayers.Debris;
        root.Add(new Rigidbody { Mass = 0.1f });
        var blob =
            root.AddPart("Blob", (Ball(0.14f, sides: 8) + Ball(0.09f, sides: 6).At(0f, 0.03f, -0.15f)).Paint(Bone).Glossy());
        var collider = blob.Add(new SphereCollider { Radius = 0.14f });

        // It borrows the ice cream's data, since every bullet has some.
        root.Add(new GuanoProjectile
        {
            Projectile = Projectile.Icecream,
            Speed = 6f,
            SecondsLifeTime = 2.5f,
            BulletColliders =
                [blob.Add(new BulletColliders { Colliders = [collider], HitColliders = [collider.ForSoftbodies()] })],
        });
        root.Add(new PropAmmo { MeshTransform = blob.Transform });
    }
}
