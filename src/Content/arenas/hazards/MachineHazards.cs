using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;
using static Quorvix.Pelmora.Content.HazardModels;
using static Quorvix.Pelmora.Damage.ParticleEffectType;

namespace Quorvix.Pelmora.Content;

/// <summary>The contraptions of an arena: elevators, fans, coils, boosters and the dome.</summary>
internal static class MachineHazards
{
    /// <summary>A fighter who starts on an elevator stands this high.</summary>
    private const float DeckHeight = 0.45f;

    // A broken deck falls apart away from its rider, who drops through the middle, rather than popping up through him.
    private const float WreckSpread = 2.6f;
    private const float WreckPop = 0.5f;

    private const float HubHeight = 1.6f;
    private const float DraughtLength = 3.4f;
    private const float WindUpSeconds = 1f;
    private const float TurnSeconds = 0.4f;

    private static readonly SolverCollisionMaterial Sticky = new(Friction: 4f, Stickiness: 260f, StickDistance: 0.45f);
    private static readonly SolverCollisionMaterial Slippery = new(Friction: 0.1f);
    private static readonly SmokedEffectData Smoked = new() { Ticks = 2 };

    private static readonly AnimatorController FanMotion = new AnimatorController()
        .State("Off")
        .State(new AnimationClip("Start", WindUpSeconds)
            .Turn("Rotor", time => Vector3.Forward * (360f * time * time))
            .Event<Fan>(WindUpSeconds * 0.9f, "", fan => fan.PowerOn()))
        .State(new AnimationClip("Run", TurnSeconds, loop: true)
            .Turn("Rotor", time => Vector3.Forward * (360f * time / TurnSeconds))
            .Scale("Draught", _ => Vector3.One)
            .Move("Draught", time => Vector3.Forward * (time / TurnSeconds)))
        .Link("Off", "Run", 0f, When.Trigger(Fan.Instant))
        .Link("Off", "Start", 0f, When.True(Fan.Power))
        .AtEnd("Start", "Run")
        .Link("Run", "Off", 0.4f, When.False(Fan.Power));

    public static void AddTo(PieceKit kit)
    {
        kit.Add("Elevator", Elevator);
        kit.Add("Fan", AirFan);
        kit.Add("Coil", Coil);
        kit.Add("Booster", Booster);
        kit.Add("Dome", Dome);
    }

    private static void Elevator(PieceSite site)
    {
        var size = new Vector3(2.2f, 0.3f, 1.6f);
        // The big rotors stand out at the corners towards the duel and smaller ones at the sides further back: in the aiming
        // view the back corner nearest the camera lies under the bullet cards, and a rotor there showed in the gaps between.
        float ahead = site.Piece.X > 0f ? -1f : 1f;
        (Vector3 Place, float Size)[] rotors =
        [
            (new(1.3f * ahead, 0.22f, 0.95f), 1f), (new(1.3f * ahead, 0.22f, -0.95f), 1f),
            (new(-0.6f * ahead, 0.22f, 1f), 0.7f), (new(-0.6f * ahead, 0.22f, -1f), 0.7f),
        ];
        Shape[] parts =
        [
            .. Enumerable.Range(0, 4).Select(i =>
                Box(0.53f, 0.14f, size.Z - 0.1f).At(i * 0.54f - 0.81f, DeckHeight - 0.07f, 0f).Wood(1.1f + 0.08f * (i % 2))),
            // The striped skirt under the deck is two parts, which fall either side of the rider when it breaks.
            .. Enumerable.Range(0, 2).Select(half => Many(4 + half, i => Stripe(i + 4 * half, size.Z))),
            .. rotors.Select(rotor => Duct(rotor.Size).At(rotor.Place)),
        ];

        var platform = site.Root.AddPart("Platform", Join(parts));
        platform.Layer = GameLayers.Floor;
        platform.Add(new Rigidbody { IsKinematic = true, Interpolate = false });
        platform.Add(new BoxCollider { Center = Vector3.Up * (DeckHeight - size.Y / 2f), Size = size })
            .ForSoftbodies(SoftbodyCategory.Ground);
        foreach (var (place, scale) in rotors)
            platform.AddPart("Rotor", Slab(0.66f * scale, 0.03f, 0.14f * scale).Around(2).Paint(Bone), place)
                .AddSpin(Vector3.Up, seconds: 0.23f);

        // It stops short of the deck, or the rider's own bullets would set it off as they lie there or leave.
        var works = platform.Child("Works");
        works.Layer = GameLayers.Volume;
        works.Add(
            new BoxCollider { Center = Vector3.Up * 0.15f, Size = new Vector3(size.X + 0.5f, 0.35f, 1f), IsTrigger = true });

        var stops = site.Root.Child("Stops");
        foreach (var stop in site.Piece.Stops.Prepend(Vector3.Zero))
            stops.Child("Stop", stop);
        platform.Add(new FlyingElevator
        {
            MoveSpeed = 1.1f,
            Ease = Ease.InOutSine,
            PositionHolder = stops.Transform,
            DestroyedPlatform = Wreckage.Of("Elevator", parts, outwards: WreckSpread, pop: WreckPop),
        });
    }

