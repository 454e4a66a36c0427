namespace Quorvix.Pelmora.Content;

/// <summary>Makes a gun's model into the launcher of a match, with its effects, animations and aim aids.</summary>
internal static class LauncherRecipe
{
    public const string StatsAddress = "Weapons/Prop Shooter Stats";

    // Heavy enough that being thrown away sends it a few metres and no farther.
    private const float Mass = 32f;
    private const float DotSpacing = 0.34f;
    private const float AngleLabelMetres = 0.42f;
    private static readonly Vector2 AngleLabelPixels = new(240f, 90f);
    private static readonly Vector3 AngleLabelRest = new(0.72f, -0.4f, -0.3f);

    // The aim line is drawn over whatever stands before it, so that it reads through the leaves of a tree that it passes
    // into: only solid scenery stops it, and the camera keeps clear of that.
    private static readonly Material AimLine = OverAll(Materials.Flat.Copy("Aim Line"));

    // While aiming down: over the line's start, and under the tutorial's guide, which rises gently from the shoulder.
    private static readonly Vector3 AngleLabelAbove = new(0.92f, 0.12f, -0.3f);

    // A line only just below level runs close under the muzzle, so over it the label stands higher and further out.
    private static readonly Vector3 AngleLabelAboveShallow = new(1f, 0.24f, -0.3f);

    // Once the bullet cards or the tutorial's rings hold the label up across a rising line: over the muzzle on the far side
    // from the line, where it never swings, and clear of the hand and the head.
    private static readonly Vector3 AngleLabelFar = new(-0.95f, 0.35f, -0.3f);

    // About the height the label stands in the aiming view, and no taller however near a swinging camera comes.
    private const float AngleLabelTallest = 110f;

    // A camera drawn back over a long arena sees the muzzle from twice as far: the label keeps nearly its height there,
    // so that its letters stay as readable as the rest of the match's text.
    private const float AngleLabelShortest = 90f;

    private static readonly EffectStyle Flash = new()
    {
        Recipe = EffectRecipe.Muzzle,
        Colors = [Color.Rgb(0xFFF3A8), Color.Rgb(0xFFB52E), Color.Rgb(0xFF5A2E)],
    };

    private static readonly EffectStyle Suction =
        new() { Recipe = EffectRecipe.Suction, Colors = [Color.White, Color.Rgb(0xA8ECFF)] };

    public static PropShooterStats CreateStats() => new() { RecoilForce = 34f, RecoilRadius = 0.6f, ReloadDuration = 1.5f };

