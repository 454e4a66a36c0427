/*
 * Builds the collection screen as one scene tree: details and quest bar on the left, select button
 * at the foot, and three shelves under their tabs on the right. View makes the CharacterView
 * first, because Tab and Inspect write their buttons into that same object while the tree is put
 * together. Scene objects are tied to the view by the UiB keys given to Bind, while Data supplies
 * the libraries and the order of hats and guns. The grids are built empty; the templates for their
 * cells and rows go to the view and to the widget pool.
 */
using static Quorvix.Pelmora.Content.Ui;
using CharacterTab = Quorvix.Pelmora.HubScreens.CharacterView.CharacterTab;
using UiB = Quorvix.Pelmora.HubScreens.CharacterView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The collection: the jelly in the middle over the main button, words on the left, and the tabbed grids on the right.</summary>
internal static class CharacterScreen
{
    /// <summary>
    /// Three item cells need 3 × 160 + 2 × 8 = 496. The shelf gives 576 less 2 × 20 around the
    /// well, 2 × 4 inside it and 2 × 12 of padding, which is 504, so there are only 8 to spare.
    /// </summary>
    private const float ShelfWidth = 576f;
    private const float ShelfHeight = 784f;
    /// <summary>
    /// Where the well begins. The title row ends at 24 + 72 = 96, so a taller row needs a larger
    /// value here.
    /// </summary>
    private const float HeaderHeight = 104f;

    /// <summary>
    /// How high the fade at the foot of the shelves' wells is. The row that the well's foot cuts across, each shelf's fourth,
    /// runs into it.
    /// </summary>
    private const float ItemFade = 160f;

    private static Sprite HatIcon => Art.Load("icons/hat");
    private static Sprite GunIcon => Art.Load("icons/gun");

    public static SceneObject View(ContentCatalog catalog)
    {
        // Each run of a template's lambda makes a new button together with its cell, so cells
        // share no button.
        var view = new CharacterView
        {
            Context = Context.HubCharacter,
            AccessoryButton = new Template("Hat", () => CollectionCells.Item(new AccessoryButton())),
            WeaponButton = new Template("Gun", () => CollectionCells.Item(new WeaponButton())),
        };
        // Kept in a local because it is used twice: it stands in the left column, and the select
        // button is given the same object.
        SceneObject quest = CharacterPanels.Quest().Bind(UiB.CharacterProgressBar);
        // Arguments are evaluated before the call, so the tab buttons and the inspect button are
        // already in the view when Skin.View receives it.
        return Skin.View(view, Data(catalog), ViewOrder.Screen,
            Skin.BackButton().Bind(UiB.Back),
            Column(gap: 24,
                CharacterPanels.CharacterInfo(catalog).Bind(UiB.CharacterInfoStats),
                CharacterPanels.ItemInfo().Bind(UiB.AccessoryInfoStats),
                quest,
                Inspect(view)).At(Alignment.TopLeft, Margin, -208).SlideIn(-200, 0),
            CharacterPanels.SelectButton(UiB.CharacterSelectButton, quest).At(Alignment.Bottom, y: Margin),
            Box(ShelfWidth, ShelfHeight,
                Row(gap: 4,
                    Tab(view, CharacterTab.Character, Art.Jelly), Tab(view, CharacterTab.Hat, HatIcon), Tab(view, CharacterTab.Gun, GunIcon))
                    .Beside(Alignment.Top, Alignment.Bottom, y: -8),
                Picture(Art.Panel(Palette.Panel)).Fill().Blocking(),
                Shelf("Jellies", Families(), UiB.CharacterCounterOutline, ItemFade).Bind(UiB.CharacterSelection),
                Shelf("Hats", ItemGrid().Bind(UiB.HatSectionContainer), UiB.HatCounterOutline, ItemFade)
                    .Holding(ItemTooltip().Bind(UiB.HatSelectionTooltip)).Bind(UiB.HatSelection),
                Shelf("Guns", ItemGrid().Bind(UiB.GunSectionContainer), UiB.GunCounterOutline, ItemFade)
                    .Holding(ItemTooltip().Bind(UiB.GunSelectionTooltip)).Bind(UiB.GunSelection))
                .InCorner(Alignment.BottomRight).SlideIn(200, 0),
            Element("Family Pool").Attach(new CharacterGroupWidgetPool { Asset = new Template("Family", CollectionCells.Family) })
                .Bind(UiB.GroupWidgetPool));
    }

    private static CharacterViewData Data(ContentCatalog catalog)
    {
        // Hats and guns stand in the order of the characters that bring them; those that are prizes come last.
        CharacterDataLibrary characters = catalog.Library<CharacterDataLibrary>().Shared;
        List<CharacterData> cast = characters.Objects;
        // Accessory.None is put in front before Distinct, which keeps the first of equals, so bare
        // heads lead even when a character has no hat: defaults A, None, B, A give None, A, B.
        var hats = new CharacterAccessorySorting
        {
            ItemOrder = [.. cast.Select(data => data.DefaultAccessory).Prepend(Accessory.None).Distinct()],
        };
        var guns = new CharacterWeaponSorting { ItemOrder = [.. cast.Select(data => data.DefaultWeapon).Distinct()] };
        // Must follow the setting of ItemOrder, since what is missing is judged against the
        // characters' own items.
        hats.AddMissingItems();
        guns.AddMissingItems();
        return new CharacterViewData
        {
            CharacterDataLibrary = characters,
            GroupLibrary = catalog.Library<CharacterGroupLibrary>().Shared,
            AccessoryDataLibrary = catalog.Library<AccessoryDataLibrary>().Shared,
            WeaponDataLibrary = catalog.Library<WeaponDataLibrary>().Shared,
            AccessorySortingAsset = hats,
            WeaponSortingAsset = guns,
        };
    }