    private static Shape Stripe(int i, float depth) =>
        Slab(0.25f, 0.2f, depth).At(i * 0.25f - 1f, 0.24f, 0f).Paint(i % 2 == 0 ? Warning : Dark);

    private static Shape Duct(float scale) =>
        Torus(0.42f * scale, 0.09f * scale, sides: 12).Paint(Danger) + Ball(0.12f * scale, sides: 6).Paint(Dark);

    /// <summary>
    /// It runs from the start, unless the layout gives it a stop: that is the place of the button that starts it.
    /// </summary>
    private static void AirFan(PieceSite site)
    {
        var hub = Vector3.Up * HubHeight;
        // The drum is a cage of two hoops and bars, not a closed barrel: a fighter shredded in it is seen between the bars
        // from the side as well as through the mouth.
        var drum = Band(-0.35f) + Band(0.3f)
            + Many(12, i => Cylinder(0.045f, 0.5f, sides: 6).At(1.44f, 0.05f, 0f).Turn(0f, i * 30f + 15f, 0f)).Paint(Steel)
            + StripedRing(1.42f, 0.16f).Up(-0.38f) + Slab(2.7f, 0.06f, 0.12f).Up(0.42f).Around(3).Paint(Dark)
            + Cylinder(0.45f, 0.9f, sides: 10).Up(0.6f).Paint(Danger);
        site.Show(drum.AlongZ().At(hub) + Box(2.4f, 0.3f, 1.8f).At(0f, 0.12f, 0.2f).Paint(Dark)
            + Box(0.3f, 1.5f, 0.5f).Turn(0f, 0f, -16f).At(1.25f, 0.75f, 0.2f).MirrorX().Paint(Danger));
        site.Block(new Vector3(0f, 0f, 0.6f), new Vector3(3f, 3.1f, 0.6f), GameMaterialType.Metal);

        var blade = Ball(0.3f, 0.58f, 0.05f, sides: 8).Turn(0f, 35f, 0f).Up(0.68f);
        var rotor = Many(5, i => blade.Turn(0f, 0f, i * 72f)).Paint(0xE6ECF7).Metal() + Ball(0.3f, sides: 8).Paint(Danger);
        site.Root.AddPart("Rotor", rotor, hub - Vector3.Forward * 0.2f);

        var streaks =
            Many(12, i => Slab(0.035f, 0.035f, 0.55f).At(0.6f + 0.18f * (i % 4), 0f, -1.6f - i / 4).Turn(0f, 0f, i % 4 * 97f));
        var draught = site.Root.AddPart("Draught", streaks.Paint(Color.White.WithAlpha(0.6f)), hub, Materials.Flat);
        draught.Transform.LocalScale = Vector3.Zero;

        var blades = site with { Root = site.Root.Child("Blades", hub) };
        blades.Root.Transform.LocalEuler = new Vector3(-90f, 0f, 0f);
        blades.Root.Add(new Rigidbody { IsKinematic = true });
        blades.Volume(Vector3.Down * 0.3f, new Vector3(2.4f, 0.6f, 2.8f));

        var suction = site with { Root = site.Root.Child("Suction", hub) };
        suction.Volume(new Vector3(0f, -HubHeight, -DraughtLength / 2f), new Vector3(2.8f, 3.2f, DraughtLength));

        var button = site.Piece.Stops is [var place, ..] ? Button(site, place) : null;
        site.Root.Add(new Animator { Controller = FanMotion });
        site.Root.Add(new Fan
        {
            FanBlades = blades.Root.Add(
                new FanBlades { TextEffect = TextEffectKRAKK, TextEffectTarget = site.Mark("Word", 0f, 3.6f, -1f) }),
            SuctionSystem = suction.Root.Add<SuctionSystem>(),
            ExternalButton = button,
            UseSuction = true,
            SuctionForce = 3f,
            ActivateOnStart = button is null,
            Startup = button is null ? Fan.StartupStyle.Instant : Fan.StartupStyle.Animated,
        });
    }

