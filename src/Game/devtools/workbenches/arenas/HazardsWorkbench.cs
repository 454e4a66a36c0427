/*
 * Spawns a character over a level's hazards, shows one hazard at a time and hands them all to a
 * manager that plays their step after a turn. SetupAsync fills the hazard list and creates the
 * manager only after a successful spawn, so until then the list is empty and the manager null. The
 * shown index lives in per-run memory, which lets a refreshed scene return to the same hazard.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A character on a platform over one hazard at a time, and the hazards' step after a turn on demand.</summary>
public sealed class HazardsWorkbench : CharacterWorkbench
{
    private SceneObject[] hazardObjects = [];
    private HazardsManager? manager;

    /// <summary>Those of its children that are hazards are shown in turn.</summary>
    public Transform Level { get; set; } = null!;

    public SceneObject Platform { get; set; } = null!;

    /// <summary>
    /// "Next Hazard" wraps round: with three hazards, index 2 gives (2 + 1) % 3 = 0. The lower
    /// bound of 1 avoids a division by zero while the list is empty.
    /// </summary>
    public override WorkbenchAction[] Actions =>
    [
        new(Key.Q, "Set Free", SetFree),
        new(Key.W, "Sequence", () => manager?.PostTurnAsync(DestroyToken).Forget()),
        new(Key.E, "Next Hazard", () => ShowHazard(((Kept.HazardIndex ?? 0) + 1) % Math.Max(hazardObjects.Length, 1))),
        new(Key.R, "Refresh", SceneReloader.ReloadActiveScene),
    ];

    private static Memory Kept => PerRun<Memory>.Instance;

    protected override async Task SetupAsync()
    {
        await GameplayEnvironmentLocator.Service.PrepareGameplayWorld();
        if (await SpawnBlueprintAsync() is not { } avatar)
            return;

        // The search includes inactive objects, since hazards that are hidden at the start must
        // still take their turn.
        hazardObjects = [.. Level.Children.ToArray().Select(child => child.SceneObject).Where(child => HazardOf(child) is not null)];
        manager = new HazardsManager([new PlayerHazardTarget(avatar).Init()], [.. hazardObjects.Select(hazard => HazardOf(hazard)!)]).Init();
        avatar.SetGoreActive(true);
        StandAtEase(avatar);
        // The kept choice wins over the hazard that is active in the scene. If neither exists,
        // FindIndex gives -1, the pattern fails and nothing is switched.
        if ((Kept.HazardIndex ?? Array.FindIndex(hazardObjects, hazard => hazard.ActiveSelf)) is >= 0 and var index)
            ShowHazard(index);
        Film(avatar, CameraAngle.Observing);
        SplatIn(avatar);
    }

    protected override void Teardown() => manager?.Teardown();

    private static IHazard? HazardOf(SceneObject piece) => piece.FindInChildren<IHazard>(includeInactive: true);

    private void ShowHazard(int index)
    {
        Kept.HazardIndex = index;
        for (int i = 0; i < hazardObjects.Length; i++)
            hazardObjects[i].SetActive(i == index);
    }

    private void SetFree()
    {
        if (Avatar is not { } avatar)
            return;
        avatar.SoftbodyEntity.EntityFacade.SetFree(Vector3.Zero);
        Platform.SetActive(false);
    }

    /// <summary>What outlives a reload of the scene.</summary>
    private sealed class Memory
    {
        public int? HazardIndex { get; set; }
    }
}
