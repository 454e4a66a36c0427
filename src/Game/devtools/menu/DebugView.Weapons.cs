/*
 * Builds the weapon sub-tabs. SetWeaponsTab creates the tab set, adds the general and debug
 * ammunition pages at once, then starts a task that appends bullet pages as their data loads.
 * Controls take their starting value from the data object or static setting when they are built,
 * and their callbacks write straight back to it. A value changed elsewhere afterwards is therefore
 * not picked up by these methods, except where "Set All" moves the other slots.
 */
namespace Quorvix.Pelmora.Devtools;

// The weapon pages: general tuning, the debug ammunition, and a page for each kind of bullet.
public sealed partial class DebugView
{
    private static readonly int[] CardGifts = [5, 100];

    /// <summary>
    /// Created by SetWeaponsTab, which has to run before OpenWeaponSubTab is called.
    /// </summary>
    private DebugSubTabs weaponTabs = null!;

    public Transform WeaponContainer { get; set; } = null!;
    public Transform WeaponSubContainer { get; set; } = null!;
    public PropShooterStats PropShooterData { get; set; } = null!;
    public MovementData MovementData { get; set; } = null!;
    public GeneralProjectileData GeneralProjectileData { get; set; } = null!;

    public void OpenWeaponSubTab(int index) => weaponTabs.Open(index);

    /// <summary>
    /// The kind identifies the bullet for spawning and for the player's progress, while data is the
    /// loaded asset that the sliders tune. The callbacks hold on to that asset, so they must be
    /// given the instance the game uses for a change to show in play.
    /// </summary>
    private static void AddBulletBasics(DebugColumn column, Projectile kind, PropProjectileData data)
    {
        column.SetCustomButton("Spawn", () => PropAmmoLocator.Service.Spawn(kind));
        column.SetCustomButton("Unlock", () => Progress.BulletManager.UnlockBullet(kind));
        // The loop variable is new on each pass, so the "+5 Cards" and "+100 Cards" buttons keep
        // their own amounts.
        foreach (int cards in CardGifts)
            column.SetCustomButton($"+{cards} Cards", () => BulletUpgradeHelper.ProgressionOf(kind).EarnCards(cards, kind));
        column.SetCustomWholeSlider("Cost", 0, 10, data.Cost, v => data.Cost = v);
        column.SetCustomSlider("Min Level Damage", 0f, 50f, data.MinLevelDamage, v => data.MinLevelDamage = v);
        column.SetCustomSlider("Attack Radius", 0f, 2f, data.Radius, v => data.Radius = v);
        column.SetCustomSlider("Attack Force", 0f, 10000f, data.Force, v => data.Force = v);
        column.SetCustomWholeSlider("Bounces", 0, 10, data.Bounces, v => data.Bounces = v);
        column.SetCustomSlider("Bounciness", 0f, 1f, data.Bounciness, v => data.Bounciness = v);
        column.SetCustomSlider("Physics Bounciness", 0f, 1f, data.PhysicsBounce, v => data.PhysicsBounce = v);
        column.SetCustomToggle("Bounce to Activate", data.BounceToActivate, on => data.BounceToActivate = on);
    }