    /// <summary>One hoop of a fan's drum, from <paramref name="front"/> along its axis.</summary>
    private static Shape Band(float front) =>
        Lathe(new Outline((1.3f, front), (1.5f, front), (1.5f, front + 0.15f), (1.3f, front + 0.15f), (1.3f, front)), 20)
            .Paint(Steel);

    /// <summary>A big red button on a mast, facing the way that the fan does.</summary>
    private static ExternalButton Button(PieceSite site, Vector3 offset)
    {
        var mount = site.Root.Child("Button", site.Root.Transform.LocalRotation.Inverted * offset);
        mount.Layer = GameLayers.Volume;
        mount.AddModel(Cylinder(0.09f, offset.Y, 0f, 6).At(0f, -offset.Y / 2f, 0.2f).Paint(Steel)
            + (Cylinder(0.7f, 0.3f).Paint(Dark) + StripedRing(0.66f, 0.1f, 12).Up(-0.12f)).AlongZ());
        mount.Add(new SphereCollider { Radius = 0.75f, IsTrigger = true });
        var cap = mount.AddPart("Cap", Ball(0.5f, 0.5f, 0.32f).Paint(Danger).Glossy().Glow(0.3f), Vector3.Back * 0.25f);
        return mount.Add(new ExternalButton { Button = cap.Transform });
    }

    private static void Coil(PieceSite site)
    {
        site.Show(Cone(1f, 0.35f, 0.8f).Up(0.17f).Paint(Dark) + StripedRing(0.95f, 0.11f).Up(0.1f));
        var winding = Tube(t =>
            Quaternion.Euler(0f, t * 2520f, 0f) * Vector3.Right * 0.42f + Vector3.Up * (0.5f + 1.6f * t), _ => 0.08f, 70, 5);
        var tower = site.Root.AddPart("Tower", Join(
            Cylinder(0.33f, 2.2f, sides: 10).Up(1.3f).Paint(0x454A78),
            winding.Paint(0xF09A52).Metal(),
            Torus(0.6f, 0.22f, sides: 16).Up(2.4f).Paint(0xC9D4EC).Metal(),
            Ball(0.38f, sides: 10).Up(2.85f).Paint(Sparks[1]).Glow()));
        tower.Add(new CapsuleCollider { Center = Vector3.Up * 1.5f, Radius = 0.6f, Height = 3.4f }).ForSoftbodies();
        tower.Add(new GameMaterial { Material = GameMaterialType.Metal });

        var arc = site.Root.Child("Arc");
        arc.AddEffect(
            new EffectStyle { Recipe = EffectRecipe.Electric, Size = 1.5f, Colors = Sparks }, position: Vector3.Forward * 0.6f);
        site.Root.Add(new DeathCoil
        {
            ElectrecutionTime = 2f,
            TextEffectYOffset = 1.6f,
            HitEffect = arc.Transform,
            PassiveEffect = site.Root.AddEffect(
                new EffectStyle { Recipe = EffectRecipe.Electric, Amount = 0.5f, Colors = Sparks },
                    position: Vector3.Up * 2.85f).Transform,
            StickMaterial = Sticky,
            NonStickMaterial = Slippery,
            SmokedEffectData = Smoked,
        });
    }

