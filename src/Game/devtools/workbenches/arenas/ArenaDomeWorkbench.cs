namespace Quorvix.Pelmora.Devtools;

/// <summary>Blasts a character against the dome that watches it.</summary>
public sealed class ArenaDomeWorkbench : ExplosionWorkbench
{
    public override WorkbenchAction[] Actions => [new(Key.Q, "Explode", Explode)];

    protected override async Task SetupAsync()
    {
        if (await SpawnAsync() is { } avatar)
            DomeLocator.Service?.SetTargets([avatar.SceneObject], [avatar.CenterOfMass.Transform]);
    }
}
