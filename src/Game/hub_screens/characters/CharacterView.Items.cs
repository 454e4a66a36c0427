/*
 * Runs the hat and gun grids of the character screen, in which trying an item on and putting it on
 * are separate steps. A tap that TryAcceptItemTap lets through makes the item its tab's current
 * one and previews it, leaving the saved loadout alone; the select button then writes that item to
 * the loadout and saves. Leaving a tab brings back the worn item where the preview differs from
 * it. The inspection field steers gun previews: while it is set they go to the stage, otherwise to
 * the hub's character. CreateItemTabs has to run before the rest, as the grids are null until
 * then.
 */
namespace Quorvix.Pelmora.HubScreens;

// The Hat and Gun tabs: trying on, putting on, and looking at a gun alone.
public sealed partial class CharacterView
{
    private CharacterItemSelection<Accessory> accessorySelection = null!;
    private CharacterItemSelection<Weapon> weaponSelection = null!;
    /// <summary>
    /// The hat last shown in the tab, which differs from the worn one while it is only being tried
    /// on.
    /// </summary>
    private Accessory currentAccessory;
    private Weapon currentWeapon;
    /// <summary>
    /// Set exactly while a gun is looked at alone. Its token goes with the spawns on the stage, so
    /// ending the inspection also cancels those still loading.
    /// </summary>
    private CancellationTokenSource? inspection;
    /// <summary>
    /// Number of the latest hat request. Each request keeps its own number and compares it after an
    /// await: if request 5 is still loading when request 6 starts, 5 no longer matches and gives
    /// way.
    /// </summary>
    private static int accessoriesChosen;

    public bool IsInspectingWeapon => inspection != null;

    private static CharacterLoadout? Loadout => CharacterItemHelper.SelectedLoadout;
    private static Accessory WornAccessory => Loadout?.Accessory ?? Accessory.None;

    /// <summary>
    /// Without a loadout the gun being shown counts as the worn one, so LeaveGunTab sees no
    /// difference and applies nothing.
    /// </summary>
    private Weapon WornWeapon => Loadout?.Weapon ?? currentWeapon;

    public CharacterItemButton ButtonOf(Accessory accessory) => accessorySelection.ButtonOf(accessory);

    public CharacterItemButton ButtonOf(Weapon weapon) => weaponSelection.ButtonOf(weapon);

    private static async Task ApplyAccessoryAsync(Accessory accessory)
    {
        if (accessory == Accessory.None)
        {
            // Taking the hat off counts as a request too; otherwise a hat still loading would be
            // attached after the removal.
            accessoriesChosen++;
            HubCharacter.SoftbodyEntityFacade?.RemoveAccessory();
            return;
        }

        // The hat is fitted to the head before it is put on, so that the frame that shows it shows the hair under it pressed.
        // A hat chosen meanwhile goes on instead.
        var chosen = ++accessoriesChosen;
        var library = await AssetLibraryLocator.Service.RequireAsync<AccessoryPrefabLibrary>();
        if (HubCharacter.HubWeaponController?.Avatar.IfAlive()?.Find<IAccessoryTailor>() is { } tailor)
        {
            await tailor.FitAhead(await library.ReadAsync(accessory, template => template.Prototype.Require<AccessoryEntity>()));
            if (chosen != accessoriesChosen)
                return;
        }

        // From here on this method owns an instance. It has to be destroyed if a later choice
        // overtook it or if it was not attached, which includes the case of no facade, where the
        // result is null rather than true.
        AccessoryEntity hat = await library.ReadAsync(accessory, template => template.Instantiate<AccessoryEntity>());
        if (chosen != accessoriesChosen || HubCharacter.SoftbodyEntityFacade?.TryAttach(hat) != true)
            hat.SceneObject.Destroy();
    }

