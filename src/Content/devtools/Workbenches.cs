/*
 * Registers the workbench scenes with the content catalog and builds what stands in them. Register
 * pairs each scene with a build function inside a closure; when the closure runs, it makes a
 * WorkbenchSet, passes it to the build function and installs the workbench that comes back. The
 * build functions read their numbers from set.Settings into the private records at the end, place
 * objects with set.Mark or in the arena, and wire them into the workbench they return.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The workbench scenes. Each is named after its workbench, and has a file of that name in content/devtools/workbenches.</summary>
internal static partial class Workbenches
{
    /// <summary>
    /// The type argument of each entry is inferred from what its build function returns and also
    /// names the scene, so changing a return type renames the scene.
    /// </summary>
    public static void Register(ContentCatalog catalog)
    {
        Add(FiringRange);
        Add(set => new WeaponsWorkbench
        {
            Spawner = set.Player,
            EnemySpawner = set.Opponent,
            AmmoSpawner = set.Piece<PropAmmoSpawner>(),
            Data = set.Settings<WeaponsWorkbenchData>(),
        });
        Add(set => new BulletsWorkbench { Spawner = set.Player, DummySpawner = set.Opponent });
        Add(Tranquilizer);

        Add(ObstacleCourse);
        Add(Softbody);
        Add(set => new TeleportWorkbench { Spawner = set.StartingPlayer, Target = set.Mark("Target", set.Settings<Place>().Target) });
        Add(SoftbodyCollision);
        Add(set => new GoreWorkbench { Spawner = set.Player, DamageArea = set.Settings<GoreSettings>().DamageArea });
        Add(set => new AnimationsWorkbench { Spawner = set.Player, Canvas = AnimationCanvas() });

        Add(set => new LevelWorkbench { Spawner = set.Player });
        Add(set => new GameplayTestWorkbench { Spawner = set.StartingPlayer, GuanoShooter = set.Piece<GuanoShooter>() });
        Add(WorldLooks);
        Add(Hazards);
        Add(set => new EnvironmentHazardsWorkbench { Spawner = set.Player });
        Add(set => new FlyingElevatorWorkbench { Spawner = set.Player, FlyingElevator = set.Piece<FlyingElevator>() });
        // T appears in Explosions only as its return type and can't be inferred from the method's
        // name, so it is written out. One method thus serves two scenes.
        Add(Explosions<SmartDestructibleWorkbench>);
        Add(Explosions<ArenaDomeWorkbench>);
        Add(Destruction);

        AddFlat(Banner);
        AddMenu(set => new UI3DWorkbench { Context = set.Settings<StageSettings>().Context });
        AddMenu(Chest);
        AddMenu(set => new RewardsWorkbench { Data = set.Settings<RewardsWorkbenchData>() });
        AddFlat(HealthBar);
        AddFlat(set => new AdsWorkbench { Info = set.Settings<Notice>().Info });
        AddFlat(LibraryShelf);
        AddMenu(Shop);
        Add(TutorialIntro);
        RegisterTestLibraries(catalog);

        // The scene keeps the full type name while the set gets it without the suffix:
        // BulletsWorkbench is the scene, Bullets the name of its set.
        void Add<T>(Func<WorkbenchSet, T> build)
            where T : AbstractWorkbench =>
            catalog.AddScene(typeof(T).Name, () =>
            {
                var set = new WorkbenchSet(typeof(T).Name.Replace("Workbench", ""), catalog);
                // The build function finishes before Install begins, so what it changes on the
                // set, as WorldLooks does with HasWorld, is in place by then.
                set.Install(build(set));
            });

        void AddMenu<T>(Func<WorkbenchSet, T> build)
            where T : AbstractWorkbench =>
            Add(set =>
            {
                WorkbenchSet.MenuCameras();
                return build(set);
            });

        // Wraps AddMenu, which wraps Add, so a flat scene runs in this order: new set, menu
        // cameras, wallpaper, build function, Install.
        void AddFlat<T>(Func<WorkbenchSet, T> build)
            where T : AbstractWorkbench =>
            AddMenu(set =>
            {
                WorkbenchSet.Wallpaper();
                return build(set);
            });
    }

    private static FiringRangeWorkbench FiringRange(WorkbenchSet set)
    {
        var range = set.Settings<RangeSettings>();
        // Completes the settings object in place, so it has to happen before the same object goes
        // to the workbench below.
        range.Data.ProjectileData = set.Catalog.Get<GeneralProjectileData>(Guns.FlightAddress);

        SceneObject mount = set.Mark("Weapon", range.Weapon).SceneObject;
        // The barrel is modelled along Z, and the quarter turn about Y lays it along X, the axis
        // of the target's discs. The elevation is negated: a setting of 10 gives an X angle of
        // -10.
        mount.Transform.LocalEuler = new Vector3(-range.Elevation, 90f, 0f);
        mount.AddModel((Cylinder(0.26f, 1.2f).AlongZ().Paint(0x5B3FD1) + Ball(0.38f).At(0f, 0f, -0.5f).Paint(0x3A2689)
            + Torus(0.28f, 0.08f).AlongZ().At(0f, 0f, 0.6f).Paint(0xFFC928)).Glossy());
        // The three components are added to the mount while the initializer runs, so they exist
        // before the source that refers to them is added.
        var source = mount.Add(new PoseTargetSource
        {
            PoseId = mount.Add<PoseId>(),
            PoseConstrantGroup = mount.Add<PoseConstraintGroup>(),
            WeaponPoseControllable = mount.Add<PoseControllable>(),
        });

        SceneObject target = set.Mark("Target", range.Target).SceneObject;
        // Radii are 1.1, 0.74 and 0.38 and thicknesses 0.2, 0.24 and 0.28, so each smaller disc
        // stands out of the one around it and their faces do not share a plane. Ring 1 is the pale
        // one.
        target.AddModel(Many(3, ring => Cylinder(1.1f - 0.36f * ring, 0.2f + 0.04f * ring).AlongX().Paint(ring == 1 ? 0xF6F0FFu : 0xFF4F6Du)));
        target.Transform.LocalEuler = Vector3.Up * -25f;
        // As thick as the thickest disc, 0.2 + 0.04 * 2 = 0.28, so change the two together.
        target.Add(new BoxCollider { Size = new Vector3(0.28f, 2f, 2f) }).ForSoftbodies();
        target.Add(new GameMaterial { Material = GameMaterialType.Wood });

        Turntable(set, range.Data.Projectile, range.Preview);
        // This workbench's Spawner is the opponent's. The muzzle is a child of the mount, past the
        // ring at 0.6, so it follows when the mount turns.
        return new FiringRangeWorkbench
        {
            Spawner = set.Opponent,
            Weapon = mount.Transform,
            Origin = mount.Child("Muzzle", Vector3.Forward * 0.8f).Transform,
            Target = target.Transform,
            PoseTargetSource = source,
            Data = range.Data,
        };
    }

    /// <summary>The bullet turning in the air as it does in flight. Its own template stays asleep, and only lends its centre.</summary>
    private static void Turntable(WorkbenchSet set, Projectile kind, Vector3 position)
    {
        PropProjectileData data = set.Catalog.Library<ProjectileDataAssetLibrary>().Asset(kind);
        SceneObject table = set.Mark("Rotation Test", position).SceneObject;
        table.AddModel(BulletModels.Of(kind));
        SceneObject bullet = set.Catalog.Library<AmmoPrefabAssetLibrary>().Asset(kind).Instantiate(table.Transform).Hidden();
        table.Add(new RotationTest { Projectile = bullet.Require<ProjectileBase>(), Rotation = data.Rotation, RotationSpeed = data.RotationSpeed });
    }

    /// <summary>
    /// Around repeats only the fin, since method calls bind before the plus signs. Turn follows the
    /// closing bracket and so tilts shaft, body and fins as one.
    /// </summary>
    private static TranquilizerWorkbench Tranquilizer(WorkbenchSet set) => new()
    {
        Spawner = set.Player,
        DizzyFace = set.Settings<TranquilizerSettings>().DizzyFace,
        TranquilizerPoint = new Template("Tranquilizer Point", root => root.AddModel(
            (Cylinder(0.015f, 0.5f).Up(0.25f).Paint(0xD8DEE9).Metal() + Capsule(0.06f, 0.3f).Up(0.6f).Paint(0x2EC7FF).Glossy()
                + Box(0.26f, 0.16f, 0.02f, bevel: 0f).Up(0.8f).Around(4).Paint(0xFF4F6D)).Turn(35f, 0f, 45f))),
    };

    private static ObstacleCourseWorkbench ObstacleCourse(WorkbenchSet set)
    {
        var course = set.Settings<CourseSettings>();

        // The runner's area moves from checkpoint to checkpoint, and the start stays behind.
        Transform bounds = set.Player.Transform.Parent!;
        // Must come after the old parent is read into bounds: from here on Parent is the arena,
        // and the workbench would be given that as its Bounds.
        set.Player.Transform.SetParent(set.Arena.Transform);
        // Each checkpoint is an X position and its cone stands 1.6 aside in Z, so a checkpoint of
        // 5 is marked at (5, 0, 1.6). The workbench gets the same array.
        foreach (int x in course.Checkpoints)
            set.Mark("Checkpoint", new Vector3(x, 0f, 1.6f)).SceneObject.AddModel(Cone(0.25f, 0.7f).OnGround().Paint(0xFF9F2E));

        set.Arena.SceneObject.Add(new StageSpawner
        {
            StageEvents = [new Template("Bot Stage", root => BotStage(root, set.File.Opponent))],
            StageContainer = set.Arena.Transform,
            StagePosition = course.BotStage,
        });
        SpeechBubbles.View();
        return new ObstacleCourseWorkbench { Spawner = set.Player, Bounds = bounds, Checkpoints = course.Checkpoints };
    }

    /// <summary>
    /// Positions are relative to the stage's root. The enter gate is at X -1, the exit gate at 4
    /// and the bot at 6, so someone moving up X passes both gates before reaching the bot.
    /// </summary>
    private static void BotStage(SceneObject root, Character bot)
    {
        SceneObject place = root.Child("Bot", new Vector3(6f, 0f, 1f));
        place.Transform.LocalEuler = Vector3.Up * -90f;
        root.Add(new BotEvent { EnterTrigger = Gate(-1f), ExitTrigger = Gate(4f), Spawner = place.Add(new SoftbodySpawner { Character = bot }) });

        StageEventTrigger Gate(float x)
        {
            SceneObject gate = root.Child("Gate", new Vector3(x, 1.1f, 0f));
            gate.Add(new BoxCollider { Size = new Vector3(0.2f, 2f, 3f), IsTrigger = true });
            return gate.Add<StageEventTrigger>();
        }
    }

    private static SoftbodyWorkbench Softbody(WorkbenchSet set)
    {
        // Made before the overlay because the button's handler is bound to this very instance, the
        // one returned for installing.
        var workbench = new SoftbodyWorkbench { Spawner = set.StartingPlayer };
        InputFeedbackUi swipe = SwipeFeedback.Overlay(set.Catalog.Get<CharacterTuning>(CharacterTuning.Address).Movement);
        DebugSkin.Overlay("Controls", ViewOrder.Screen, Column(gap: 12,
                DebugSkin.Button("Stand up", Palette.Go).With<Button>(button => button.Clicked += workbench.StandUp),
                DebugSkin.Button("Swipe overlay").With<Button>(button => button.Clicked += swipe.ToggleVisibility))
            .Align(Alignment.TopLeft).InCorner(Alignment.TopLeft));
        return workbench;
    }

    /// <summary>A character is thrown through a volume that logs it, and onto whatever the arena has beyond.</summary>
    private static SoftbodyCollisionWorkbench SoftbodyCollision(WorkbenchSet set)
    {
        var fling = set.Settings<FlingSettings>();
        set.StartingPlayer.SceneObject.Add(new SpawnerActionFling
        {
            Target = set.Mark("Target", fling.Target),
            ForceMultiplier = fling.Force,
            SecondsDelay = fling.Delay,
        });

        SceneObject volume = set.Mark("Volume", fling.Volume).SceneObject;
        volume.Layer = GameLayers.Volume;
        volume.Add(new SphereCollider { Radius = 1f, IsTrigger = true }).ForSoftbodies();
        volume.Add(new TestCollider { LogEnter = true, LogExit = true });
        // A separate object at the same position, so that the look stays off the volume's layer.
        // Its radius of 1 repeats the collider's, so change both together.
        set.Mark("Volume Look", fling.Volume).SceneObject.AddModel(Ball(1f), Materials.Glass("Volume", Color.Rgb(0x2EC7FF, 0.25f)));
        volume.Add<SoftbodyCollisionDebugger>();
        return new SoftbodyCollisionWorkbench();
    }

    private static WorldsWorkbench WorldLooks(WorkbenchSet set)
    {
        // Has to be set here, while the scene is being built, since Install follows. The workbench
        // is handed the file's world and the world library itself.
        set.HasWorld = false;
        var blast = new EffectStyle { Recipe = EffectRecipe.Explosion, Colors = [Palette.Play.Light, Palette.Rare, Palette.Danger] };
        SceneObject effect = set.Arena.SceneObject.AddEffect(blast, playOnEnable: false, set.Settings<Place>().Target);
        effect.FindOrAdd<ParticleEffectMaterialUpdater>();

        // A system plays those below it, not those beside it: the effect's layers get one above them, which emits nothing.
        var layers = effect.FindOrAdd<ParticleSystem>();
        layers.EmissionEnabled = false;
        return new WorldsWorkbench
        {
            Spawner = set.Player,
            World = set.File.World,
            WorldDataLibrary = set.Catalog.Library<WorldDataLibrary>().Shared,
            ExplosionEffect = layers,
        };
    }

    private static HazardsWorkbench Hazards(WorkbenchSet set)
    {
        // The box is 0.3 thick, so lowering its centre by half of that puts its top level with
        // Arena.Left: with Left at 2, the centre is at 1.85 and the top at 2.
        SceneObject platform = set.Mark("Platform", Vector3.Up * (set.File.Arena.Left - 0.15f)).SceneObject;
        var size = new Vector3(2f, 0.3f, 2f);
        platform.Layer = GameLayers.Floor;
        platform.Add(new BoxCollider { Size = size }).ForSoftbodies(SoftbodyCategory.Ground);
        platform.AddModel(Box(size.X, size.Y, size.Z, bevel: 0.08f).Paint(0xD9A066));
        return new HazardsWorkbench { Spawner = set.Player, Level = set.Arena.Transform, Platform = platform };
    }

    private static T Explosions<T>(WorkbenchSet set)
        where T : ExplosionWorkbench, new()
    {
        var blast = set.Settings<BlastSettings>();
        SpeechBubbles.View();
        return new T { Spawner = set.Player, ExplosionTarget = set.Mark("Explosion", blast.Target), Data = blast.Data };
    }

    private static DestructionWorkbench Destruction(WorkbenchSet set)
    {
        var settings = set.Settings<DestructionSettings>();
        // Target is an offset from the starting player's object here, where the other scenes pass
        // theirs to set.Mark or the arena.
        set.StartingPlayer.SceneObject.Child("Debug Explosion", settings.Target)
            .Add(new DebugExplosion { Radius = settings.Radius, Force = settings.Force, SetSoftbodyFree = true });
        return new DestructionWorkbench { Info = settings.Info };
    }

    private static TutorialIntroWorkbench TutorialIntro(WorkbenchSet set)
    {
        set.Surroundings();
        return new TutorialIntroWorkbench { ControllerPrefab = set.Catalog.Library<TutorialPrefabLibrary>().Asset(TutorialResource.Intro) };
    }

    /// <summary>
    /// Read by two scenes: the teleport one for its Target mark, and WorldLooks for the position of
    /// its explosion effect.
    /// </summary>
    private sealed record Place(Vector3 Target);

    private sealed record RangeSettings(Vector3 Weapon, float Elevation, Vector3 Target, Vector3 Preview, FiringRangeWorkbenchData Data);

    private sealed record TranquilizerSettings(FaceExpression DizzyFace);

    private sealed record CourseSettings(int[] Checkpoints, int BotStage);

    private sealed record FlingSettings(Vector3 Target, float Force, float Delay, Vector3 Volume);

    private sealed record GoreSettings(ParticleGroupType DamageArea);

    private sealed record BlastSettings(Vector3 Target, SmartDestructiblesWorkbenchData Data);

    private sealed record DestructionSettings(string Info, Vector3 Target, float Radius, float Force);
}
