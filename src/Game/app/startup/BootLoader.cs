/*
 * Instantiates the application's state machine, gives it the states and a blackboard that carries
 * the match machine's template, and starts it. The machine is kept across scenes, while the boot
 * camera is switched off.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Starts the application's state machine from the first scene.</summary>
public sealed class BootLoader : Component
{
    public Camera Cam { get; set; } = null!;
    public Template AppStateMachine { get; set; } = null!;
    public Template GameplayStateMachine { get; set; } = null!;

    protected override void OnStart()
    {
        BlockingScreen.InitScreenAsync();
        var machine = AppStateMachine.Instantiate<StateMachine>();
        machine.Init(new AppFactory(new AppBlackboardFactory(GameplayStateMachine).Create()), typeof(DefaultEnterState));
        Cam.SceneObject.SetActive(false);
        machine.SceneObject.KeepAcrossScenes();
    }
}
