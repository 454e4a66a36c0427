/*
 * Holds what soft and hard pieces share: the settings the builder reads, a health that stays at
 * zero and a callback that runs when the object is destroyed. Subclasses supply the physics and
 * the looks.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A piece is a damage receiver so that later hits push it about; nothing hurts it.</summary>
public abstract class GoreEntityBase : Component, IGoreEntity, IDamageReceiver
{
    private readonly GoreHealth health = new();
    private Action<IGoreEntity>? onDestroyCallback;

    /// <summary>
    /// Both accessors are empty, so a handler is dropped on subscription and is not called.
    /// </summary>
    public event Action<float, int>? OnDamageTaken
    {
        add { }
        remove { }
    }

    public GoreEntityType GoreEntityType { get; set; }

    public MaterialProcedure MaterialProcedure { get; set; }

    public int ReplaceMaterialIndex { get; set; }

    public int Id { get; set; }

    public abstract bool IsSimulated { get; }

    public abstract void Explosion(ExplosionData explosionData);

    public abstract void SetVisibility(bool visibility);

    public abstract void SetMaterial(Material material, int index = 0);

    public abstract void SetMatCapsAndGroundColor();

    public abstract void SetRenderLayer(int renderLayer);

    public void Destroy() => SceneObject.Destroy();

    public void SetDestroyCallback(Action<IGoreEntity>? callback) => onDestroyCallback = callback;

    public IHealth GetHealth() => health;

    /// <summary>
    /// The amount ends in a health whose AddHealth does nothing, so the piece survives a hit of any
    /// size.
    /// </summary>
    public void SendDamage(float damage, int particleIndex, Color damageColor) => health.AddHealth(-damage);

    /// <summary>
    /// Tells the owner on destruction, so that a list of living pieces can drop this one.
    /// </summary>
    protected override void OnDestroy() => onDestroyCallback?.Invoke(this);
}
