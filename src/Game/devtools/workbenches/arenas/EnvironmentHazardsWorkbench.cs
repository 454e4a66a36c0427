/*
 * Prepares the arena's world, then leaves spawning to a key, which replaces the character each
 * time it is pressed.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A character among an arena's hazards, to be knocked over or made to jump.</summary>
public sealed class EnvironmentHazardsWorkbench : CharacterWorkbench
{
    public override WorkbenchAction[] Actions =>
    [
        new(Key.S, "Spawn", () => Spawn().Forget()),
        new(Key.F, "Set Free", () => Living?.SoftbodyEntity.EntityFacade.SetFree(Vector3.Zero)),
        new(Key.J, "Jump", () => Living?.Jump(1f)),
    ];

    /// <summary>
    /// Null when there is no character or its health is gone, so "Set Free" and "Jump" then do
    /// nothing.
    /// </summary>
    private Avatar? Living => Avatar is { Health.HasHealth: true } avatar ? avatar : null;

    protected override Task SetupAsync()
    {
        MatchCamera.SetActiveAngle(CameraAngle.Dead);
        return GameplayEnvironmentLocator.Service.PrepareGameplayWorld();
    }

    private async Task Spawn()
    {
        // The same spawner is used again, so the former character goes first.
        DespawnWithWeapon();
        if (await SpawnBlueprintAsync() is not { } avatar)
            return;
        avatar.SetGoreActive(true);
        SplatIn(avatar);
    }
}
