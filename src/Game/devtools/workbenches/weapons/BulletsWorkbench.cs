namespace Quorvix.Pelmora.Devtools;

/// <summary>A character, a practice dummy on demand, and the match's interface over them.</summary>
public sealed class BulletsWorkbench : CharacterWorkbench
{
    private readonly GameplayUiToggle gameplayUi = new();

    public SoftbodySpawner DummySpawner { get; set; } = null!;

    public override WorkbenchAction[] Actions =>
    [
        new(Key.D, "Spawn Dummy", () => DummySpawner.SpawnAsync().Forget()),
        new(Key.R, "Reset", SceneReloader.ReloadActiveScene),
        new(Key.U, "Toggle Ui", gameplayUi.Toggle),
    ];

    protected override Task SetupAsync() => SpawnAsync();
}