    /// <summary>
    /// Adds only the groups that the bullet's flags call for. The flags are independent, so a
    /// bullet that both sticks and explodes gets both groups. They are tested once, while the page
    /// is built, and a flag changed later adds no controls. The rotation controls need no flag.
    /// </summary>
    private static void AddBulletAbilities(DebugColumn column, PropProjectileData data)
    {
        column.SetCustomEnumSlider("Rotation", data.Rotation, v => data.Rotation = v);
        column.SetCustomSlider("Rotation: Rotate - Speed", -5f, 5f, data.RotationSpeed, v => data.RotationSpeed = v);
        if (data.SecondaryAttack)
        {
            column.SetCustomToggle("Auto Shoot", data.AutoShoot, on => data.AutoShoot = on);
            column.SetCustomWholeSlider("Number Of Shots", 1, 10, data.NumberOfSecondaryShots, v => data.NumberOfSecondaryShots = v);
            // The slider works in whole numbers, so the cast cuts off the fraction of the stored
            // speed: 12.7 starts the slider at 12.
            column.SetCustomWholeSlider(
                "Secondary Launch Speed", 1, 50, (int)data.SecondaryLaunchSpeed, v => data.SecondaryLaunchSpeed = v);
        }

        if (data.Recoil)
        {
            column.SetCustomSlider("Secondary Recoil Up", 0f, 10f, data.SecondaryRecoilUp, v => data.SecondaryRecoilUp = v);
            column.SetCustomSlider("Secondary Recoil Back", 0f, 10f, data.SecondaryRecoilBack, v => data.SecondaryRecoilBack = v);
            column.SetCustomEnumSlider("Recoil Mode", data.RecoilMode, v => data.RecoilMode = v);
        }

        if (data.CanStick)
        {
            column.SetCustomSlider("Environment Stab Depth", -1f, 1f, data.StabDepthEnvironment, v => data.StabDepthEnvironment = v);
            column.SetCustomSlider("Player Stab Depth", -1f, 1f, data.StabDepthPlayers, v => data.StabDepthPlayers = v);
        }

        if (data.CanExplode)
        {
            column.SetCustomEnumSlider("Explode Mode", data.ExplodeMode, v => data.ExplodeMode = v);
            column.SetCustomSlider(
                "Min Level Explode Damage", 0f, 50f, data.MinLevelExplodeDamage, v => data.MinLevelExplodeDamage = v);
            // The timer, radius and force start above zero, so these sliders cannot switch the
            // explosion off, whereas its damage can go down to 0.
            column.SetCustomSlider("Explode Timer", 0.5f, 5f, data.ExplodeTimer, v => data.ExplodeTimer = v);
            column.SetCustomSlider("Explode Radius", 1f, 50f, data.ExplodeRadius, v => data.ExplodeRadius = v);
            column.SetCustomSlider("Explode Force", 10f, 300f, data.ExplodeForce, v => data.ExplodeForce = v);
        }

        if (data.MultiBulletPerShot)
        {
            column.SetCustomWholeSlider(
                "Number Of Bullets Per Shot", 1, 20, data.NumberOfBulletsPerShot, v => data.NumberOfBulletsPerShot = v);
            column.SetCustomSlider("Bullet Spread", 0f, 1f, data.BulletSpread, v => data.BulletSpread = v);
        }
    }

    private void SetWeaponsTab()
    {
        // Must come first, since the methods below add their pages to it. The two fixed pages are
        // added before the bullets, which makes GENERAL index 0, the tab opened at the end, and
        // DEBUG AMMO index 1.
        weaponTabs = new DebugSubTabs(Controls.In(WeaponSubContainer));
        AddGeneralPage();
        AddDebugAmmoPage();
        // Not awaited, so the menu can be used while bullets are still loading.
        AddBulletPagesAsync().Forget();
        OpenWeaponSubTab(0);
    }

    private void AddGeneralPage()
    {
        DebugPage page = weaponTabs.Add("GENERAL", Controls.AddPage(WeaponContainer, "Launcher", "Flight"));
        DebugColumn column = Controls.In(page.PageOne);
        column.SetCustomSlider("Recoil Force", 0f, 10000f, PropShooterData.RecoilForce, v => PropShooterData.RecoilForce = v);
        column.SetCustomSlider("Reload Duration", 0f, 5f, PropShooterData.ReloadDuration, v => PropShooterData.ReloadDuration = v);
        column.SetCustomSlider("Weapon X Speed", 1f, 10f, MovementData.WeaponPitchRate, v => MovementData.WeaponPitchRate = v);
        column.SetCustomSlider("Aim Speed", 0.1f, 1f, MovementData.AimSpeed, v => MovementData.AimSpeed = v);
        column.SetCustomToggle(
            "Always Perfect Execution", DebugVariables.AlwaysPerfectExecution, on => DebugVariables.AlwaysPerfectExecution = on);

        // The flight callbacks capture this local, so they stay with the object held now. The
        // launcher callbacks above read their properties on each change and would follow a newly
        // assigned object.
        GeneralProjectileData flight = GeneralProjectileData;
        column = Controls.In(page.PageTwo);
        column.SetCustomSlider("High Launch Speed", 0f, 50f, flight.HighLaunchSpeed, v => flight.HighLaunchSpeed = v);
        column.SetCustomSlider("Low Launch Speed", 0f, 50f, flight.LowLaunchSpeed, v => flight.LowLaunchSpeed = v);
        column.SetCustomSlider("Init Gravity", 0f, 50f, flight.InitGravity, v => flight.InitGravity = v);
        column.SetCustomSlider("Bounce Gravity", 0f, 50f, flight.BounceGravity, v => flight.BounceGravity = v);
        column.SetCustomSlider("Horizontal Drag", 0f, 0.1f, flight.HorizontalDrag, v => flight.HorizontalDrag = v);
        // The "Full Trajectory" toggle among the cheats changes this same property.
        column.SetCustomEnumSlider("Trajectory Type", flight.TrajectoryType, v => flight.TrajectoryType = v);
        column.SetCustomSlider("Trajectory Percentage", 0f, 5f, flight.TrajectoryPercentage, v => flight.TrajectoryPercentage = v);
        column.SetCustomToggle("Use Short", TempPowerModeTest.UseShort, on => TempPowerModeTest.UseShort = on);
        column.SetCustomSlider(
            "Slow Legendary Distance", 0f, 50f, DebugVariables.SlowLegendaryDistance, v => DebugVariables.SlowLegendaryDistance = v);
        column.SetCustomSlider(
            "Slow Legendary Speed Mult", 0f, 2f, DebugVariables.SlowLegendarySpeedMult, v => DebugVariables.SlowLegendarySpeedMult = v);
    }

