namespace Quorvix.Pelmora.HubScreens;

/// <summary>The collection of characters, hats and guns. The hub's character previews what the player looks at.</summary>
public interface ICharacterView : IView
{
    /// <summary>
    /// Has the pictures of each tab's first page taken ahead of the screen, so that it opens with them in place rather than
    /// with its cells empty while their pictures are taken.
    /// </summary>
    void ExpectFirstPages();
}

/// <inheritdoc cref="ICharacterView"/>
public sealed partial class CharacterView : AbstractView, ICharacterView
{
    // Long enough for a preview to have loaded before the next one is asked for.
    private const float SwapSeconds = 0.5f;

    private const int FirstPageRows = 4;

    private CharacterViewData viewData = null!;
    private CharacterSelectButton selectButton = null!;
    private double swappingUntil;
    private int busyRefs;

    public enum CharacterTab
    {
        None = 0,
        Character = 1,
        Hat = 2,
        Gun = 3,
    }

    public enum UiB
    {
        None = 0,
        CharacterInfoStats = 1,
        HatSelection = 2,
        CharacterProgressBar = 3,
        HatSectionContainer = 4,
        HatSelectionTooltip = 5,
        TooltipHatInfo = 6,
        CharacterSelectButton = 7,
        AccessoryInfoStats = 8,
        GunSelection = 9,
        GroupWidgetPool = 10,
        TooltipCharacterInfo = 11,
        HatCounterOutline = 12,
        GunSelectionTooltip = 13,
        GunInfoButton = 14,
        Back = 15,
        CharacterSelection = 16,
        CharacterGroupContent = 17,
        GunSectionContainer = 18,
        HatInfoButton = 19,
        TooltipGunInfo = 20,
        CharacterView = 21,
        CharacterCounterOutline = 22,
        CharacterInfoButton = 23,
        GunCounterOutline = 24,
    }

    public List<CharacterTabButton> TabButtons { get; } = [];
    public InspectButton InspectButton { get; set; } = null!;

    /// <summary>The template of a button of the hat grid.</summary>
    public Template AccessoryButton { get; set; } = null!;

    /// <summary>The template of a button of the gun grid.</summary>
    public Template WeaponButton { get; set; } = null!;

    /// <summary>None while the screen has no focus.</summary>
    public CharacterTab CurrentTab { get; private set; }

    /// <summary>Whether a purchase or a quest claim is running.</summary>
    public bool IsBusy => busyRefs > 0;

    public override Type Type => typeof(ICharacterView);

    private static UI3DService Stage => UI3DLocator.Service;
    private static HubCharacterService HubCharacter => HubCharacterLocator.Service;
    private static Progress Progress => StorageLocator.Service.Progress;
    private static CharacterProgressManager Characters => Progress.CharacterProgressManager;

    protected override void OnCreateView()
    {
        viewData = GetData<CharacterViewData>()!;
        CreateCharacterTab();
        CreateItemTabs();
        selectButton = Bindings.Get<CharacterSelectButton>(UiB.CharacterSelectButton);
        selectButton.OnClick += OnClickSelect;
        MapInteraction(UiB.Back, OnClickExit);
        TabButtons.ForEach(button => button.Init(SwitchTab));
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
        {
            groupSelection.OnInteractionChanged(false);
            accessorySelection.OnInteractionChanged(false);
            weaponSelection.OnInteractionChanged(false);
            CurrentTab = CharacterTab.None;
            return;
        }

        Stage.SetContext(Context.Hub);
        ViewLocator.Service.Require<ICurrenciesView>().ShowCurrencies();
        Progress.VisitNotificationsManager.Visited(NotificationGroup.Character);

        // A lock left over from the last visit would keep the screen without any tab.
        swappingUntil = 0;
        SwitchTab(CharacterTab.Character);
    }

    /// <summary>Starts the lock that follows every accepted tap; false while the last one lasts.</summary>
    private bool TryStartSwapping()
    {
        if (Time.Elapsed < swappingUntil)
            return false;
        swappingUntil = Time.Elapsed + SwapSeconds;
        return true;
    }

    private bool TryAcceptTap() => !IsBusy && TryStartSwapping();

    public void ExpectFirstPages()
    {
        // Each family stands on a row of its own, and a page shows four rows of three, the last of them cut by the fold.
        groupSelection.ExpectFirstPage(FirstPageRows);
        accessorySelection.ExpectFirstPage(FirstPageRows * 3);
        weaponSelection.ExpectFirstPage(FirstPageRows * 3);
    }

    private void SwitchTab(CharacterTab newTab)
    {
        if (newTab == CurrentTab || !TryStartSwapping())
            return;
        ShowPanels(newTab);
        LeaveTab();
        CurrentTab = newTab;
        StopBeckoning();
        if (newTab == CharacterTab.Character)
            EnterCharacterTab();
        else if (newTab == CharacterTab.Hat)
            EnterHatTab();
        else
            EnterGunTab();
    }

    private void LeaveTab()
    {
        if (CurrentTab == CharacterTab.Character)
            LeaveCharacterTab();
        else if (CurrentTab == CharacterTab.Hat)
            LeaveHatTab();
        else if (CurrentTab == CharacterTab.Gun)
            LeaveGunTab();
    }

    private void ShowPanels(CharacterTab tab)
    {
        Show(UiB.CharacterSelection, tab == CharacterTab.Character);
        Show(UiB.CharacterInfoStats, tab == CharacterTab.Character);
        Show(UiB.CharacterProgressBar, tab == CharacterTab.Character);
        Show(UiB.HatSelection, tab == CharacterTab.Hat);
        Show(UiB.GunSelection, tab == CharacterTab.Gun);
        Show(UiB.AccessoryInfoStats, tab != CharacterTab.Character);
        InspectButton.SceneObject.SetActive(tab == CharacterTab.Gun);
        TabButtons.ForEach(button => button.SetVisibility(tab));

        void Show(UiB panel, bool shown) => Bindings.Get<SceneObject>(panel).SetActive(shown);
    }

    private void OnClickSelect()
    {
        if (CurrentTab == CharacterTab.None || !TryAcceptTap())
            return;
        if (CurrentTab == CharacterTab.Character)
            TrySelectCharacter();
        else if (CurrentTab == CharacterTab.Hat)
            TrySelectAccessory();
        else
            TrySelectWeapon();
    }

    private void OnClickExit()
    {
        if (IsBusy)
            return;
        if (IsInspectingWeapon)
            EndInspection();
        HubNavigation.Return(this);
    }
}
