namespace Quorvix.Pelmora.Devtools;

/// <summary>Sets a creature of the arena on a character, whose spawner starts by itself.</summary>
public sealed class GameplayTestWorkbench : CharacterWorkbench
{
    public GuanoShooter GuanoShooter { get; set; } = null!;

    public override WorkbenchAction[] Actions => [new(Key.R, "Restart", Restart)];

    public static void Restart() => SceneReloader.ReloadActiveScene();

    protected override async Task SetupAsync()
    {
        await Wait.Seconds(1f, DestroyToken);
        GuanoShooter.Target = Spawner.GetFirst()?.Transform;
    }
}
