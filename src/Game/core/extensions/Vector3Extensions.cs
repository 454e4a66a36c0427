namespace Quorvix.Pelmora.Core;

/// <summary>Vectors on the ground plane and in groups.</summary>
public static class Vector3Extensions
{
    public static Vector3 Flat(this Vector3 source) => source.WithY(0f);

    public static Vector3 Avarage(this IReadOnlyCollection<Vector3> vectors) =>
        vectors.Count == 0 ? Vector3.Zero : vectors.Aggregate(Vector3.Add) / vectors.Count;
}
