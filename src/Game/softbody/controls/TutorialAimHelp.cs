namespace Quorvix.Pelmora.Softbody;

/// <summary>The tutorial's guide in front of the player. It turns green while the aim is as steep as it is.</summary>
public sealed class TutorialAimHelp : Component, IBeadRow
{
    private static readonly ShaderProperty EmissionColor = new("_EmissionColor");

    private Func<Quaternion>? getAimRot;

    public float MaxAngleDiff { get; set; }

    public float Distance { get; set; }

    /// <summary>The half width of the guide's rings, in metres, for the signs that keep off them.</summary>
    public float RingRadius { get; set; }

    /// <summary>How far out the rings go, in metres.</summary>
    public float Reach { get; set; }

    /// <summary>Whether the aim is as steep as the guide, which shows green. False once the guide has stopped.</summary>
    public bool IsLinedUp { get; private set; }

    /// <summary>The path of the rings while the guide shows.</summary>
    public (Vector3 From, Vector3 To, float Radius)? Row =>
        getAimRot is null ? null : (Transform.Position, Transform.Position + (Transform.Forward * Reach), RingRadius);

    private ParticleSystem ParticleSystem => field ??= Require<ParticleSystem>();

    private Renderer ParticleRenderer => field ??= Require<Renderer>();

    public void SyncWithAim(Transform target, Func<Quaternion> getAimRot)
    {
        this.getAimRot = getAimRot;
        Transform.Position = target.Position + target.Forward * Distance + Vector3.Up * Transform.Position.Y;
        Transform.Euler = Transform.Euler.WithY(target.Euler.Y);
        ParticleSystem.Play();
        BeadRows.Shown.Add(this);
    }

    public void Stop()
    {
        getAimRot = null;
        IsLinedUp = false;
        ParticleSystem.Stop();
        BeadRows.Shown.Remove(this);
    }

    protected override void OnStart()
    {
        if (getAimRot is null)
            ParticleSystem.Stop();
    }

    protected override void OnDisable() => BeadRows.Shown.Remove(this);

    protected override void OnEnable()
    {
        if (getAimRot is not null)
            BeadRows.Shown.Add(this);
    }

    protected override void OnDestroy() => BeadRows.Shown.Remove(this);

    protected override void OnPhysicsStep()
    {
        if (getAimRot is null)
            return;

        float wanted = Vector3.Angle(Vector3.Up, Transform.Forward);
        float aimed = Vector3.Angle(Vector3.Up, getAimRot() * Vector3.Forward);
        IsLinedUp = MathF.Abs(wanted - aimed) < MaxAngleDiff;
        ParticleRenderer.OwnMaterial.SetColor(EmissionColor, IsLinedUp ? Color.Green : Color.White);
    }
}
