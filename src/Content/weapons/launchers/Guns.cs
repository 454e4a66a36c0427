namespace Quorvix.Pelmora.Content;

/// <summary>Makes launchers, show pieces, icons and collection entries from content/weapons/guns.json.</summary>
public static class Guns
{
    /// <summary>The one <see cref="GeneralProjectileData"/> that the aim line and every bullet share.</summary>
    public const string FlightAddress = "Weapons/General Projectile Data";

    private static readonly Lazy<OrderedDictionary<Weapon, GunStyle>> styles =
        new(() => ContentJson.ReadTable<Weapon, GunStyle>("weapons/guns.json"));

    // Both duellists' and the hub's; the rest go when no launcher or show piece holds them.
    private static readonly RecentCache<Weapon, Shape> models = new(kept: 4, gun => new GunModel(styles.Value[gun]).Build());
    private static readonly PictureFraming IconFraming = new() { Yaw = 66, Pitch = 14, Roll = -22, Margin = 0.04f };

    public static void Register(ContentCatalog catalog)
    {
        var guns = EnumKeys.All<Weapon>();
        catalog.Add(FlightAddress, () => ContentJson.Read<GeneralProjectileData>("weapons/flight.json"));
        catalog.Add(LauncherRecipe.StatsAddress, LauncherRecipe.CreateStats);
        catalog.Library<WeaponPrefabLibrary>()
            .AddTemplates(guns, (gun, root) => LauncherRecipe.Build(root, ModelOf(gun), catalog));
        catalog.Library<HubWeaponPrefabLibrary>().AddTemplates(guns, (gun, root) => root.AddShowPiece(ModelOf(gun)));
        catalog.Library<WeaponIconSpriteLibrary>().AddAll(guns, Icon);
        catalog.Library<WeaponDataLibrary>().Fill(library => library.Objects = [.. guns.Select(gun => Describe(gun, catalog))]);
    }

    /// <summary>In metres, pointing along +Z, with the grip at the origin.</summary>
    public static Shape ModelOf(Weapon gun) => models[gun];

    public static Sprite Icon(Weapon gun) => ModelPicture.Icon($"Guns/{gun}", () => ModelOf(gun).Mesh, IconFraming);

    private static WeaponData Describe(Weapon gun, ContentCatalog catalog) =>
        new() { Id = (ushort)gun, ObtainabilityData = CharacterCatalogue.SourceOfItem(catalog, owner => owner.DefaultWeapon == gun) };
}
