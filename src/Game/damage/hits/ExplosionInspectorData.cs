namespace Quorvix.Pelmora.Damage;

/// <summary>An explosion as a designer describes it, without a place.</summary>
public record struct ExplosionInspectorData
{
    public float Radius { get; set; }

    /// <summary>Whether each explosion draws its force from <see cref="ForceRange"/>.</summary>
    public bool UseForceRange { get; set; }

    public float Force { get; set; }

    /// <summary>The least and the greatest force.</summary>
    public Vector2 ForceRange { get; set; }

    public float UpwardsModifier { get; set; }

    public bool CanSetSoftbodyFree { get; set; }

    public Vector3 Offset { get; set; }

    public readonly float GetForce() => UseForceRange ? Chance.Range(ForceRange.X, ForceRange.Y) : Force;

    public readonly void Deconstruct(
        out float radius, out float force, out float upwardsModifier, out bool canSetSoftbodyFree, out Vector3 offset) =>
        (radius, force, upwardsModifier, canSetSoftbodyFree, offset) = (Radius, GetForce(), UpwardsModifier, CanSetSoftbodyFree, Offset);

    public readonly ExplosionData CreateExplosionData(Vector3 origin, Vector3 direction = default) =>
        new(origin + Offset, Radius, GetForce(), new Vector4(direction, 0f), UpwardsModifier, CanSetSoftbodyFree);
}
