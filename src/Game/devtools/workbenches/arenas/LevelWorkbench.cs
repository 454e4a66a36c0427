namespace Quorvix.Pelmora.Devtools;

/// <summary>Puts a character into an arena, and takes it out.</summary>
public sealed class LevelWorkbench : CharacterWorkbench
{
    public override WorkbenchAction[] Actions =>
        [new(Key.S, "Spawn Player", () => SpawnAsync().Forget()), new(Key.D, "Despawn Player", Spawner.Despawn)];
}
