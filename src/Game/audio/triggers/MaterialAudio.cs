/*
 * Loads the sounds of its material on creation and releases them on destruction, both skipped for
 * None. Impacts pass through one cooldown, which subclasses share by calling TryStartCooldown
 * before they play. A subclass that overrides OnCreate or OnDestroy must call the base method, or
 * the loading or releasing is lost.
 */
namespace Quorvix.Pelmora.Audio;

/// <summary>Base of what sounds of its own material: keeps the material's clips loaded, and spaces out its impacts.</summary>
public abstract class MaterialAudio : Component, IGameMaterial
{
    /// <summary>
    /// Minus infinity lets the first impact through, even at time zero.
    /// </summary>
    private float impactCooldownTime = float.NegativeInfinity;

    public GameMaterialType Material { get; set; }
    public float SecondsImpactCooldown { get; set; } = 0.25f;

    public GameMaterialType GameMaterial => Material;
    public bool OnImpactCooldown => Time.Elapsed <= impactCooldownTime;

    public void OnImpactVelocity(PropVelocityData propVelocityData)
    {
        if (TryStartCooldown())
            GameAudio.PlayMaterialHit(Material, Transform.Position, propVelocityData);
    }

    /// <summary>
    /// Starts the cooldown as it tests it, so it belongs last among a caller's conditions. With
    /// 0.25 s, an impact at 10 s blocks others up to and including 10.25 s.
    /// </summary>
    protected bool TryStartCooldown()
    {
        if (OnImpactCooldown)
            return false;
        impactCooldownTime = Time.Elapsed + SecondsImpactCooldown;
        return true;
    }

    protected override void OnCreate()
    {
        if (Material != GameMaterialType.None)
            AudioAssetManager.LoadGameMaterialSounds(Material).Forget();
    }

    protected override void OnDestroy()
    {
        if (Material != GameMaterialType.None)
            AudioAssetManager.ReleaseGameMaterialSounds(Material);
    }
}
