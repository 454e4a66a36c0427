/*
 * Fires copies of one projectile from Origin, singly or as a fan that moves and tilts the weapon
 * step by step. Clear stores both poses in Memory, which is kept for the run and not for the
 * scene, and then reloads the scene. The setup of the new workbench awaits that reload and puts
 * the poses back.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>One kind of bullet in flight, from a free-standing mount at a target, either of which can be moved.</summary>
public sealed class FiringRangeWorkbench : CharacterWorkbench
{
    private Template? projectilePrefab;
    /// <summary>
    /// Read before each step, so a stop takes effect once the current delay is over.
    /// </summary>
    private bool shootSequenceActive;
    private Task sequence = Task.CompletedTask;

    /// <summary>The muzzle.</summary>
    public Transform Origin { get; set; } = null!;

    public Transform Weapon { get; set; } = null!;
    public Transform Target { get; set; } = null!;
    public PoseTargetSource PoseTargetSource { get; set; } = null!;
    public FiringRangeWorkbenchData Data { get; set; } = null!;

    public override string InfoDescription => Kept.MovesTarget ? "Move Target: Target" : "Move Target: Weapon";

    public override WorkbenchAction[] Actions =>
    [
        new(Key.Q, "Shoot", Shoot),
        new(Key.W, "Shoot Sequence", StartSequence),
        new(Key.S, "Stop Sequence", () => shootSequenceActive = false),
        new(Key.R, "Clear", Clear),
        new(Key.E, "Toggle Move Target", () => Kept.MovesTarget = !Kept.MovesTarget),
        new(Key.Up, "Move Up", () => Move(Vector3.Up)),
        new(Key.Down, "Move Down", () => Move(Vector3.Down)),
        new(Key.Right, "Move Right", () => Move(Vector3.Right)),
        new(Key.Left, "Move Left", () => Move(Vector3.Left)),
    ];

    private static Memory Kept => PerRun<Memory>.Instance;

    protected override async Task SetupAsync()
    {
        // Already completed on the first start; after Clear it holds setup back until the reload
        // has finished.
        await Kept.Reload;
        LeaveBlackout();
        // Null until the first Clear, which leaves the scene's own poses in place.
        if (Kept.Poses is var (weapon, target))
        {
            Weapon.SetPose(weapon.Position, weapon.Rotation);
            Target.SetPose(target.Position, target.Rotation);
        }

        IAssetLibraryService libraries = AssetLibraryLocator.Service;
        DecalSplatLocator.Service?.InitIntro(await libraries.Require<SoftbodyMaterialLibrary>().RequireAssetAsync(Character.Bunny));
        projectilePrefab = await libraries.Require<AmmoPrefabAssetLibrary>().RequireAssetAsync(Data.Projectile);
        if (Data.SpawnCharacter)
            await SpawnAsync();
    }

    private void Move(Vector3 direction) => (Kept.MovesTarget ? Target : Weapon).Position += direction * Data.StepMove;

    private void Shoot()
    {
        // Until setup has loaded the prefab there is nothing to shoot, and the key does nothing.
        if (projectilePrefab?.Instantiate<ProjectileBase>(Transform) is not { } bullet)
            return;

        bullet.Loaded();
        // Placed before it is activated and launched, so the flight begins at the muzzle.
        bullet.Transform.SetPose(Origin.Position, Origin.Rotation);
        bullet.SceneObject.SetActive(true);
        bullet.Launch(null, PoseTargetSource, Origin.Forward, Data.ProjectileData.HighLaunchSpeed, null);
    }

    // A stopped sequence still has the weapon until its last wait is over.
    private void StartSequence()
    {
        // Two sequences at once would fight over the weapon, and the second would take a tilted
        // pose as its base.
        if (sequence.IsCompleted)
            (sequence = ShootSequence(Data.Sequence)).Forget();
    }

    private async Task ShootSequence(FiringSequence fan)
    {
        shootSequenceActive = true;
        var (position, rotation) = (Weapon.Position, Weapon.Rotation);
        for (int i = 0; i < fan.Steps && shootSequenceActive; i++)
        {
            // Each pose is worked out from the starting one, not from the last. With a StepAngle
            // of 5, the first shot is not tilted and the third is tilted by 10 degrees and moved
            // by two steps.
            Weapon.SetPose(position + i * fan.StepMove, rotation * Quaternion.AngleAxis(i * fan.StepAngle, Vector3.Left));
            Shoot();
            await Wait.Seconds(fan.Delay, DestroyToken);
        }

        // Also undoes any move made with the arrow keys while the sequence ran.
        Weapon.SetPose(position, rotation);
    }

    // The reload outlives this object, which it destroys, and a second one would load the scene twice.
    private void Clear()
    {
        if (!Kept.Reload.IsCompleted)
            return;

        // Saved before the reload destroys both transforms.
        Kept.Poses = (new Pose(Weapon.Position, Weapon.Rotation), new Pose(Target.Position, Target.Rotation));
        Spawner.Despawn();
        (Kept.Reload = SceneReloader.ReloadActiveSceneAsync()).Forget();
    }

    /// <summary>What outlives a reload of the scene.</summary>
    private sealed class Memory
    {
        public (Pose Weapon, Pose Target)? Poses { get; set; }
        public bool MovesTarget { get; set; }
        public Task Reload { get; set; } = Task.CompletedTask;
    }
}
