/*
 * Gathers settings through chained calls, then BuildAsync turns the list of kinds into instances.
 * It counts the pieces of each kind, CreateAsync finds one template per kind, and Create
 * instantiates and dresses them into one shared list. Position and rotation are functions called
 * anew for each piece, which is what scatters a burst.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Spawns the pieces of one burst.</summary>
public sealed class GoreEntityBuilder
{
    private Transform? parent;
    private IReadOnlyList<GoreEntityType> goreEntityTypes = [];
    private IReadOnlyDictionary<GoreEntityType, Template>? prefabs;
    private Func<Vector3> position = () => Vector3.Zero;
    private Func<Quaternion> rotation = () => Quaternion.Identity;
    private Material? material;
    private Action<IGoreEntity>? onDestroyCallback;
    private int renderLayer;

    public GoreEntityBuilder WithParent(Transform value) => With(ref parent, value);

    public GoreEntityBuilder WithData(GoreData data) => WithEntityTypes(data.GetGoreEntityTypes());

    /// <summary>One entry for each piece.</summary>
    public GoreEntityBuilder WithEntityTypes(IReadOnlyList<GoreEntityType> value) => With(ref goreEntityTypes, value);

    /// <summary>The templates that are loaded already. Others are taken from the library.</summary>
    public GoreEntityBuilder WithPrefabs(IReadOnlyDictionary<GoreEntityType, Template> value) => With(ref prefabs, value);

    public GoreEntityBuilder WithPosition(Func<Vector3> value) => With(ref position, value);

    public GoreEntityBuilder WithRotation(Func<Quaternion> value) => With(ref rotation, value);

    public GoreEntityBuilder WithMaterial(Material? value) => With(ref material, value);

    public GoreEntityBuilder WithRenderLayer(int value) => With(ref renderLayer, value);

    public GoreEntityBuilder WithDestroyCallback(Action<IGoreEntity> value) => With(ref onDestroyCallback, value);

    public async Task<List<IGoreEntity>> BuildAsync()
    {
        List<IGoreEntity> entities = [];
        var library = await AssetLibraryLocator.Service.GetAsync<GorePrefabLibrary>();
        // Counting first means one load per kind: Bone, Skull, Bone becomes Bone 2 and Skull 1.
        // The groups run side by side, so the result need not follow the order of the request.
        await Task.WhenAll(goreEntityTypes.CountBy(kind => kind).Select(group => CreateAsync(library, group.Key, group.Value, entities)));
        foreach (var entity in entities)
        {
            // Gives a piece that is not simulated yet one frame to get going before the caller
            // pushes it. It is a single frame for each such piece, not a wait until simulation has
            // begun.
            if (entity.IsAlive() && !entity.IsSimulated)
                await Wait.NextFrame();
        }

        return entities;
    }

    public void Create(Template template, int amount, List<IGoreEntity> entities)
    {
        for (var i = 0; i < amount; i++)
        {
            var entity = template.Instantiate(position(), rotation(), parent).Require<IGoreEntity>();
            entity.SetRenderLayer(renderLayer);
            Dress(entity);
            entity.SetDestroyCallback(onDestroyCallback);
            entities.Add(entity);
        }
    }

    private async Task CreateAsync(GorePrefabLibrary library, GoreEntityType kind, int amount, List<IGoreEntity> entities)
    {
        // A template handed in by the caller stays the caller's to release; the release below
        // belongs to loads made here.
        if (prefabs?.GetValueOrDefault(kind) is { } template)
        {
            Create(template, amount, entities);
            return;
        }

        try
        {
            // A null asset becomes an exception, which fails the whole build through WhenAll.
            Create(await library.LoadAssetAsync(kind) ?? throw new GoreException($"There is no piece {kind}."), amount, entities);
        }
        finally
        {
            // Runs after a failure too, so that each load asked for here is matched by a release.
            library.TryReleaseAsset(kind, Assets.ReleaseDelay);
        }
    }

    private void Dress(IGoreEntity entity)
    {
        // Without a burst material even the ground colours are left alone.
        if (material is null)
            return;

        // None keeps the piece's own material but still updates its colours. Replace fills slot 0,
        // and ReplaceIndex with an index of 2 fills slot 2.
        if (entity.MaterialProcedure == MaterialProcedure.None)
            entity.SetMatCapsAndGroundColor();
        else
            entity.SetMaterial(material, entity.MaterialProcedure == MaterialProcedure.ReplaceIndex ? entity.ReplaceMaterialIndex : 0);
    }

    /// <summary>
    /// The ref parameter writes straight into the builder's field, so a later call for the same
    /// setting overwrites the earlier one.
    /// </summary>
    private GoreEntityBuilder With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
