using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>Winged things that hover in the line of fire until they are shot down.</summary>
public static class FlyingPieces
{
    private const float FlapSeconds = 0.36f;
    private const float MiddleFlap = 12f;
    private const float FlapSwing = 32f;
    private const float Drooped = -65f;

    private static readonly AnimatorController Flapping = new AnimatorController()
        .State(new AnimationClip("Flap", FlapSeconds, loop: true)
            .Turn("", time => Vector3.Forward * (MiddleFlap + FlapSwing * MathF.Sin(MathF.Tau * time / FlapSeconds))))
        .State(new AnimationClip("Droop", 0.1f).Turn("", _ => Vector3.Forward * Drooped))
        .Link("Flap", "Droop", 0.2f, When.True(FlyingObstacle.StopParameter));

    private static readonly Shape Wing = Many(4, i => Ball(0.52f - 0.08f * i, 0.13f, 0.07f, sides: 7)
        .At(0.46f - 0.07f * i, 0f, 0f).Turn(0f, 0f, 26f - 19f * i).Paint(0xFFFFFF).Shade(1f - 0.03f * i)).Glow(0.3f);

    /// <summary>All that a wing sweeps as it flaps or droops, in its shoulder's space.</summary>
    private static readonly Lazy<Bounds> WingSweep = new(() =>
    {
        Bounds wing = Wing.Bounds, swept = new(Vector3.Zero, Vector3.Zero);
        for (float angle = Drooped; angle <= MiddleFlap + FlapSwing; angle += 5f)
        {
            for (int corner = 0; corner < 8; corner++)
                swept = swept.Including(Quaternion.Euler(Vector3.Forward * angle) * wing.Corner(corner));
        }

        return swept;
    });

    public static void AddTo(PieceKit kit) => kit.Hovering("HoverBox", () => Join(YardModels.Crate()));

    public static void Hovering(
        this PieceKit kit, string kind, Func<Shape> model, GameMaterialType sound = GameMaterialType.Wood)
    {
        var made = new Lazy<Shape>(model);
        kit.Add(kind, site => Add(site, made.Value, sound));
    }

    /// <summary>Makes the piece's root a flying obstacle, with the model centred on it.</summary>
    public static void Add(PieceSite site, Shape model, GameMaterialType sound)
    {
        var (root, size) = (site.Root, model.Bounds.Size);
        root.AddModel(model.Centered(), Materials.Level);
        root.Add(new Rigidbody { Mass = 2f, UseGravity = false });
        root.Add(new BoxCollider { Size = size }).ForSoftbodies();
        root.Add(new PropAudio { Material = sound });
        root.Add<PropVelocityTrigger>();
        root.Add(new FlyingObstacle
        {
            StopForceRequired = 3f,
            Hover = new(Frequency: 2f, Amplitude: 0.25f, TimeOffset: site.Piece.X),
            RotationZ = new(Frequency: 1.5f, Amplitude: 8f, TimeOffset: site.Piece.X),
            WingAnimators = [AddWing(1f), AddWing(-1f)],
        });

        Animator AddWing(float side)
        {
            var shoulder = root.Child("Shoulder", new Vector3(side * size.X / 2f, size.Y * 0.2f, 0f));
            shoulder.Transform.LocalEuler = new Vector3(0f, 90f - side * 115f, 0f);

            // A wing has no collider, which would change how the piece flies and what it stops: only the cameras keep
            // clear of it, so that none looks from inside it.
            shoulder.Add(new CameraCollider { Center = WingSweep.Value.Center, Size = WingSweep.Value.Size });
            return shoulder.AddPart("Wing", Wing).Add(new Animator { Controller = Flapping });
        }
    }
}
