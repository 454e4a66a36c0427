namespace Quorvix.Engine.Cameras;

/// <summary>
/// The run's shot sources, target groups, camera colliders and running impulses, and where cameras take their input from.
/// </summary>
public sealed class CameraSystem : HostSystem
{
    /// <summary>The pointer's travel to the right in this frame, in logical pixels.</summary>
    public const string MouseX = "Mouse X";

    /// <summary>The seconds of this frame for which a key to the right was held, less those of a key to the left.</summary>
    public const string Sideways = "Sideways";

    private readonly List<Impulse> impulses = [];

    public static CameraSystem Current => Host.System<CameraSystem>();

    /// <summary>Answers an axis by name for the cameras that the player turns. A game sets it to filter <see cref="RawAxis"/>.</summary>
    public Func<string, float> AxisProvider { get; set; } = RawAxis;

    /// <summary>Whether shakes keep their speed when the game is slowed.</summary>
    public bool UnscaledImpulses { get; set; }

    internal List<ShotSource> Sources { get; } = [];
    internal List<TargetGroup> Groups { get; } = [];

    internal List<CameraCollider> Colliders { get; } = [];

    public static float RawAxis(string name) => name switch
    {
        MouseX => Input.Touch?.Delta.X ?? 0f,
        Sideways => (Held(Key.D, Key.Right) - Held(Key.A, Key.Left)) * Time.UnscaledDelta,
        _ => 0f,
    };

    public override void OnLateFrame()
    {
        for (int i = impulses.Count - 1; i >= 0; i--)
        {
            impulses[i] = impulses[i] with { Age = impulses[i].Age + (UnscaledImpulses ? Time.UnscaledDelta : Time.Delta) };
            if (impulses[i].IsOver)
                impulses.RemoveAt(i);
        }
    }

    internal void Add(Impulse impulse) => impulses.Add(impulse);

    internal void UpdateGroups()
    {
        foreach (TargetGroup group in Groups)
            group.Update();
    }

    internal Vector3 ShakeAt(Vector3 listener)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Impulse impulse in impulses)
            sum += impulse.ShakeAt(listener);
        return sum;
    }

    private static float Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1f : 0f;
}
