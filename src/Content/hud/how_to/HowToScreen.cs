using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The panel behind a how-to film, with its words and the button that ends it.</summary>
internal static class HowToScreen
{
    private const float PanelHeight = 912f;

    // How far the words stand above the panel's bottom edge: three lines, as in German or Russian, stand midway between the
    // film and the button.
    private const float CaptionBottom = 188f;

    public static SceneObject View()
    {
        var view = new OverlayAnimationView();
        foreach (OverlayAnimationKey key in EnumKeys.All<OverlayAnimationKey>())
            view.Captions[key] = Caption(key);

        // The film stands where its template puts it, so the panel keeps its top and grows down to the margin for the button,
        // which then lies on the panel rather than over its edge.
        SceneObject proceed = Skin.Button("Views/HowTo/Continue", Palette.Go, width: 440f).On(Alignment.Bottom, 0f, 96f).PopIn();
        SceneObject main = Layer(
            Skin.Dimmer(),
            Skin.Panel([.. view.Captions.Values, proceed.Hidden()]).Size(1232f, PanelHeight).At(Alignment.Bottom, 0f, Margin)).Group();
        (view.MainGroup, view.ContinueButton) = (main.Group(alpha: 0f).Require<CanvasGroup>(), proceed.Require<Button>());
        return Skin.View(view, new OverlayAnimationViewData(), ViewOrder.Currencies + 20, main);
    }

    private static SceneObject Caption(OverlayAnimationKey key)
    {
        string title =
            HowToFilms.Bullets.TryGetValue(key, out Projectile bullet) ? $"Bullet Data/{bullet}/Title" : "Views/HowTo/Title";
        return Layer(
            Skin.Ribbon(Skin.Text(title), Palette.Pink).On(Alignment.Top, 0f, -4f),
            Skin.Paragraph($"Views/HowTo/{key}", width: 1088f, size: 42f).Height(144f).At(Alignment.Bottom, 0f, CaptionBottom)).Hidden();
    }
}
