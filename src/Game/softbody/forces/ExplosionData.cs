namespace Quorvix.Pelmora.Softbody;

/// <summary>A push on every particle within a radius, fading towards its edge.</summary>
/// <param name="Origin">In world space.</param>
/// <param name="Force">On a particle at the origin, for one step.</param>
/// <param name="Direction">Zero for a blast away from the origin.</param>
/// <param name="UpwardsModifier">Tilts the push upward: 1 lifts a level push to 45 degrees, or lowers a blast's centre by
/// 1.</param>
/// <param name="ZModifier">A factor on the push across the arena's depth.</param>
public record struct ExplosionData(Vector3 Origin, float Radius, float Force, Vector4 Direction = default,
    float UpwardsModifier = 0f, bool CanSetSoftbodyFree = false, float? ZModifier = null)
{
    /// <summary>Keeps the characters of a duel near its plane.</summary>
    public const float GameplayZModifier = 0.1f;

    public const float DefaultZModifier = 1f;

    public void ApplyForceMultiplier(float multiplier) => Force *= multiplier;

    public void SetUpwardsModifier(float value) => UpwardsModifier = value;

    public override readonly string ToString() =>
        $"Origin\t{Origin}\nRadius\t{Radius}\nForce\t{Force}\nDirection\t{Direction}\n"
        + $"UpwardsModifier\t{UpwardsModifier}\nCanSetSoftbodyFree\t{CanSetSoftbodyFree}";
}
