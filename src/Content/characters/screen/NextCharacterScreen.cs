/*
 * Builds two posters from one portrait, an ink shadow under a lock and the picture in full colour,
 * and hands both to NextCharacterView with the back button. All three are made before the view,
 * which takes them as it is created, and the same objects are then placed in the tree.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The teaser for the old man: his shadow until he is owned, and then the man himself.</summary>
internal static class NextCharacterScreen
{
    public static SceneObject View(ContentCatalog catalog)
    {
        Sprite geezer = catalog.Library<CharacterLargePortraitLibrary>().Asset(Character.OldMan);
        SceneObject back = Skin.BackButton();
        SceneObject locked =
            Poster(Icon(geezer, size: 640).Tint(Palette.Ink).Holding(Icon(Art.Lock, size: 160)), "Views/NextCharacter/Locked");
        SceneObject owned = Poster(Icon(geezer, size: 640), "Views/NextCharacter/Unlocked");
        return Skin.View(
            new NextCharacterView { BackButton = back.Require<Button>(), GeezerLocked = locked, GeezerUnlocked = owned },
            new NextCharacterViewData(),
            ViewOrder.Screen,
            Skin.Wallpaper(Palette.Info),
            Skin.Sunburst(Color.White.WithAlpha(0.6f), size: 1100),
            back,
            Skin.Ribbon(Skin.Text("Views/NextCharacter/Title"), Palette.Pink).At(Alignment.Top, y: -Margin),
            locked,
            owned);
    }

    /// <summary>
    /// Both posters get the same place in the middle, so they would cover each other if shown
    /// together.
    /// </summary>
    private static SceneObject Poster(SceneObject portrait, string key) =>
        Column(gap: 24, portrait, Skin.Text(key, Skin.HeadingText).AtMost(1400)).At(Alignment.Center, y: -64).PopIn(from: 0.7f);
}
