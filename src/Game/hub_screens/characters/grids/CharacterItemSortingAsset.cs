namespace Quorvix.Pelmora.HubScreens;

/// <summary>The order of an item grid among items that are equally available.</summary>
public abstract class CharacterItemSortingAsset<T> : DataAsset
    where T : struct, Enum
{
    public List<T> ItemOrder { get; init; } = [];

    /// <summary>Appends whatever is not listed, but for None, which stands only where it was put.</summary>
    public void AddMissingItems() =>
        ItemOrder.AddRange([.. Enum.GetValues<T>().Where(item => Enum.GetName(item) != "None").Except(ItemOrder)]);
}

/// <summary>The order of the hats.</summary>
public sealed class CharacterAccessorySorting : CharacterItemSortingAsset<Accessory>;

/// <summary>The order of the guns.</summary>
public sealed class CharacterWeaponSorting : CharacterItemSortingAsset<Weapon>;
