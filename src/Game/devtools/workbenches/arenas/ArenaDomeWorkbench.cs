namespace Quorvix.Pelmora.Devtools;

/// <summary>Blasts a character against the dome that watches it.</summary>
public sealed class ArenaDomeWorkbench : ExplosionWorkbench
{
    public override WorkbenchAction[] Actions => [new(Key.Q, "Explode", Explode)];

    // The blast works before the character is there.
    protected override Task SetupAsync()
    {
        WatchAsync().Forget();
        return Task.CompletedTask;
    }

    private async Task WatchAsync()
    {
        if (await SpawnAsync() is { } avatar)
            DomeLocator.Service?.SetTargets([avatar.SceneObject], [avatar.CenterOfMass.Transform]);
    }
}
