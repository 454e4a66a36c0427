/*
 * Toggles the time scale through the slow-motion facade and shows the current scale in the info
 * text.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A soft body to poke, at normal speed or in slow motion.</summary>
public sealed class SoftbodyWorkbench : CharacterWorkbench
{
    private const float SlowScale = 0.1f;
    private const float BlendSeconds = 0.5f;

    public override string InfoDescription => $"\nTime scale: {Time.Scale:0.00}\n";

    /// <summary>
    /// Only a scale of exactly 1 leads to 0.1. Any other, such as 0.4 midway through a blend, leads
    /// back to 1.
    /// </summary>
    public override WorkbenchAction[] Actions =>
    [
        new(Key.S, "Togge slowmotion", () => SlowmotionFacade.DoSequence(Time.Scale == 1f ? SlowScale : 1f, BlendSeconds)),
        new(Key.R, "Reset", SceneReloader.ReloadActiveScene),
    ];

    public void StandUp() => StandUp(Spawner);

    protected override Task SetupAsync()
    {
        // The scene can be reloaded during slow motion, so each setup resets it.
        SlowmotionFacade.Reset();
        return Task.CompletedTask;
    }
}
