namespace Quorvix.Pelmora.Content;

/// <summary>The 3D stage behind the menus: a place and a camera for every context, and the rig that films them.</summary>
public sealed class MenuStage
{
    private const string CameraSet = "Stage";
    private const float FieldOfView = 26f;
    private const float GlideSeconds = 0.45f;

    /// <summary>How far, in metres, an evolving bullet sinks under the word that bursts over it.</summary>
    private const float EvolveDrop = 0.2f;

    // The places lie in a row far from any arena, on a floor that is always there for whatever was left standing.
    private const float FirstPlace = 200f;
    private const float PlaceSpacing = 16f;

    /// <summary>How long a thing shown over a panel takes to pop in, and to go as the panel fades.</summary>
    private const float PanelPopSeconds = 0.2f;

    // The smallest start from which the overshoot of the way out stays above nothing.
    private const float PanelPopSpeck = 0.1f;

    private readonly SceneObject root = new("Menu Stage");
    private readonly OrderedDictionary<Context, Staging> table = ContentJson.ReadTable<Context, Staging>("stage/contexts.json");
    private readonly Dictionary<string, SceneObject> namedPoints = [];

    public static UI3DService Build() => new MenuStage().BuildService();

    private UI3DService BuildService()
    {
        root.Layer = GameLayers.UI3D;
        Vector3 middle = Vector3.Right * (FirstPlace + PlaceSpacing * (table.Count - 1) / 2f);
        StageSets.AddFloor(root.Child("Floor", middle), PlaceSpacing * table.Count, PlaceSpacing);
        AddRig([.. table.Select(entry => (PlaceOf(entry.Key), AddCamera(entry.Key, entry.Value)))]);

        // Before the stage service, which sets its first context when it is created.
        root.Add(new BackgroundParticleService { Data = StageParticles.All() });
        return root.Add(new UI3DService
        {
            DefaultContext = Context.None,
            Stage = StageSets.Build(root.Child("Stage")),
            Data = [.. table.Select(entry => CreateData(entry.Key, entry.Value))],
        });
    }

    private Vector3 PlaceOf(Context context) => context == Context.Defeat
        ? Vector3.Zero
        : Vector3.Right * (FirstPlace + PlaceSpacing * table.IndexOf(table[context].Place ?? context));

    private ContextData CreateData(Context context, Staging staging) => new()
    {
        Context = context,
        StageState = staging.StageState,
        StageScale = staging.StageScale ?? Vector3.One,
        SpawnPoints = [.. staging.Points.Select((point, i) =>
            SpawnPoint(point.Name ?? $"{context} Point {i}", PlaceOf(context), point, staging.RenderLayer == RenderLayer.InFrontOfUi))],
        SpawnerRotations = [.. staging.Points.Select(point => point.Rotation)],
        Animations = [.. staging.Points.Select(point => point.Animation)],
        WeaponVisibilities = [.. staging.Points.Select(point => point.Weapon)],
        BackgroundParticles = staging.Particles,
        BackgroundParticlesOffset = staging.ParticlesOffset,
        RespawnBackgroundParticles = staging.RespawnParticles,
        RenderLayer = staging.RenderLayer,
    };

    private SceneObject SpawnPoint(string name, Vector3 place, Staging.Point point, bool overPanel)
    {
        if (namedPoints.TryGetValue(name, out SceneObject? shared))
            return shared;

        SceneObject spawnPoint = root.Child(name, place + point.Offset);
        if (point.Mount == Staging.Mount.None)
            StageParticles.AddPuff(spawnPoint);
        else if (overPanel)
            AddPanelPop(spawnPoint);
        else
            AddPop(spawnPoint);
        if (point.Mount is Staging.Mount.Showcase or Staging.Mount.Turntable)
        {
            SceneObject turntable = AddFloat(spawnPoint.Child("Float")).Child("Turntable");
            if (point.Mount == Staging.Mount.Turntable)
                turntable.Add(new RotateWithInput { Enabled = false });
            spawnPoint = turntable.Child("Item");
        }

        spawnPoint.Transform.LocalEuler = point.TurnsWithMount ? Vector3.Zero : point.Rotation;
        spawnPoint.Transform.LocalScale = new Vector3(point.Scale);
        return namedPoints[name] = spawnPoint;
    }

    // It shrinks to a speck and not to nothing: what is spawned under it must still have a pose to keep.
    private static void AddPop(SceneObject owner) => AddScalePop(owner, TransitionBehaviour.Rewind, 0.001f, 0.3f);

