namespace Quorvix.Pelmora.Damage;

/// <summary>A winged thing that hovers on the line between the two characters, until something hits it hard enough.</summary>
public sealed class FlyingObstacle : ForceSensitiveProp
{
    public const string StopParameter = "Stop";

    /// <summary>Characters nearer than this along the arena give no useful line.</summary>
    private const float MinUnitDistance = 1f;

    private bool didStop;
    private float restHeight;
    private float? targetZ;

    public event Action? OnStopFlying;

    /// <summary>The one beside the component unless set.</summary>
    public Rigidbody Rigidbody { get => field ??= Require<Rigidbody>(); set; }

    public bool StopWithForce { get; set; } = true;

    public float StopForceRequired { get; set; }

    /// <summary>In metres.</summary>
    public Sway Hover { get; set; } = new(Frequency: 3f, Amplitude: 0.1f);

    /// <summary>In degrees, like the other two.</summary>
    public Sway RotationX { get; set; } = new(Frequency: 2f, Amplitude: 2f);

    public Sway RotationY { get; set; }

    public Sway RotationZ { get; set; } = new(Frequency: 1.5f, Amplitude: 10f);

    /// <summary>The speed for each metre that it is off its height.</summary>
    public float HoverForce { get; set; } = 10f;

    /// <summary>How far off the characters' line it may drift.</summary>
    public float ZDifferenceStartMove { get; set; } = 0.01f;

    public float ZAdjustmentForce { get; set; } = 4f;

    public IReadOnlyList<Animator> WingAnimators { get; set; } = [];

    protected override float ForceThreshold => StopForceRequired;

    public void HandleForce(Vector3 force, bool piercing)
    {
        if (IsInitialized && !didStop && StopWithForce && (piercing || IsStrongEnough(force)))
            StopFlying();
    }

    public void StartZAdjustment(float newZ) => targetZ = newZ;

    protected override void Feel(Vector3 force) => HandleForce(force, piercing: false);

    protected override void OnStart() => StartRoutine(TakeOff());

    protected override void OnPhysicsStep()
    {
        FeelGatheredForces(Rigidbody);
        if (didStop || !IsInitialized)
            return;

        var position = Rigidbody.Position;
        CheckPlane(position);
        var climb = HoverForce * (restHeight + Hover.Now - position.Y);
        Rigidbody.Velocity = new Vector3(0f, climb, ZAdjustmentForce * (targetZ - position.Z) ?? 0f);
        Rigidbody.Rotation = Quaternion.Euler(new Vector3(RotationX.Now, RotationY.Now, RotationZ.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnStopFlying = null;
    }

    private IEnumerator TakeOff()
    {
        yield return Yielders.Seconds(SecondsActivationDelay);
        Rigidbody.UseGravity = false;
        restHeight = Rigidbody.Position.Y;
        IsInitialized = true;
    }

    private void CheckPlane(Vector3 position)
    {
        if (ActorLocator.Service.Units is not [var first, var second, ..])
            return;

        if (targetZ is { } z && MathF.Abs(z - position.Z) < ZDifferenceStartMove)
        {
            targetZ = null;
            return;
        }

        if (first.Target.IfAlive()?.Position is not { } a || second.Target.IfAlive()?.Position is not { } b)
            return;

        if (MathF.Abs(b.X - a.X) < MinUnitDistance)
            return;

        var wanted = a.Z + (b.Z - a.Z) * (position.X - a.X) / (b.X - a.X);
        if (MathF.Abs(wanted - position.Z) > ZDifferenceStartMove)
            targetZ = wanted;
    }

    private void StopFlying()
    {
        didStop = true;
        OnStopFlying?.Invoke();
        Rigidbody.UseGravity = true;
        Rigidbody.Frozen = FrozenAxes.None;
        Enabled = false;
        foreach (var wing in WingAnimators)
            wing.SetBool(StopParameter, true);
        DestroyComponent();
    }

    /// <summary>A sine of game time; the frequency is in radians a second.</summary>
    public readonly record struct Sway(float Frequency, float Amplitude, float TimeOffset = 0f)
    {
        public float Now => Amplitude * MathF.Sin((Time.Elapsed + TimeOffset) * Frequency);
    }
}
