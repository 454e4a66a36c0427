namespace Quorvix.Pelmora.Devtools;

/// <summary>A workbench round a character, with the steps that a match would otherwise take for it.</summary>
public abstract class CharacterWorkbench : AbstractWorkbench
{
    private const float StandUpSeconds = 1f;

    public SoftbodySpawner Spawner { get; set; } = null!;

    /// <summary>The spawner's character, if it has one.</summary>
    public Avatar? Avatar => Spawner.GetFirst()?.Find<Avatar>();

    protected static CameraController MatchCamera => CameraLocator.Service.Controller!;

    protected static void SplatIn(Avatar avatar) => DecalSplatLocator.Service?.InitIntro(avatar.SoftbodyEntity.Visuals.GetMaterial()!);

    /// <summary>Stops at the first spawner that has no character.</summary>
    protected static void StandUp(params SoftbodySpawner[] spawners)
    {
        foreach (SoftbodySpawner spawner in spawners)
        {
            if (spawner.GetFirst()?.Find<Avatar>() is not { } avatar)
                return;
            avatar.StandUpTeleport();
            avatar.MagnetController.StandUp(StandUpSeconds);
        }
    }

    protected static void Film(Avatar avatar, CameraAngle angle)
    {
        if (!ActorLocator.Service.TryGetUnit(avatar.SceneObject, out IUnitActor? unit))
            return;
        MatchCamera.Targets[angle].SetTarget(unit.Target);
        MatchCamera.SetActiveAngle(angle);
    }

    protected static void StandAtEase(Avatar avatar)
    {
        avatar.SetAimSensitivity(1f);
        avatar.SetIdleAim();
    }

    protected static void LeaveBlackout()
    {
        Views.ShowInstant<IBlackoutView>();
        Views.HideInstant<IBlackoutView>();
    }

    /// <summary>Answers none if the spawn failed or another took its place.</summary>
    protected async Task<Avatar?> SpawnAsync() => (await Spawner.SpawnAsync())?.Find<Avatar>();

    /// <summary>Spawns the plain character as a match would, from a blueprint.</summary>
    protected async Task<Avatar?> SpawnBlueprintAsync()
    {
        AvatarBlueprint blueprint = AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(Character.Bunny, Handedness.LeftHanded);
        await blueprint.LoadAssetsAsync();
        return (await Spawner.SpawnAsync(blueprint))?.Find<Avatar>();
    }

    protected void DespawnWithWeapon()
    {
        Avatar?.PickUpWeaponAsync(DestroyToken).Forget();
        Spawner.Despawn();
    }

    protected override void OnDisable() => ControllerLocator.Service?.Teardown();
}
