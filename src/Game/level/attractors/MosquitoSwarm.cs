namespace Quorvix.Pelmora.Level;

/// <summary>Hovers in the arena until a hit lures it, then flies to that character and rides on it.</summary>
public sealed class MosquitoSwarm : Component, IMosquitoAttractable
{
    /// <summary>How far the character may have moved from where the flight is headed before it turns towards it.</summary>
    private const float RetargetDistance = 0.5f;

    private IMosquitoAttractor? attractor;
    private SpeedTween? move;
    private bool attached;

    public float MaxSpeed { get; set; }
    public int Damage { get; set; }

    public Vector3 Position => Transform.Position;

    public bool CanAttractTo(IMosquitoAttractor candidate) => attractor is null;

    public void AttractTo(IMosquitoAttractor host)
    {
        (attractor, attached) = (host, false);
        move?.Kill();
        Vector3 headedFor = host.AttractionPoint;
        move = Transform.TweenPositionAtSpeed(headedFor, MaxSpeed)
            .WithEase(Ease.Linear)
            .LinkTo(SceneObject)
            .OnUpdate(() =>
            {
                if (attractor.IfAlive()?.AttractionPoint is { } point && Vector3.Distance(Position, point) > RetargetDistance
                    && point != headedFor)
                    move!.Retarget(headedFor = point);
            })
            .OnComplete(() => attached = true);
    }

    protected override void OnEnable() => AttractorLocator.Service.AddAttractable(this);

    protected override void OnDisable() => AttractorLocator.Service.RemoveAttractable(this);

    protected override void OnFrame()
    {
        if (attached && attractor.IfAlive()?.AttractionPoint is { } point)
            Transform.Position = point;
    }
}
