namespace Quorvix.Pelmora.Softbody;

/// <summary>The particle that a cast found.</summary>
/// <param name="Point">The particle's position in the world.</param>
/// <param name="SqrDistance">From the line for a ray, from the origin for a sphere.</param>
public readonly record struct SoftbodyRaycastHit(
    int ParticleIndex, Vector3 Origin, Vector3 Point, float SqrDistance, Vector3 SolverPosition)
{
    public static SoftbodyRaycastHit Invalid => new() { ParticleIndex = -1 };

    public bool IsValid => ParticleIndex >= 0;

    public float Distance => MathF.Sqrt(SqrDistance);

    public override string ToString() =>
        $"Particle Index\t{ParticleIndex}\nOrigin\t{Origin}\nPoint\t{Point}\nSqr Distance{SqrDistance}";
}
