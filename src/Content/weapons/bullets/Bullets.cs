/*
 * Registers what the game needs to know of bullets with the catalog's libraries. One lazily made
 * BulletTables serves the templates, data, rarities and evolutions, so that all of them see the
 * same linked entries. Evolved looks are registered like any other kind and find their base
 * through the tables.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Fills the libraries of bullet data, rarities, evolutions, perfect executions and templates.</summary>
public static class Bullets
{
    public static void Register(ContentCatalog catalog)
    {
        // Delays both the reading and the lookup of the flight data until something asks for the
        // tables.
        var tables = new Lazy<BulletTables>(() => new BulletTables(catalog.Get<GeneralProjectileData>(Guns.FlightAddress)));
        var templates = catalog.Library<AmmoPrefabAssetLibrary>();
        // The callback fetches a secondary's template from the library that is being filled, so it
        // must run only as a recipe is built.
        templates.AddTemplates(EnumKeys.All<Projectile>(), (kind, root) =>
            new BulletRecipe(kind, tables.Value, secondary => templates.Asset(secondary)).Build(root));
        catalog.Library<BulletMeshPrefabAssetLibrary>().AddTemplates(EnumKeys.All<Projectile>(), (kind, root) =>
        {
            root.AddModel(BulletModels.Of(kind));
            if (tables.Value.Looks.GetValueOrDefault(kind)?.Effects is { Aura: not ParticleEffectType.None and var aura })
            {
                root.Add(new EvolutionEffects { EvoEffects = [aura] });
                root.Add<EvolutionEffectsLayer>();
            }
        });
        catalog.Library<ProjectileDataAssetLibrary>().AddAll(EnumKeys.All<Projectile>(), kind => tables.Value[kind].Data);
        catalog.Library<ProjectileRarityLibrary>().Fill(library =>
        {
            // Two parallel arrays: both come from Entries in the same order, so one index means
            // the same kind in each.
            library.Projectiles = [.. tables.Value.Entries.Keys];
            library.Rarities = [.. tables.Value.Entries.Values.Select(entry => entry.Data.Rarity)];
        });
        catalog.Library<ProjectileEvolutionAssetLibrary>().Fill(library => library.Data = [.. tables.Value.Connections]);

        var perfect = BulletTables.ReadPerfectExecutions();
        catalog.Library<PerfectExecutionDataLibrary>().AddAll(perfect.Kinds, perfect.Of);
    }
}
