namespace Quorvix.Pelmora.Level;

/// <summary>Hovers in the arena until a hit lures it, then flies to that character and rides on it.</summary>
public sealed class MosquitoSwarm : Component, IMosquitoAttractable
{
    private IMosquitoAttractor? attractor;
    private bool attached;

    public float MaxSpeed { get; set; }
    public int Damage { get; set; }

    public Vector3 Position => Transform.Position;

    public bool CanAttractTo(IMosquitoAttractor candidate) => attractor is null;

    public void AttractTo(IMosquitoAttractor host) => (attractor, attached) = (host, false);

    protected override void OnEnable() => AttractorLocator.Service.AddAttractable(this);

    protected override void OnDisable() => AttractorLocator.Service.RemoveAttractable(this);

    protected override void OnFrame()
    {
        if (attractor.IfAlive()?.AttractionPoint is not { } point)
            return;

        float step = MaxSpeed * Time.Delta;
        attached |= Vector3.Distance(Position, point) <= step;
        Transform.Position = attached ? point : Position + (point - Position).Normalized * step;
    }
}