    public static void Build(SceneObject root, Shape model, ContentCatalog catalog)
    {
        root.Layer = GameLayers.Accessory;
        var muzzle = root.Child("Projectile Origin", GunModel.Muzzle);

        // The tweens move the outer object and the animator the inner, so that neither undoes the other.
        var mesh = root.Child("Mesh");
        var body = mesh.Child("Model");
        root.Add(new ItemVisuals { Renderers = [body.AddModel(model)] });
        root.Add(new TweensWeaponEffector { MeshTransform = mesh.Transform });
        root.Add(new AudioWeaponEffector { ProjectileOrigin = muzzle.Transform });
        root.Add(new ParticlesWeaponEffector
        {
            ShootParticleSystems = Systems(muzzle, Flash),
            SuctionParticleSystems = Systems(muzzle, Suction),
        });

        AddTrajectory(muzzle, catalog);
        root.Add(new AimLineReveal());
        root.Add(new PropShooter
        {
            Stats = catalog.Get<PropShooterStats>(StatsAddress),
            Rigidbody = root.Add(new Rigidbody { Mass = Mass, Drag = 0.4f, AngularDrag = 1.5f }),
            PhysicsCollider = root.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size * 0.85f }),
            ProjectileOrigin = muzzle.Transform,
            MeshTransform = mesh.Transform,
            AimNumbers = AddAngleLabel(muzzle),
            WeaponAnimations = root.Add(new WeaponAnimations { Animator = body.Add(new Animator { Controller = Motions() }) }),
        });
    }

    private static ParticleSystem[] Systems(SceneObject muzzle, EffectStyle style) =>
        muzzle.AddEffect(style, playOnEnable: false).FindAllInChildren<ParticleSystem>(includeInactive: true);

    private static void AddTrajectory(SceneObject muzzle, ContentCatalog catalog) => muzzle.Add(new ProjectileTrajectory
    {
        ProjectileOrigin = muzzle.Transform,
        GeneralProjectileData = catalog.Get<GeneralProjectileData>(Guns.FlightAddress),
        TrajectoryMask = GameLayers.Scenery,
        LineRenderer = muzzle.Child("Aim Line").Add(new LineRenderer
        {
            Material = AimLine,
            SortingOrder = 1,
            DotSpacing = DotSpacing,
            StartWidth = 0.17f,
            EndWidth = 0.1f,
            EndColor = Color.Rgb(0xFFC928),
            DotOutline = Palette.Ink,
        }),
        // The last shot's trace is a ghost of the aim line: pale, see-through and thinner, but ringed like it, so that it
        // still reads over grass, sand and sky and the two can be told apart where they cross.
        ShadowLineRenderer = muzzle.Child("Last Shot").Add(new LineRenderer
        {
            Material = Materials.Flat,
            DotSpacing = DotSpacing,
            StartWidth = 0.13f,
            EndWidth = 0.08f,
            StartColor = Palette.Paper.Base.WithAlpha(0.7f),
            EndColor = Palette.Paper.Base.WithAlpha(0.5f),
            DotOutline = Palette.Ink,
        }),
    });

    private static Material OverAll(Material material)
    {
        material.IgnoresDepth = true;
        return material;
    }

    // Below and ahead of the muzzle as the camera sees it, where neither the line nor the face is.
    private static AimNumbers AddAngleLabel(SceneObject muzzle)
    {
        var label = Skin.LayeredValue(size: 64f).Size(AngleLabelPixels.X, AngleLabelPixels.Y);
        var facing = muzzle.Child("Angle");
        facing.Add<FacingCamera>();
        var anchor = facing.Child("Anchor", AngleLabelRest);
        var sign = Skin.InWorld(AngleLabelMetres, label);
        sign.Transform.SetParent(anchor.Transform, keepWorldPose: false);

        // Like the line, the angle reads over the world: while the camera swings in past the shooter, an ear comes between
        // the lens and the label.
        sign.Require<WorldCanvasRenderer>().IgnoresDepth = true;

        // While the camera still swings round to the aim, the muzzle can stand near the picture's edge, or near the lens.
        var half = AngleLabelPixels * (AngleLabelMetres / 200f);
        anchor.Add(new KeptInFrame
        {
            Rest = AngleLabelRest,
            HalfSize = half,
            Margin = Ui.Margin,

            // Clear of the bullet cards, and of the aim hint across from them.
            FloorMargin = BulletBar.CurrentCardTop.Y + Ui.Margin,
            Sign = sign.Transform,
            MaxHeight = AngleLabelTallest,
            MinHeight = AngleLabelShortest,

            // A camera still on the target when the aim comes back would leave the angle alone at the edge.
            LeavesWithHolder = true,

            // The aiming help's frame is drawn over the world, and would cut the angle at its edge.
            KeepsOffPanels = true,

            // The line's first beads are the part of it read to aim, and a camera drawn back over a long arena grows the
            // label over them.
            ClearOfLine = muzzle.Require<ProjectileTrajectory>().LineRenderer,
        });

        var tick = new AnimationClip(AimNumbers.Show, 0.15f).Scale("", (0f, 1.15f), (0.15f, 1f));
        anchor.Add(new Animator { Controller = Resting().OnTrigger(tick, then: "Rest") });
        anchor.Add(new AimLabelHang { RestAbove = AngleLabelAbove, RestAboveShallow = AngleLabelAboveShallow, RestFar = AngleLabelFar });
        return anchor.Add(new AimNumbers { Numbers = label.Require<OutlinedTextField>() });
    }

    private static AnimatorController Resting() => new AnimatorController().State(new AnimationClip("Rest", 1f, loop: true));

    private static AnimatorController Motions()
    {
        var kick = new AnimationClip(WeaponAnimations.Empty, 0.4f)
            .Move("", (0f, 0f, 0f, -0.16f), (0.4f, 0f, 0f, 0f, Ease.OutBack))
            .Turn("", (0f, 0f, 0f, 0f), (0.06f, -20f, 0f, 0f), (0.4f, 0f, 0f, 0f, Ease.OutBack));
        var gulp = new AnimationClip(WeaponAnimations.Reload, 0.22f)
            .Scale("", (0f, 1f), (0.06f, 1.25f), (0.22f, 1f, Ease.OutBack));
        var cock = new AnimationClip(WeaponAnimations.Ready, 0.35f)
            .Turn("", (0f, 0f, 0f, 0f), (0.1f, 12f, 0f, 0f), (0.35f, 0f, 0f, 0f, Ease.OutBack));
        return Resting().OnTrigger(kick, then: "Rest").OnTrigger(gulp, then: "Rest").OnTrigger(cock, then: "Rest");
    }
}
