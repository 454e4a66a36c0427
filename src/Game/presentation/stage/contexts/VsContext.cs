/*
 * Keeps one character spawner per spawn point, in the same order, so a side's index picks its
 * place, rotation and weapon visibility. OnSet stores the pose in the spawners, which apply it to
 * characters built later too.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Both fighters face to face: side 0 is the player.</summary>
public sealed class VsContext(ContextData data, Stage stage) : BaseContext(data, stage)
{
    private readonly PlayerBlueprintSpawner[] spawners = [.. data.SpawnPoints.Select(PlayerBlueprintSpawner.GetOrCreatePlayerSpawner)];

    public async Task Spawn(int index, AvatarBlueprint? blueprint)
    {
        if (index < 0 || index >= spawners.Length)
            Log.Warning($"Index out of range! Index: {index}, Range {spawners.Length}");
        else
            await SpawnCharacter(spawners[index], blueprint);
    }

    protected override void OnSet()
    {
        // Rotations and weapon visibilities need an entry for every spawn point.
        for (int side = 0; side < spawners.Length; side++)
        {
            spawners[side].SetRotation(Data.SpawnerRotations[side]);
            spawners[side].SetWeaponVisibility(Data.WeaponVisibilities[side]);
        }

        // Animations wrap round the places: with two places and three entries, side 0 gets 0 and
        // then 2, and keeps 2 for later characters.
        for (int i = 0; i < Data.Animations.Length; i++)
            spawners[i % spawners.Length].SetAnimation(Data.Animations[i]);
    }

    protected override void OnTeardown()
    {
        Array.ForEach(spawners, spawner => spawner.Despawn());
        UI3DLocator.Service.RaiseSoftbodyDespawned();
    }
}
