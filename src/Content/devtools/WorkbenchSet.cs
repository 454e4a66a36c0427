/*
 * Assembles a workbench's scene from its JSON file, piece by piece as the workbench asks. File and
 * Arena are made on first reading and kept, and the spawners, Piece and Mark go through Arena, so
 * touching one of them builds the arena and its surroundings. A workbench without an arena can
 * call Surroundings, MenuCameras or Wallpaper directly. Install puts the workbench itself into the
 * scene, with its panel of rows and the blackout screen.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>Builds what the workbench scenes have in common, from the file of one of them.</summary>
internal sealed class WorkbenchSet(string name, ContentCatalog catalog)
{
    /// <summary>
    /// Joins the orbit's virtual camera to the brain that shows it; the two must name the same set.
    /// </summary>
    private const string CameraSet = "Workbench";
    private const float ButtonWidth = 440f;
    private const float KeyWidth = 96f;

    /// <summary>
    /// Also names the file in the errors of Settings and Piece.
    /// </summary>
    private readonly string path = $"devtools/workbenches/{name}.json";

    public ContentCatalog Catalog => catalog;
    public WorkbenchFile File => field ??= ContentJson.Read<WorkbenchFile>(path);

    /// <summary>The arena with its world, its camera and what makes hits felt, built when it is first asked for.</summary>
    public LevelController Arena => field ??= BuildArena();

    public SoftbodySpawner Player => Arena.PlayerSpawner;

    /// <summary>The second fighter's place is switched off until this is asked for.</summary>
    public SoftbodySpawner Opponent
    {
        get
        {
            // BuildArena switches off the spawner's parent, not the spawner, so it is the parent
            // that is switched on again. Repeated reads do no more than that.
            Arena.OpponentSpawner.Transform.Parent!.SceneObject.SetActive(true);
            return Arena.OpponentSpawner;
        }
    }

    /// <summary>The player's spawner, made to spawn by itself.</summary>
    public SoftbodySpawner StartingPlayer
    {
        get
        {
            Player.SpawnOnStart = true;
            return Player;
        }
    }

    /// <summary>
    /// Read once, when Surroundings runs, so it must be cleared before the arena is first asked
    /// for; later changes have no effect.
    /// </summary>
    public bool HasWorld { get; set; } = true;

    /// <summary>
    /// Parsed anew at each call, so two calls give separate objects. A file without Settings leaves
    /// the element undefined, and GetRawText then throws.
    /// </summary>
    public T Settings<T>() => ContentJson.Parse<T>(File.Settings.GetRawText(), path);

    /// <summary>
    /// Inactive objects are searched too, or pieces under the opponent's place would be missed
    /// while it is switched off.
    /// </summary>
    public T Piece<T>()
        where T : class =>
        Arena.FindInChildren<T>(includeInactive: true) ?? throw new ContentException($"content/{path}: the arena has no {typeof(T).Name}.");

    public Transform Mark(string markName, Vector3 position) => Arena.SceneObject.Child(markName, position).Transform;

    /// <summary>For a workbench without an arena: the cameras of the menus, over a plain colour.</summary>
    public static void MenuCameras()
    {
        var root = new SceneObject("Menu Cameras");
        root.Child("Base Camera").AddStackCamera(CameraStackType.Base).Background = Palette.Night;
        root.Add(new CameraStackHolder { Context = CameraStacks.SceneContext() });
    }

    /// <summary>Behind a workbench of flat screens alone, so that they stand on the game's own ground and not on a bare colour.</summary>
    public static void Wallpaper() => Element("Wallpaper").Holding(Skin.Wallpaper())
        .Attach(new Canvas { SortOrder = ViewOrder.MatchLabels - 1 })
        .Attach(new UICanvasSource { StackType = CameraStackType.Base });

    /// <summary>
    /// BuildArena calls this itself. Calling it as well as asking for Arena would put a second set
    /// of cameras, projector and hit feedback into the scene.
    /// </summary>
    public void Surroundings()
    {
        if (HasWorld)
            new SceneObject("World").Add(new WorkbenchWorld { World = catalog.Library<WorldDataLibrary>().Asset(File.World) });
        new SceneObject("Pose Projector").Add<PoseTargetProjector>();
        HitFeedback.Build();
        if (File.Camera is { } orbit)
            OrbitCamera(orbit);
        else
            MatchCamera.Build(catalog);

        if (File.Poke is { } poke)
        {
            // A poke carries the file's explosion data but no damage.
            new SceneObject("Poke").Add(new SoftbodyRaycaster
            {
                CameraStack = CameraStackType.Base,
                ExplosionData = poke,
                Damage = 0f,
                SphereCastRadius = 0.08f,
                IsActivated = true,
            });
        }
    }

    public void Install(AbstractWorkbench workbench)
    {
        (workbench.ShowInfo, workbench.LoadAudio, workbench.LoadApplication) = (File.ShowInfo, File.LoadAudio, File.LoadApplication);
        SceneObject rows = Column(gap: 12).Align(Alignment.BottomLeft).At(Alignment.BottomLeft, 24f, Screen.Height / 6f);
        DebugSkin.Overlay("Workbench Panel", ViewOrder.Debug - 10, rows);
        // The panel is assigned before the workbench is attached to its object, so the workbench
        // enters the scene with it in place.
        workbench.Panel = rows.Add(new ImmediatePanel { RowPrefab = new Template("Row", PanelRow) });

        SceneObject root = new SceneObject(name).Attach(workbench);
        if (File.FrameRate is { } rate)
            root.Add(new FpsFluctuation { Curve = rate.Curve, SecondsCycleDuration = rate.Seconds });
        CommonScreens.Blackout();
    }

    /// <summary>
    /// A row holds both a text area and a button, and ImmediateRow is given both. The label stops
    /// KeyWidth short of the right edge to keep off the key's name: of 440, the insets of 20 and 96
    /// leave it 324.
    /// </summary>
    private static SceneObject PanelRow() => Column(gap: 0,
            Column(gap: 0, DebugSkin.Text("").Out(out Label text)).Pad(new Insets(20f, 12f)).Backed(Art.Well).Out(out SceneObject area),
            Skin.Button(Palette.Plain, ButtonWidth, DebugSkin.Line,
                DebugSkin.Text("").Fill(new Insets(20f, KeyWidth, 0f, 0f)).Out(out Label label),
                DebugSkin.Text("").Tint(Palette.Play).At(Alignment.Right, -20f).Out(out Label key)).Out(out Button button))
        .Attach(new ImmediateRow { TextArea = area, Text = text, Button = button, ButtonLabel = label, KeyLabel = key });

    private static void OrbitCamera(WorkbenchFile.Orbit orbit)
    {
        var rig = new SceneObject("Orbit Camera");
        // The camera both follows and looks at this one point, so swinging the offset round it
        // keeps the point in view.
        Transform focus = rig.Child("Focus", orbit.At).Transform;
        rig.Child("Shot").Add(new VirtualCamera
        {
            Set = CameraSet,
            Follow = focus,
            LookAt = focus,
            Body = new OrbitBody { Offset = orbit.Offset, InputAxis = orbit.Axis, Gain = orbit.Gain },
            Aim = new ScreenAim(),
        });
        rig.Child("Base Camera").AddStackCamera(CameraStackType.Base).SceneObject.Add(new CameraBrain { Set = CameraSet });
        rig.Add(new CameraStackHolder { Context = CameraStacks.SceneContext() });
    }

    private LevelController BuildArena()
    {
        // The world, cameras and hit feedback come before the arena's own pieces.
        Surroundings();
        var root = new SceneObject("Arena");
        new ArenaRecipe(root, File.Arena, WorldScenery.Of(File.World), catalog).Build();

        // The recipe must have put a LevelController on the root and given it both spawners, since
        // the characters and the facing are set through it. The opponent's place is switched off
        // last, and the Opponent property brings it back.
        var arena = root.Require<LevelController>();
        (arena.PlayerSpawner.Character, arena.OpponentSpawner.Character) = (File.Character, File.Opponent);
        arena.PlayerSpawner.Transform.LocalEuler = Vector3.Up * File.Facing;
        arena.OpponentSpawner.Transform.Parent!.SceneObject.SetActive(false);
        return arena;
    }
}
