namespace Quorvix.Pelmora.Softbody;

/// <summary>The jelly of each character, and the burnt jelly that its gore can be made of instead.</summary>
public sealed class SoftbodyMaterialLibrary : EnumToMaterialAssetLibrary<Character>
{
    private AssetReferenceManager<Material>? burntMaterialManager;

    public AssetReference BurntMaterialReference { get; set; } = null!;

    public AssetReferenceManager<Material> GetBurntMaterialManager() => burntMaterialManager ??= new(BurntMaterialReference);

    public Task<Material?> LoadBurntMaterialAsync() => GetBurntMaterialManager().LoadAssetAsync();

    public void ReleaseBurntMaterial() => GetBurntMaterialManager().TryReleaseAsset(Assets.ReleaseDelay);
}
