namespace Quorvix.Pelmora.Devtools;

/// <summary>A scene for trying forces on a soft body by hand, with the match's interface on demand.</summary>
public sealed class DestructionWorkbench : AbstractWorkbench
{
    private readonly GameplayUiToggle gameplayUi = new();

    public string Info { get; set; } = "Control camera with [A] and [D] or [arrow] keys.\nUse the Softbody Raycaster component in\n"
        + "the hierarchy to test the effect different forces have on the softbody.\n"
        + "Enable Debug Accumulated Force on the Softbody Entity Forces component to see how much force is added to it.\n"
        + "Press [TAB] to hide this message.";

    public override string InfoDescription => Info;

    public override WorkbenchAction[] Actions =>
        [new(Key.R, "Reset", SceneReloader.ReloadActiveScene), new(Key.U, "Toggle Ui", gameplayUi.Toggle)];
}
