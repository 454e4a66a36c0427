/*
 * Builds the bullet album as one scene object around a single BulletView. View fills the view's
 * pools from BulletCells, registers one scroll area per tab, then hands everything to Skin.View.
 * TabLooks adds to the same view while the arguments of that call are being evaluated, so the tab
 * lists are complete before Skin.View runs.
 */
using static Quorvix.Pelmora.Content.Ui;
using Tab = Quorvix.Pelmora.HubScreens.BulletView.BulletTab;

namespace Quorvix.Pelmora.Content;

/// <summary>The album of all bullets: one long grid of the collectable ones, and the arenas' side by side in their groups.</summary>
internal static class BulletCollectionScreen
{
    private const int SpecialColumns = 9;

    public static SceneObject View()
    {
        var view = new BulletView
        {
            BulletGroupCollection = BulletScreenContent.Groups(),
            SpecialBulletButtonPool = BulletCells.SpecialPool(withDeals: false),
            EnvironmentBulletButtonPool = BulletCells.EnvironmentPool(),
            EmptyEnvironmentBulletPool = BulletCells.PoolOf("Empty", BulletCells.Empty),
            SpecialSectionPool = BulletCells.PoolOf("Section", () => Grid(SpecialColumns, BulletCells.Size, BulletCells.Gap)),
            EnvironmentSectionPool = BulletCells.PoolOf("Group", Group),
            DividerPool = BulletCells.PoolOf("Divider", () => Picture(Art.Rounded).Tint(Palette.Ink.WithAlpha(0.35f)).Size(6, 720)),
        };
        // Both scroll areas start without cells and share one layer below, so they cover the same
        // panel. Special scrolls as a column, the arenas as a row, and each must carry a
        // ScrollView because Require looks it up for its tab.
        SceneObject special = Skin.ScrollColumn(Column(gap: 16).Pad(16)).Fill(new Insets(24f, 24f, 24f, 40f));
        SceneObject arenas = Skin.ScrollRow(Row(gap: 32).Pad(new Insets(24f, 24f, 64f, 0f))).Fill(new Insets(8f, 8f, 24f, 32f));
        (view.Tabs[Tab.Special], view.Tabs[Tab.Environment]) = (special.Require<ScrollView>(), arenas.Require<ScrollView>());
        SceneObject back = Skin.BackButton();
        view.BackButton = back.Require<Button>();

        return Skin.View(view, new BulletViewData(), ViewOrder.Screen,
            Skin.Wallpaper(Palette.Night),
            back,
            Row(gap: 16, TabLooks(view, Tab.Special), TabLooks(view, Tab.Environment)).At(Alignment.Top, y: -88),
            Layer(special, arenas).Fill(new Insets(Margin, Margin, 168f, Margin)).Backed(Art.Panel(Palette.Panel)),
            BulletCells.Pool(view.SpecialBulletButtonPool),
            BulletCells.Pool(view.EnvironmentBulletButtonPool),
            BulletCells.Pool(view.EmptyEnvironmentBulletPool),
            BulletCells.Pool(view.SpecialSectionPool),
            BulletCells.Pool(view.EnvironmentSectionPool),
            BulletCells.Pool(view.DividerPool));
    }

    /// <summary>
    /// Serves as the factory of the "Group" pool, so each call makes its own grid and title. The
    /// title is captured while the grid is built and then given to EnvironmentSection, which ties
    /// the section to its own heading.
    /// </summary>
    private static SceneObject Group() => Grid(BulletView.SectionColumns, BulletCells.Size, BulletCells.Gap,
        Skin.Value(size: 44).AtMost(520).Beside(Alignment.Top, Alignment.Bottom, y: 8).Out(out OutlinedTextField title))
        .Attach(new EnvironmentSection { WorldText = title });

    /// <summary>
    /// Appends to both button lists of the view, so call it once per tab. The selected and the idle
    /// look of a tab land at the same index: Special at 0 and Environment at 1, if the lists start
    /// empty.
    /// </summary>
    private static SceneObject TabLooks(BulletView view, Tab tab)
    {
        BulletTabButton shown = Look(isSelected: true), idle = Look(isSelected: false);
        (view.TabButtons, view.UnselectedTabButtons) = ([.. view.TabButtons, shown], [.. view.UnselectedTabButtons, idle]);
        // The two looks lie on top of each other in one box of 360 by 88, so a tab keeps its place
        // in the row whichever look shows.
        return Box(360, 88, Layer(shown.SceneObject), Layer(idle.SceneObject));

        BulletTabButton Look(bool isSelected) => Skin.Tab(Skin.Text($"Views/Bullets/Tab/{tab}"), isSelected, width: 360)
            .Add(new BulletTabButton { BulletTab = tab, IsSelectedVersion = isSelected });
    }
}
