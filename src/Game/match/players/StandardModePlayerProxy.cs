namespace Quorvix.Pelmora.Match;

/// <summary>What a shooter may ask about both players.</summary>
public sealed class StandardModePlayerProxy(IReadOnlyList<IStandardModePlayer> players)
{
    public const float SlowLegendarySpeedMult = 0.7f;
    public const float SlowLegendaryDistance = 15f;

    /// <summary>At close range a bullet with a secondary action flies slower, to leave time for the tap.</summary>
    public float GetProjectileSpeedMultiplier(ProjectileBase projectile)
    {
        Vector3 gap = players[0].SceneObject.Transform.Position - players[1].SceneObject.Transform.Position;
        return projectile.Data.SecondaryAttack && gap.XZ.Length() < SlowLegendaryDistance ? SlowLegendarySpeedMult : 1f;
    }
}
