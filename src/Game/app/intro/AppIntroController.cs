/*
 * Plays the opening film in three calls that must come in order: Setup loads and places the
 * actors, Sequence runs the film as a coroutine, and Teardown removes them. Spawner, CameraStart
 * and Data have to be assigned before Setup, which fills the unit and projectile fields that
 * Sequence reads without a check. Assets loaded on the way leave a release action in a shared
 * list, which Teardown runs and empties.
 */
namespace Quorvix.Pelmora.App;

/// <summary>The intro cinematic: a jelly stands about, a shot comes flying from afar, and the camera rides with it.</summary>
public sealed class AppIntroController : Component
{
    /// <summary>The jelly that stands in the film.</summary>
    public const Character Victim = Character.Bunny;
    private const Projectile Missile = Projectile.TutorialIntro;
    private const float DistantShot = 10f;
    private const float CheerfulAim = 0.65f;

    /// <summary>
    /// One entry per held asset, each capturing its own library and key, so that assets of
    /// different types can be let go through one list.
    /// </summary>
    private readonly List<Action> releases = [];
    private ProjectileBase projectile = null!;
    private SoftbodyEntity unit = null!;

    public SoftbodySpawner Spawner { get; set; } = null!;
    public Transform CameraStart { get; set; } = null!;
    public AppIntroData Data { get; set; } = null!;

    /// <summary>Fails if anything that the cinematic needs is missing.</summary>
    public async Task Setup()
    {
        CameraStart.Position = Data.CameraStartPosition;
        await SpawnUnit();
        await SpawnProjectile();
    }

    public IEnumerator Sequence()
    {
        var avatar = unit.Require<Avatar>();
        var unitActor = unit.Require<IUnitActor>();
        var shots = new AppIntroSequence(CameraStart, unitActor, projectile.Require<IProjectileActor>(), Data);
        // The camera's film runs as its own routine while the waits below pace the actors; the
        // handle is kept so that its end can be noticed and enforced.
        Routine filming = StartRoutine(CameraLocator.Service.Controller!.Sequence(shots));
        avatar.SetRotationBackbendSmoothTime(0.01f);
        avatar.SetAim(0f);
        avatar.SetDefaultStance();
        avatar.SetGoreActive(true);
        projectile.SceneObject.SetActive(true);
        projectile.Transform.SetPose(Data.LaunchSpawnPosition, Data.LaunchSpawnRotation);
        var body = projectile.Require<Rigidbody>();
        body.UseGravity = false;
        body.IsKinematic = true;
        GameAudio.PlayIntroSequenceMusic();
        yield return Yielders.Seconds(0.3f);

        yield return ViewLocator.Service.HideSequence<IBlackoutView>(1f);
        AnalyticsLocator.Service.StartIntro();
        yield return Yielders.Seconds(Data.LaunchDelay);
        // This shot is only heard, ten units to the left of the character's target; the projectile
        // launches later, with a second shot sound at its own position.
        GameAudio.PlayWeaponShot(AudioKeys.Weapon.Type.Prop, unitActor.Target!.Position + Vector3.Left * DistantShot);
        yield return Yielders.Seconds(0.2f);
        avatar.SetAim(CheerfulAim);
        avatar.FaceExpressionController.SetExpression(FaceExpression.Celebration);
        yield return Yielders.Seconds(0.2f);

        // As the player has it, which on a first launch is on.
        StateActionAudioControl.ApplySaved(AudioProgressId.Sfx);
        yield return Yielders.FixedUpdate();
        GameAudio.PlayWeaponShot(AudioKeys.Weapon.Type.Prop, projectile.Transform.Position);
        projectile.Launch(null, null, Data.ProjectileData.LaunchDirection, Data.ProjectileData.LaunchSpeed, null);
        yield return Yielders.Seconds(Data.BlackBordersDelay);

        // Watching the routine as well keeps this wait from hanging for ever if the camera's film
        // ends without completing its shots.
        yield return RoutineWait.Until(() => shots.IsComplete || !filming.IsRunning);
        filming.Stop();
        yield return Yielders.Seconds(Data.OutDelay);
        AnalyticsLocator.Service.EndIntro();
    }

    public void Teardown()
    {
        // The projectile may be gone already, so only a living one is destroyed; the assets are
        // released after both actors have been dealt with.
        projectile.IfAlive()?.SceneObject.Destroy();
        Spawner.Despawn();
        releases.ForEach(release => release());
        releases.Clear();
    }

    private async Task<TAsset> Hold<TKey, TAsset>(AddressableAssetLibrary<TKey, TAsset> library, TKey key)
        where TKey : notnull
        where TAsset : class
    {
        TAsset asset = await library.RequireAssetAsync(key);
        // Noted only once the load has succeeded, so a load that throws leaves nothing to release
        // for itself, while earlier entries stay for Teardown.
        releases.Add(() => library.TryReleaseAsset(key, Assets.ReleaseDelay));
        return asset;
    }

    private async Task SpawnUnit()
    {
        Template body = await Hold(AssetLibraryLocator.Service.Require<CharacterPrefabLibrary>(), Victim);
        unit = await Spawner.SpawnAsync(body, Victim, Handedness.RightHanded)
            ?? throw new InvalidOperationException("The intro's character did not spawn.");
        unit.Transform.Position = Spawner.Transform.Position;
        unit.Require<Avatar>().Health.CurrentHealth.SilentSetValue(1f);
        DecalSplatLocator.Service?.InitIntro(unit.Require<SoftbodyVisuals>().GetMaterial()!);
    }

    private async Task SpawnProjectile()
    {
        await Hold(AssetLibraryLocator.Service.Require<ProjectileDataAssetLibrary>(), Missile);
        Template ammo = await Hold(AssetLibraryLocator.Service.Require<AmmoPrefabAssetLibrary>(), Missile);
        projectile = ammo.Instantiate<ProjectileBase>(Data.LaunchSpawnPosition, Data.LaunchSpawnRotation);
        // Loaded and the hiding below have to wait for the projectile's data; the token ties the
        // wait to the projectile's life.
        await Wait.Until(() => projectile.HasData, projectile.DestroyToken);
        projectile.Loaded();
        projectile.SceneObject.SetActive(false);
    }
}
