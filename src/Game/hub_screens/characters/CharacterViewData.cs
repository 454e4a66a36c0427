namespace Quorvix.Pelmora.HubScreens;

/// <summary>The catalogues that the <see cref="CharacterView"/> shows, and the order of its item grids.</summary>
public sealed class CharacterViewData : ViewData
{
    public required CharacterDataLibrary CharacterDataLibrary { get; init; }
    public required AccessoryDataLibrary AccessoryDataLibrary { get; init; }
    public required CharacterGroupLibrary GroupLibrary { get; init; }
    public required WeaponDataLibrary WeaponDataLibrary { get; init; }
    public required CharacterItemSortingAsset<Accessory> AccessorySortingAsset { get; init; }
    public required CharacterItemSortingAsset<Weapon> WeaponSortingAsset { get; init; }
}
