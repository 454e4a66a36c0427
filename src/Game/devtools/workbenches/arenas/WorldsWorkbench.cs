/*
 * Applies one world's look to everything in the scene that depends on it. Both setup and the key
 * go through UpdateWorld, which loads the chosen world's data and passes it to Dress as a
 * callback. Setup awaits the spawn first, so that the character's material updaters exist when
 * Dress searches for them.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Dresses an arena, a character and an effect straight from a world's data.</summary>
public sealed class WorldsWorkbench : CharacterWorkbench
{
    private SceneObject? backdrop;

    public World World { get; set; }
    public WorldDataLibrary WorldDataLibrary { get; set; } = null!;
    public ParticleSystem ExplosionEffect { get; set; } = null!;

    public override WorkbenchAction[] Actions =>
        [new(Key.U, "Update World", UpdateWorld), new(Key.E, "Explosion Effect", () => ExplosionEffect.Play())];

    protected override async Task SetupAsync()
    {
        await SceneLocator.Service.LoadSceneAsync(SceneNames.Audio);
        await SpawnAsync();
        UpdateWorld();
    }

    private void UpdateWorld() => WorldDataLibrary.LoadAsset(World, Dress);

    private void Dress(WorldData? world)
    {
        // The load may end after the workbench is gone, or bring no data; either way there is
        // nothing to dress.
        if (world is null || IsDestroyed)
            return;

        Atmosphere.Sky = world.SkyboxMaterial;
        if (world.GetBackdrop is { } template)
        {
            // The last backdrop is removed before its successor is created, so repeated updates do
            // not pile them up.
            backdrop?.Destroy();
            backdrop = template.Instantiate();
        }

        SceneLoader.FindAll<GroundColor>().ForEach(ground => ground.Apply(world));
        SceneLoader.FindAll<ParticleEffectMaterialUpdater>().ForEach(effect => effect.Apply(world));
        SceneLoader.FindAll<MaterialUpdater>().ForEach(props => props.Apply(world));
        SceneLoader.FindAll<CharacterMaterialUpdater>().ForEach(character => character.Apply(world));
        SceneLoader.FindAll<WorldSunlight>().ForEach(sun => sun.SetSunLight(world));
    }
}