    private void CreateItemTabs()
    {
        accessorySelection = new CharacterItemSelection<Accessory>(
            Bindings.Get<Transform>(UiB.HatSectionContainer), Bindings.Get<OutlinedTextField>(UiB.HatCounterOutline), AccessoryButton,
            hat => Characters.IsUnlocked(hat), Assets.GetAccessoryPortraitAsync, Assets.ReleaseAccessoryPortraitAsync,
            viewData.AccessorySortingAsset, GetItemStatus, Bindings.Get<TooltipWidget>(UiB.HatSelectionTooltip)).Init();
        weaponSelection = new CharacterItemSelection<Weapon>(
            Bindings.Get<Transform>(UiB.GunSectionContainer), Bindings.Get<OutlinedTextField>(UiB.GunCounterOutline), WeaponButton,
            gun => Characters.IsUnlocked(gun), Assets.GetCharacterItemPortraitAsync, Assets.ReleaseCharacterItemPortraitAsync,
            viewData.WeaponSortingAsset, GetItemStatus, Bindings.Get<TooltipWidget>(UiB.GunSelectionTooltip)).Init();
        accessorySelection.OnCharacterItemClicked += OnClickAccessory;
        weaponSelection.OnCharacterItemClicked += OnClickWeapon;
        MapInteraction(InspectButton.Button, OnInspectPressed);
    }

    /// <summary>
    /// No hat is a choice that is open to everyone, so it is answered without a lookup in the data
    /// library.
    /// </summary>
    private CharacterItemStatus GetItemStatus(Accessory accessory) => accessory == Accessory.None
        ? CharacterItemStatus.Available()
        : CharacterItemHelper.GetItemStatus(viewData.AccessoryDataLibrary.Get(accessory));

    private CharacterItemStatus GetItemStatus(Weapon weapon) =>
        weapon == Weapon.None ? default : CharacterItemHelper.GetItemStatus(viewData.WeaponDataLibrary.Get(weapon));

    private void EnterHatTab()
    {
        accessorySelection.OnInteractionChanged(true);
        // Starts from the worn hat, dropping whatever was tried on before. Only the texts and
        // buttons change here, not the character.
        SetAccessory(WornAccessory);
    }

    private void LeaveHatTab()
    {
        accessorySelection.OnInteractionChanged(false);
        if (currentAccessory != WornAccessory)
            ApplyAccessoryAsync(WornAccessory).Forget();
    }

    private void EnterGunTab()
    {
        weaponSelection.OnInteractionChanged(true);
        SetWeapon(WornWeapon);
        InspectButton.Refresh(IsInspectingWeapon);
    }

    private void LeaveGunTab()
    {
        weaponSelection.OnInteractionChanged(false);
        // The character rebuilt from progress already carries the saved gun, so the comparison
        // below is needed only when no inspection was running.
        if (IsInspectingWeapon)
            ReturnFromInspection(AvatarBlueprint.Local.FromProgress());
        else if (currentWeapon != WornWeapon)
            ApplyWeaponAsync(WornWeapon).Forget();
    }

    /// <summary>
    /// Brings the texts, the grid's marks and the select button in line with one hat, without
    /// dressing the character. It also runs again after a hat is put on, to move the mark of the
    /// worn one.
    /// </summary>
    private void SetAccessory(Accessory accessory)
    {
        currentAccessory = accessory;
        SetItemInfo(GameLocalization.Accessories.GetName(accessory), GameLocalization.Accessories.GetDescription(accessory));
        accessorySelection.RefreshButtons(accessory, WornAccessory);
        selectButton.SetState(CharacterItemHelper.GetItemSelectability(accessory));
    }

    private void SetWeapon(Weapon weapon)
    {
        // Assigned before the grid is refreshed, because WornWeapon falls back on this field when
        // there is no loadout.
        currentWeapon = weapon;
        SetItemInfo(GameLocalization.Weapons.GetName(weapon), GameLocalization.Weapons.GetDescription(weapon));
        weaponSelection.RefreshButtons(weapon, WornWeapon);
        selectButton.SetState(CharacterItemHelper.GetItemSelectability(weapon));
    }

    private void SetItemInfo(string title, string description)
    {
        var info = Bindings.Get<AccessoryInfoWidget>(UiB.AccessoryInfoStats);
        info.SetData(new(title, description));
        info.Refresh();
    }

    private void OnClickAccessory(Accessory accessory)
    {
        if (!TryAcceptItemTap(accessorySelection, accessory, GetItemStatus(accessory)))
            return;
        SetAccessory(accessory);
        ApplyAccessoryAsync(accessory).Forget();
    }

    private void OnClickWeapon(Weapon weapon)
    {
        if (!TryAcceptItemTap(weaponSelection, weapon, GetItemStatus(weapon)))
            return;
        SetWeapon(weapon);
        ApplyWeaponAsync(weapon).Forget();
    }

