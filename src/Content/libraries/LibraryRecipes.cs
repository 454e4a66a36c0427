namespace Quorvix.Pelmora.Content;

/// <summary>Declares libraries and their entries where their content is made; see docs/assets.md.</summary>
public static class LibraryRecipes
{
    /// <summary>The recipe of a library. The first call lists the library for the library service.</summary>
    public static ILibraryRecipe<TLibrary> Library<TLibrary>(this ContentCatalog catalog)
        where TLibrary : DataAsset, new()
    {
        if (!catalog.Contains(AssetLibraryService.Label))
        {
            catalog.Add(AssetLibraryService.Label, () => new DeclaredLibraries());
        }

        var declared = catalog.Get<DeclaredLibraries>(AssetLibraryService.Label);
        if (declared.Recipes.GetValueOrDefault(typeof(TLibrary)) is not LibraryRecipe<TLibrary> recipe)
        {
            recipe = new LibraryRecipe<TLibrary>(catalog);
            declared.Recipes.Add(typeof(TLibrary), recipe);
            declared.Libraries.Add(recipe.Build);
            catalog.Add(recipe.Name, recipe.Build);
        }

        return recipe;
    }

    extension<TKey, TAsset>(ILibraryRecipe<AddressableAssetLibrary<TKey, TAsset>> library)
        where TKey : notnull
        where TAsset : class
    {
        public string AddressOf(TKey key) => $"{library.Name}/{key}";

        /// <summary>An entry whose asset is made when it is first loaded.</summary>
        public void Add(TKey key, Func<TAsset> recipe) =>
            library.Link(key, library.Catalog.Add(library.AddressOf(key), recipe).Address);

        public void AddAll(IEnumerable<TKey> keys, Func<TKey, TAsset> recipe)
        {
            foreach (var key in keys)
            {
                library.Add(key, () => recipe(key));
            }
        }

        /// <summary>An entry for an asset that has an address of its own.</summary>
        public void Link(TKey key, string address) => library.Fill(built => built.Add(key, new AssetReference(address)));

        /// <summary>An entry's asset, at once and uncounted: for recipes that refer to it.</summary>
        public TAsset Asset(TKey key) => library.Catalog.Get<TAsset>(library.AddressOf(key));
    }

    extension<TKey>(ILibraryRecipe<AddressableAssetLibrary<TKey, Template>> library)
        where TKey : notnull
    {
        /// <summary>A template whose root is named after the key.</summary>
        public void AddTemplate(TKey key, Action<SceneObject> fill) => library.Add(key, () => new Template($"{key}", fill));

        public void AddTemplates(IEnumerable<TKey> keys, Action<TKey, SceneObject> fill) =>
            library.AddAll(keys, key => new Template($"{key}", root => fill(key, root)));

        /// <summary>Templates whose recipes need work that can be done ahead on another thread.</summary>
        public void AddTemplates(IEnumerable<TKey> keys, Action<TKey, SceneObject> fill, Action<TKey> groundwork) =>
            library.AddAll(keys, key => new Template($"{key}", root => fill(key, root)) { Groundwork = () => groundwork(key) });
    }

    private sealed class DeclaredLibraries : AssetLibraries
    {
        public Dictionary<Type, object> Recipes { get; } = [];
    }
}