    /// <summary>A sprung pad that tosses up and towards its own front.</summary>
    private static void Booster(PieceSite site)
    {
        var chevron = Extrude(
            0.02f, new Outline((0f, 0.3f), (0.6f, -0.15f), (0.6f, -0.42f), (0f, 0f), (-0.6f, -0.42f), (-0.6f, -0.15f)), 0f);
        site.Show(Cylinder(1.3f, 0.2f).Up(0.04f).Paint(0x3F6FD8) + Torus(1.25f, 0.12f).Up(0.12f).Paint(Warning)
            + chevron.Turn(-90f, 0f, 0f).Up(0.15f).Row(3, 0f, 0f, 0.55f).Paint(Sparks[1]).Glow());
        var pad = site.Root.Child("Pad");
        pad.Transform.LocalEuler = new Vector3(-65f, 180f, 0f);
        var contact = site.Volume(Vector3.Zero, new Vector3(2f, 0.3f, 2f));
        pad.Add(new SoftbodyForceBooster { Force = 55f, SolverColliders = [contact] });
    }

    /// <summary>
    /// Its size gives the three radii. Only the ribs behind the duel are shown, so that none crosses a camera.
    /// </summary>
    private static void Dome(PieceSite site)
    {
        var radii = site.Piece.Size ?? new Vector3(13f, 8f, 6.5f);
        var form = new Ellipsoid(radii.X, radii.Y, radii.Z);
        var ribs = Many(9, i => Rib(t => At(t * 0.5f, i / 8f))) + Many(3, i => Rib(t => At(0.5f - 0.13f * i, t)));
        site.Show(ribs.Paint(Sparks[1]).Glow()).CastsShadows = false;
        site.Root.Add(new EllipsoidDome { Data = form, SurfaceStopPrefab = new Template("Dome Stop", DomeStop) });
        site.Root.Child("Anchors").AddScenery(
            Many(9, i => (Cone(0.4f, 0.5f, 0.25f, sides: 8).Up(0.2f).Paint(Dark)
                + Ball(0.2f, sides: 6).Up(0.55f).Paint(Sparks[1]).Glow()).At(At(0.5f, i / 8f))));

        Vector3 At(float down, float round) => form.CalculateEllipsoidPoint(Vector3.Zero, down * MathF.PI, round * MathF.PI);

        static Shape Rib(Func<float, Vector3> path) => Tube(path, _ => 0.045f, steps: 18, sides: 4);
    }

    private static void DomeStop(SceneObject root)
    {
        // On the fighters' layer, so that bullets fly through it.
        root.Layer = GameLayers.Softbody;
        root.Add(new Rigidbody { IsKinematic = true });
        root.Child("Plate").Add(new BoxCollider { Center = Vector3.Back, Size = new Vector3(5f, 5f, 2f) }).ForSoftbodies();
        root.Add(new DomeSurfaceStop
        {
            ExplosionData =
                new ExplosionInspectorData { Radius = 3f, Force = 42f, UpwardsModifier = 0.5f, CanSetSoftbodyFree = true },
            Damage = (6, 10),
            StickyMaterial = Sticky,
            NonStickMaterial = Slippery,
            SmokedEffectData = Smoked,
        });
    }
}