    /// <summary>An item that is out of reach cannot be tried on; its button says why.</summary>
    private bool TryAcceptItemTap<T>(CharacterItemSelection<T> grid, T item, CharacterItemStatus status)
        where T : struct, Enum
    {
        // Comes first, so a tap on an item out of reach also starts the swap lock, and a tap
        // during the lock or a running purchase shows no tooltip.
        if (!TryAcceptTap())
            return false;
        // Only Unobtainable is turned away. An item that the player does not own yet but could get
        // may still be tried on.
        if (status.Availability != CharacterItemAvailability.Unobtainable)
            return true;

        if (status.Requirement == CharacterItemObtainRequirement.Reward)
            grid.ShowItemButtonTooltip(item, GameLocalization.Characters.GetObtainRewardTooltip());
        else if (status.Requirement == CharacterItemObtainRequirement.World)
            grid.ShowItemButtonTooltip(item, GameLocalization.Characters.GetWorldRequiredTooltip(status.WorldRequirement));
        return false;
    }

    private void TrySelectAccessory()
    {
        // TryWear has changed the loadout by the time it returns true, so the refresh reads the
        // new hat as the worn one. The character needs no update, as the tap already previewed it.
        if (TryWear(GetItemStatus(currentAccessory), loadout => loadout.SetAccessory(currentAccessory)))
            SetAccessory(currentAccessory);
    }

    private void TrySelectWeapon()
    {
        if (TryWear(GetItemStatus(currentWeapon), loadout => loadout.SetWeapon(currentWeapon)))
            SetWeapon(currentWeapon);
    }

    /// <summary>
    /// Returns true only if the item was written and saved. The tooltip is handed the status in
    /// either case, before the check, and a missing loadout counts as a refusal.
    /// </summary>
    private bool TryWear(CharacterItemStatus status, Action<CharacterLoadout> wear)
    {
        selectButton.ShowTooltip(status);
        if (status.Availability != CharacterItemAvailability.Available || Loadout is not { } loadout)
            return false;
        wear(loadout);
        Progress.SetAndSaveLocal();
        return true;
    }

    /// <summary>
    /// Picks the place of the preview by the inspection field. Without a weapon controller a
    /// completed task is returned, so callers can forget the result without a null check.
    /// </summary>
    private Task ApplyWeaponAsync(Weapon weapon) => inspection != null
        ? Stage.WeaponContext.Spawn(weapon, inspection.Token)
        : HubCharacter.HubWeaponController?.CreateAndEquip(weapon) ?? Task.CompletedTask;

    private void OnInspectPressed()
    {
        // The tab stays open here, so the character comes back holding the gun being tried on,
        // whereas LeaveGunTab hands over the saved blueprint.
        if (IsInspectingWeapon)
            ReturnFromInspection(AvatarBlueprint.Local.FromProgressWeaponOverride(currentWeapon));
        else
            StartInspection();
        InspectButton.Refresh(IsInspectingWeapon);
    }

    private void StartInspection()
    {
        // Has to be set before ApplyWeaponAsync is called, which would otherwise equip the hub's
        // character instead of filling the stage.
        inspection = new CancellationTokenSource();
        Stage.ClearCurrentContext();
        Stage.SetContext(Context.Weapon);
        // A gun without a prefab leaves the stage empty, but the inspection goes on, and the next
        // gun tapped is spawned there.
        if (AssetLibraryLocator.Service.Require<WeaponPrefabLibrary>().HasKey(currentWeapon))
            ApplyWeaponAsync(currentWeapon).Forget();
        else
            Stage.WeaponContext.Despawn();
    }

    /// <summary>
    /// Leaves the stage without a context, so a caller that stays on the screen must set one
    /// afterwards. Cancelling comes before the field is cleared, since the source is out of reach
    /// after that.
    /// </summary>
    private void EndInspection()
    {
        inspection?.Cancel();
        inspection = null;
        Stage.ClearCurrentContext();
    }

    private void ReturnFromInspection(AvatarBlueprint character)
    {
        // Ending comes first because it clears the current context; done after the next line, it
        // would clear the hub's context again.
        EndInspection();
        Stage.SetContext(Context.Hub);
        HubCharacter.SetCurrent(character);
    }
}