    private void AddDebugAmmoPage()
    {
        DebugPage page = weaponTabs.Add("DEBUG AMMO", Controls.AddPage(WeaponContainer, "Debug Ammo", "Slots"));
        // The slots are visible only while debug ammunition is on. This sets the state at the
        // start, and the toggle below keeps it, storing the flag and passing it on in one
        // assignment.
        page.ShowPageTwo(DebugConfig.UseDebugAmmo);
        Controls.In(page.PageOne).SetCustomToggle(
            "USE DEBUG AMMO", DebugConfig.UseDebugAmmo, on => page.ShowPageTwo(DebugConfig.UseDebugAmmo = on));

        // The pieces that other bullets release cannot be loaded.
        Projectile[] kinds = Array.FindAll(Enum.GetValues<Projectile>(), kind => !$"{kind}".Contains("Part"));
        DebugColumn slots = Controls.In(page.PageTwo);
        // Writes the four slots together but starts from slot one, which has no slider of its own.
        CustomSlider all = slots.SetCustomEnumSlider("Set All", DebugConfig.SlotOneAmmo,
            kind => DebugConfig.SlotOneAmmo = DebugConfig.SlotTwoAmmo = DebugConfig.SlotThreeAmmo = DebugConfig.SlotFourAmmo = kind,
            kinds);
        CustomSlider[] others =
        [
            slots.SetCustomEnumSlider("Slot 2", DebugConfig.SlotTwoAmmo, kind => DebugConfig.SlotTwoAmmo = kind, kinds),
            slots.SetCustomEnumSlider("Slot 3", DebugConfig.SlotThreeAmmo, kind => DebugConfig.SlotThreeAmmo = kind, kinds),
            slots.SetCustomEnumSlider("Slot 4", DebugConfig.SlotFourAmmo, kind => DebugConfig.SlotFourAmmo = kind, kinds),
        ];
        // Passes the chosen index on so that the other sliders show the same bullet. This works
        // because the four sliders share the kinds array; with different lists one index would
        // mean different bullets.
        foreach (CustomSlider other in others)
            all.OnIntValueChanged += other.SetValue;
    }

    // The data stays loaded, so that what was tuned lasts the run.
    private async Task AddBulletPagesAsync()
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<ProjectileDataAssetLibrary>();
        // Special bullets share the key "1" and, as OrderBy is stable, keep their enum order. The
        // others follow by name, since their keys look like "2Name". The sorted list is then cut
        // to the number of keys in the library.
        IEnumerable<Projectile> kinds = Enum.GetValues<Projectile>()
            .OrderBy(kind => SpecialProjectiles.All.Contains(kind) ? "1" : $"2{kind}", StringComparer.OrdinalIgnoreCase)
            .Take(library.Keys.Count)
            .Where(kind => kind != Projectile.None);
        foreach (Projectile kind in Finished(kinds).Except(SpecialProjectiles.Evo))
        {
            // Bullets load one after another, which keeps the tabs in sorted order. Missing data
            // ends the whole loop, not just this bullet's turn. The view may also be destroyed
            // during the wait, and its controls must not be touched after that.
            if (await library.LoadAssetAsync(kind) is not { } data || IsDestroyed)
                return;
            // Hidden bullets are skipped only after loading, because the flag is part of the data.
            if (data.HideInDebugMenu)
                continue;

            DebugPage page = weaponTabs.Add($"{kind}".ToUpperInvariant(), Controls.AddPage(WeaponContainer, $"{kind}", "Abilities"));
            AddBulletBasics(Controls.In(page.PageOne), kind, data);
            AddBulletAbilities(Controls.In(page.PageTwo), data);
        }
    }
}
