namespace Quorvix.Pelmora.HubScreens;

/// <summary>Swaps the gun in the hub character's hand.</summary>
public sealed class HubWeaponController(Avatar avatar)
{
    public Avatar Avatar => avatar;
    public WeaponController WeaponController => avatar.WeaponController;

    public async Task CreateAndEquip(Weapon weapon)
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<WeaponPrefabLibrary>();
        await library.ReadAsync(weapon, Equip);
    }

    private bool Equip(Template template)
    {
        // The character may have been replaced while the gun was loading.
        if (avatar.IsDestroyed)
            return false;
        var gun = template.Instantiate<WeaponBase>();
        WeaponController.Weapon.IfAlive()?.SceneObject.Destroy();
        WeaponController.AttachWeapon(gun);
        if (avatar.Require<SoftbodyVisuals>().RenderLayer is not SoftbodyEntityBuilder.KeepLayers and int layer)
            gun.Find<ItemVisuals>()?.SetLayer(layer);
        return true;
    }
}
