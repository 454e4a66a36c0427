namespace Quorvix.Pelmora.Damage;

/// <summary>One piece of a burst: an organ, a bone or a blob.</summary>
public interface IGoreEntity
{
    bool IsSimulated { get; }

    MaterialProcedure MaterialProcedure { get; }

    int ReplaceMaterialIndex { get; }

    GoreEntityType GoreEntityType { get; }

    void Destroy();

    void SetRenderLayer(int renderLayer);

    void SetMaterial(Material material, int index = 0);

    void SetDestroyCallback(Action<IGoreEntity>? callback);

    void SetVisibility(bool visibility);

    void Explosion(ExplosionData explosionData);

    void SetMatCapsAndGroundColor();
}
