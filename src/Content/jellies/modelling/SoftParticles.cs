namespace Quorvix.Pelmora.Content;

/// <summary>The particles that fill a shape, each with the part that it lies in.</summary>
public sealed record SoftParticles(Vector3[] Positions, float[] Radii, SoftPart[] Parts)
{
    public IEnumerable<int> All => Enumerable.Range(0, Positions.Length);

    public IEnumerable<int> In(ParticleGroupType zone) => All.Where(i => Parts[i].Zone == zone);

    public int Nearest(Vector3 point, IEnumerable<int>? among = null) =>
        (among ?? All).MinBy(i => Vector3.DistanceSquared(Positions[i], point));
}
