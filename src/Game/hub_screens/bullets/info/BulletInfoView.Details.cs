/*
 * Fills the view for the selected bullet along two paths: PopulateDescLayout loads the data asset
 * and writes texts and figures, while ShowModelAsync brings in the model. SetupContentAsync starts
 * both but waits only for the texts, so the model may arrive later. Each path takes the visit's
 * token at its start and checks it after waiting, since the visit may have ended meanwhile.
 */
namespace Quorvix.Pelmora.HubScreens;

// The selected bullet: its texts, its figures and its model.
public sealed partial class BulletInfoView
{
    /// <summary>
    /// The bullet whose data asset this view has asked for and must release, or None.
    /// </summary>
    private Projectile heldData;
    /// <summary>
    /// The latest model task, which the next one waits for; it starts out completed so that the
    /// first model has nothing to wait for.
    /// </summary>
    private Task modelEntrance = Task.CompletedTask;

    /// <summary>The look that the selected bullet has at its level.</summary>
    public Projectile CurrentEvoProjectile => IsSpecialBullet
        ? AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>().GetProjectileEvolution(Selected, Progression.CurrentLevel)
        : Selected;

    /// <summary>
    /// Flags add up here: a bullet that both sticks and explodes gets Stab and Explosive, whereas
    /// TypeOf must pick one and lets sticking win.
    /// </summary>
    private static BulletInfoSpecialStats StatsOf(PropProjectileData data) =>
        (data.CanStick ? BulletInfoSpecialStats.Stab : BulletInfoSpecialStats.Blunt)
        | (data.CanExplode ? BulletInfoSpecialStats.Explosive : BulletInfoSpecialStats.None);

    private static ProjectileType TypeOf(PropProjectileData data) =>
        data.CanStick ? ProjectileType.Stab : data.CanExplode ? ProjectileType.Explosive : ProjectileType.Blunt;

    private async Task SetupContentAsync()
    {
        Task details = PopulateDescLayout();
        Populate3dContent();
        await details;
        await Wait.NextFrame();
    }

    private async Task PopulateDescLayout()
    {
        (Projectile kind, CancellationToken token) = (Selected, VisitToken);
        // Must come before heldData is overwritten, or the previous bullet's asset would no longer
        // be known and stay unreleased.
        ClearBulletDataAsset();
        // Noted before the load is awaited, so that a change of bullet during the load still
        // releases this one.
        heldData = kind;
        PropProjectileData? data = await AssetLibraryLocator.Service.Require<ProjectileDataAssetLibrary>().LoadAssetAsync(kind);
        // If the player picks B while A is loading, A's late result is dropped here instead of
        // overwriting B's texts.
        if (data == null || kind != Selected || token.IsCancellationRequested)
            return;

        BulletInfo info = TooltipData.TryGetTooltip(kind, out BulletInfo? listed) ? listed : new BulletInfo();
        BulletEvoProgressWidget.SceneObject.SetActive(true);
        BulletEvoProgressWidget.Setup(Progression, kind, data, () => HandleClickSpecialBulletStat(StatsOf(data), Selected).Forget());

        int owned = Progress.BulletManager.GetUnlockedSpecialBullets().Count;
        Bindings.Get<OutlinedTextField>(UiB.SpecialBulletCounterOutline).Text = $"({owned}/{specialBulletButtons.Count})";
        BulletName.Text = info.Title;
        BulletDescription.Text = info.Body;
        Bindings.Get<SceneObject>(UiB.SpecialBulletInfoStats).SetActive(IsSpecialBullet);
        Bindings.Get<SceneObject>(UiB.SpecialBulletSelection).SetActive(IsSpecialBullet);
        SpecialBulletInfoStats.SetRarityAndHowToPlay(info.GetOverlaySpecial(), BulletIcons.GetSprite(kind), data.Rarity);
        SpecialBulletInfoStats.SetEnergyValue($"{data.Cost}");
        await SpecialBulletInfoStats.SetProjectileType(TypeOf(data));
    }

    private void ClearBulletDataAsset()
    {
        // During teardown the locator or library may already be gone; the release is then skipped.
        if (heldData != Projectile.None)
            AssetLibraryLocator.Service?.Get<ProjectileDataAssetLibrary>()?.TryReleaseAsset(heldData, Assets.ReleaseDelay);
        heldData = Projectile.None;
    }

    /// <summary>
    /// Each call hands the former task on as the one to wait for, so quick picks of A, B and C run
    /// one after another.
    /// </summary>
    private void Populate3dContent() => modelEntrance = ShowModelAsync(modelEntrance, VisitToken);

    private async Task ShowModelAsync(Task previous, CancellationToken token)
    {
        // An entrance that is cut short hides the stand, which must not happen under the next model.
        await previous;
        if (token.IsCancellationRequested || UI3DLocator.Service?.BulletContext is not { } stage)
            return;

        // Read after the wait, so a queued call shows the bullet selected now, not the one
        // selected when it was queued.
        Projectile kind = CurrentEvoProjectile;
        if (!AssetLibraryLocator.Service.Require<BulletMeshPrefabAssetLibrary>().HasKey(kind))
        {
            // Without a mesh for this look the stand is emptied, so that the former bullet's model
            // doesn't stay beside the new texts.
            stage.Despawn();
            LogMissing(kind, nameof(BulletMeshPrefabAssetLibrary));
            return;
        }

        // An exception that escaped from the spawn would be thrown again where the next call
        // awaits this task, and block every later model in the chain.
        try
        {
            SceneObject model = await stage.Spawn(kind, token);
            model.IfAlive()?.Find<EvolutionEffects>()?.ShowEvo();
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private Task HandleClickSpecialBulletStat(BulletInfoSpecialStats flag, Projectile bullet)
    {
        // Counted before the overlay is asked to open, so a click counts even if the overlay is
        // already open and ignores it.
        Progress.BulletManager.GetStatisticsForBullet(bullet).AbilityClicked((int)flag);
        TooltipData.TryGetTooltip(bullet, out BulletInfo? info);
        Signal(UpgradeOnboardingStep.InfoClicked);
        return Overlay.SequenceAsync(new BulletInfoOverlayData(Assets.GetBulletDataAsync(bullet), Assets.ReleaseBulletDataAsync(bullet))
        {
            BulletInfo = info,
            StatFlag = flag,
            SpecialIcon = BulletIcons.GetSprite(bullet),
        });
    }
}