    // A thing shown over a panel leaves with the panel, whose fade takes a tenth of a second. Played backwards the pop would
    // first swell back through its overshoot and only then shrink, so that the thing stood at full size over the screen
    // after its panel had gone. This one leaves by the same ease forwards: it shrinks at once, dips under its start and
    // settles there, as small as a speck can be without being turned inside out by the dip.
    private static void AddPanelPop(SceneObject owner) =>
        AddScalePop(owner, TransitionBehaviour.Reverse, PanelPopSpeck, PanelPopSeconds);

    private static void AddScalePop(SceneObject owner, TransitionBehaviour leave, float speck, float seconds)
    {
        TweenController pop = StageSets.ScalePop(owner.Transform, speck, seconds);
        pop.TransitionBehaviour = leave;
        owner.Add(pop);
    }

    private static SceneObject AddFloat(SceneObject owner)
    {
        AnimationClip idle = new AnimationClip("Idle", length: 5f, loop: true)
            .Move("", (0f, 0f, -0.06f, 0f), (2.5f, 0f, 0.06f, 0f, Ease.InOutSine), (5f, 0f, -0.06f, 0f, Ease.InOutSine))
            .Turn("", (0f, 0f, -14f, 2f), (2.5f, 0f, 14f, -2f, Ease.InOutSine), (5f, 0f, -14f, 2f, Ease.InOutSine));

        // It winds up for the second before the new look is swapped in, and bursts out with it. While a speck it drops a
        // little, so that the word which bursts over it leaves its top in sight, and it rises again as the word fades.
        AnimationClip evolve = new AnimationClip(BulletContext.EvolveTrigger, length: 3.6f)
            .Turn("", (0f, 0f, 0f, 0f), (1f, 0f, 1080f, 0f, Ease.InCubic), (2f, 0f, 1440f, 0f, Ease.OutQuart))
            .Scale("", (0f, 1f), (0.3f, 1.15f, Ease.OutQuad), (1f, 0.15f, Ease.InBack), (1.15f, 1.25f, Ease.OutQuad), (1.8f, 1f, Ease.OutBack))
            .Move("", (0f, 0f, 0f, 0f), (0.85f, 0f, 0f, 0f), (1f, 0f, -EvolveDrop, 0f, Ease.InOutSine), (3.2f, 0f, -EvolveDrop, 0f),
                (3.6f, 0f, -0.06f, 0f, Ease.InOutSine));
        owner.Add(new Animator { Controller = new AnimatorController().State(idle).OnTrigger(evolve, then: "Idle", fade: 0.2f) });
        return owner;
    }

    private VirtualCamera AddCamera(Context context, Staging staging)
    {
        Staging.Framing framing = staging.Camera;

        // The camera steps aside to put its subject off the middle. Turning to it would tilt the podium.
        var aside = new Vector3((0.5f - framing.Screen.X) * framing.View * Screen.Aspect, framing.Focus, 0f);
        Transform focus = root.Child($"{context} Focus", PlaceOf(context) + aside).Transform;
        var lens = new Lens(FieldOfView, Far: 60f);
        Vector3 offset = Quaternion.Euler(framing.Pitch, 0f, 0f) * (Vector3.Back * framing.View / (2f * lens.Spread.Y));
        FollowBody body = framing.Orbit > 0f
            ? new OrbitBody { Offset = offset, Gain = framing.Orbit, YawDamping = 0.35f, ReturnDelay = 4f, ReturnDamping = 3f }
            : new FollowBody { Offset = offset };

        SceneObject owner = root.Child($"{context} Camera");
        owner.Add(new ContextCamera { Context = context });
        return owner.Add(new VirtualCamera
        {
            Set = CameraSet,
            Lens = lens,
            Follow = focus,
            LookAt = focus,
            Body = body,
            Aim = new ScreenAim { Place = framing.Screen.WithX(0.5f) },
        });
    }

    private void AddRig((Vector3 Place, VirtualCamera Camera)[] cameras)
    {
        SceneObject rig = root.Child("Stage Rig");
        rig.Child("Behind Camera").AddStackCamera(CameraStackType.UI3D);
        rig.Child("In Front Camera").AddStackCamera(CameraStackType.UI3DOverlay);
        rig.Add(new CameraBrain
        {
            Set = CameraSet,
            Blends =
            [
                .. from first in cameras
                   from second in cameras
                   where first != second && first.Place == second.Place
                   select new CameraBlend(GlideSeconds, Ease.InOutCubic, first.Camera, second.Camera),
            ],
        });
    }
}