    /// <summary>
    /// Lays two versions of the tab in one box, plain and selected, and adds both to the view's
    /// TabButtons: three tabs make six entries.
    /// </summary>
    private static SceneObject Tab(CharacterView view, CharacterTab tab, Sprite icon)
    {
        // Three tabs and their gaps take 3 × 164 + 2 × 4 = 500 of the shelf's 576.
        const float width = 164f;
        const float height = 104f;
        return Box(width, height, Version(selected: false), Version(selected: true));

        SceneObject Version(bool selected)
        {
            var button = new CharacterTabButton { CharacterTab = tab, IsSelectedVersion = selected };
            view.TabButtons.Add(button);
            return Layer(
                Skin.Tab(Layer(Icon(icon, selected ? 104 : 76).At(Alignment.Center, y: selected ? 12 : 0)), selected, width, height)
                .Attach(button));
        }
    }

    /// <summary>
    /// The name is part of the text keys as well as the object's name: "Hats" reads
    /// Views/CharacterView/Hats and Views/CharacterView/Hats/Info. Renaming a shelf therefore needs
    /// new texts. A fade of zero gives a plain well with even padding.
    /// </summary>
    private static SceneObject Shelf(string name, SceneObject content, UiB counter, float fade = 0f)
    {
        // Made before the row, because the info button's handler takes its TooltipWidget when it
        // is attached, not at each click.
        SceneObject tooltip =
            Skin.Tooltip($"Views/CharacterView/{name}/Info").Beside(Alignment.TopRight, Alignment.TopRight, -32, -HeaderHeight);
        // The well is 784 − 104 − 40 = 640 high, so a fade of 160 starts at 480. The fourth row of
        // items starts at 4 + 12 + 3 × 160 = 496, just inside it.
        return Layer(
            Row(gap: 12,
                Skin.Title($"Views/CharacterView/{name}", size: 48).AtMost(256),
                Spring(),
                Picture(Art.Pill, Skin.Value().AtMost(128).Bind(counter)).Size(160, 64),
                Skin.InfoButton().With<Button>(button => button.Clicked += tooltip.Require<TooltipWidget>().Show))
                .Across(Alignment.Top, height: 72, y: -24, inset: 36),
            (fade > 0f ? FadingWell(content, fade) : Picture(Art.Well, Skin.ScrollColumn(content.Pad(12f)).Fill(4f)))
                .Fill(new Insets(20f, 20f, HeaderHeight, 40f)),
            tooltip).Named(name);
    }

    // The cells stop inside the fade's solid foot, clear of the well's rounded corners, and the last row can scroll up clear
    // of the fade.
    private static SceneObject FadingWell(SceneObject content, float fade) => Picture(Art.Well,
        Skin.ScrollColumn(content.Pad(new Insets(12f, 12f, 12f, fade))).Fill(new Insets(4f, 4f, 4f, 28f)),
        Picture(Art.WellLip).Across(Alignment.Top, 40f),
        Picture(Art.WellFade).Across(Alignment.Bottom, fade));

    private static SceneObject Families() => Column(gap: 16).Bind(UiB.CharacterGroupContent);

    /// <summary>
    /// The cell size is the one CollectionCells builds its items to, so both change together.
    /// </summary>
    private static SceneObject ItemGrid() => Grid(columns: 3, CollectionCells.ItemSize, gap: 8);

    // The hint stands level with the cell that was tapped, but never lower than here, where it is clear of the main button.
    private static SceneObject ItemTooltip() =>
        Skin.Tooltip("Views/CharacterView/Tooltip/ObtainReward", width: 360).Beside(Alignment.BottomLeft, Alignment.Right, x: 8, y: 304);

    /// <summary>
    /// Also sets the view's InspectButton, so it must be given the same view that goes to
    /// Skin.View. Both captions sit inside the one button.
    /// </summary>
    private static SceneObject Inspect(CharacterView view)
    {
        SceneObject jelly = Caption(Art.Jelly, "Views/CharacterView/Inspect/Jelly");
        SceneObject gun = Caption(GunIcon, "Views/CharacterView/Inspect/Gun");
        SceneObject button = Skin.Button(Palette.Info, 400, Skin.ButtonHeight, jelly, gun);
        view.InspectButton = button.Add(new InspectButton { Button = button.Require<Button>(), CharacterIcon = jelly, WeaponIcon = gun });
        return button;

        // Icon, gap and text take at most 76 + 12 + 260 = 348 of the button's 400.
        static SceneObject Caption(Sprite icon, string key) =>
            Row(gap: 12, Icon(icon, size: 76), Skin.Text(key, size: 44).AtMost(260));
    }
}
