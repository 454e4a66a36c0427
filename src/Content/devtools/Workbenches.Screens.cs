/*
 * Builds the workbench scenes that are mostly screens, and registers the test art that one of them
 * loads. Register hands most of these methods to the catalog as build functions: when a scene is
 * built, its method gets a new WorkbenchSet, puts up its view and returns the workbench to
 * install. AnimationCanvas is instead called from another scene's build function, and
 * RegisterTestLibraries runs during registration itself. The records at the end are the types
 * asked of set.Settings.
 */
using static Quorvix.Pelmora.Content.Ui;
using CanvasB = Quorvix.Pelmora.Devtools.AnimationWorkbenchCanvas.UiB;
using TestAssetEnum = Quorvix.Pelmora.AssetManagement.TestEnumAssetLibrary.TestAssetEnum;

namespace Quorvix.Pelmora.Content;

// The workbenches of screens, and the screens of workbenches.
internal static partial class Workbenches
{
    /// <summary>
    /// Shared by the library and the shelf, so that a tile asks only for a key that was registered.
    /// Raising it also needs a CurrencyType with art for the added key.
    /// </summary>
    private const int TestSprites = 3;
    private const float ControlWidth = 400f;

    private static void RegisterTestLibraries(ContentCatalog catalog)
    {
        // Keys count from 1, so keys 1, 2 and 3 get the art of CurrencyType values 0, 1 and 2.
        catalog.Library<TestAssetLibrary>().AddAll(Enumerable.Range(1, TestSprites), key => Art.Of((CurrencyType)(key - 1)));
        // The last arm catches whatever is neither Test1 nor Test2, so a value added to the enum
        // still gets art.
        catalog.Library<TestEnumAssetLibrary>().AddAll(Enum.GetValues<TestAssetEnum>(),
            key => key switch { TestAssetEnum.Test1 => Art.Heart, TestAssetEnum.Test2 => Art.Flame, _ => Art.Bolt });
    }

    private static AddressableLibraryWorkbench LibraryShelf(WorkbenchSet set)
    {
        DebugSkin.Overlay("Shelf", ViewOrder.Screen, Column(gap: 32, Shelf(isNamed: false), Shelf(isNamed: true)).At(Alignment.Center));
        return new AddressableLibraryWorkbench();

        // Out hands back each part while the tile is being built, before Attach's argument is
        // evaluated, so the component gets this tile's own image, caption and button.
        static SceneObject Shelf(bool isNamed) => Row(gap: 32, [.. Enumerable.Range(1, TestSprites).Select(key => Skin.Tile(Palette.Panel,
                Icon(null, 192f).Out(out Image image),
                DebugSkin.Text(" ").Out(out Label caption),
                DebugSkin.Button("Load or release").Out(out Button button))
            .Attach(new TestLibraryImage { Key = key, IsNamed = isNamed, Image = image, Caption = caption, Button = button }))]);
    }

    private static ShopWorkbench Shop(WorkbenchSet set)
    {
        ShopScreens.Shop(set.Catalog);
        ShopScreens.WatchAds();
        return new ShopWorkbench();
    }

    private static BannerWorkbench Banner(WorkbenchSet set)
    {
        Banners.View();
        return new BannerWorkbench { Banner = set.Settings<BannerSettings>().Banner };
    }

    private static ChestsWorkbench Chest(WorkbenchSet set)
    {
        var chest = set.Settings<ChestSettings>();
        return new ChestsWorkbench { ChestMainType = chest.ChestMainType, ChestSubType = chest.ChestSubType, Boosters = chest.Boosters };
    }

    private static HealthBarWorkbench HealthBar(WorkbenchSet set)
    {
        SceneObject bar = HealthBars.Bar(isOpponent: false).At(Alignment.Center).Scaled(1.6f);
        DebugSkin.Overlay("Health Bar", ViewOrder.Screen, bar);
        // Taken from the bar already on the overlay, so the workbench drives the very widget that
        // is seen.
        var widget = bar.Require<HealthBarWidget>();
        widget.CurrentHealthBar.Color = Palette.Go;
        return new HealthBarWorkbench { HealthBar = widget, TimeScale = set.Settings<HealthBarSettings>().TimeScale };
    }

    private static AnimationWorkbenchCanvas AnimationCanvas()
    {
        var canvas = new AnimationWorkbenchCanvas();
        // Bind ties a control to its UiB key, so a control added here needs a key there. The speed
        // slider's minimum is set to -1 to allow negative speeds, while the health slider keeps
        // the skin's range.
        Skin.View(canvas, new AnimationCanvasData(), ViewOrder.Screen, Skin.Tile(Palette.Night,
            Choice(CanvasB.CharactersDropdown),
            Press("Spawn", CanvasB.SpawnCharacterButton),
            Choice(CanvasB.AnimationsDropdown),
            Choice(CanvasB.AnimationStatesDropdown),
            Press("Play Base", CanvasB.PlayBaseButton),
            Press("Play Override", CanvasB.PlayOverrideButton),
            Press("Play Once", CanvasB.PlayOnceButton),
            Press("Toggle Fight Stance", CanvasB.ToggleFightStanceButton).With<StateButton>(
                button => button.States = [ButtonState.Off, ButtonState.On]),
            DebugSkin.Text("Move Speed"),
            Skin.Slider(ControlWidth).With<Slider>(slider => slider.MinValue = -1f).Bind(CanvasB.MoveSpeedSlider),
            Press("Reset Speed", CanvasB.ResetSpeedButton),
            DebugSkin.Text("Health"),
            Skin.Slider(ControlWidth).Bind(CanvasB.HealthSlider)).Blocking().InCorner(Alignment.TopRight));
        return canvas;

        static SceneObject Choice(CanvasB key) => Skin.Dropdown(ControlWidth, DebugSkin.Line).Bind(key);

        static SceneObject Press(string label, CanvasB key) => DebugSkin.Button(label, width: ControlWidth).Bind(key);
    }

    /// <summary>
    /// Empty, since Skin.View is given a data object and this canvas has no values to put in it.
    /// </summary>
    private sealed class AnimationCanvasData : ViewData;

    private sealed record BannerSettings(BannerType Banner);

    private sealed record StageSettings(Context Context);

    private sealed record ChestSettings(ChestMainType ChestMainType, ChestSubType ChestSubType, int Boosters);

    private sealed record HealthBarSettings(float TimeScale);

    private sealed record Notice(string Info);
}
