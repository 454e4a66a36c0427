using static Quorvix.Pelmora.Content.Ui;
using NextB = Quorvix.Pelmora.HubScreens.BulletInfoNextEvoWidget.UiB;
using UiB = Quorvix.Pelmora.HubScreens.BulletInfoOverlayWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The panels that open over the bullet screen.</summary>
internal static class BulletOverlays
{
    private const float ZoneWidth = 216f;
    // The special damage is wider than a zone's, as "+3x12 Schaden", and its tile stands out by that much from the others.
    private const float SpecialWidth = 304f;

    /// <remarks>
    /// The guide spends and earns nothing, so its veil darkens the counters with the rest of the screen: under them, they
    /// stood out bright over it, and their tips could still be opened through it.
    /// </remarks>
    public static SceneObject Damage() => Skin.Popup(Skin.Text("Views/Bullets/Overlay/Title").Bind(UiB.DamageTitleOutline),
        Row(gap: 8, Icon(null, 56).Bind(UiB.StatIcon1), Skin.Value().Bind(UiB.StatTitleOutline1)).At(Alignment.Top, y: -48),
        Row(gap: 24,
            Zone("Head").Bind(UiB.BulletInfoEnvironmentStatsFrameHead),
            Zone("Chest").Bind(UiB.BulletInfoEnvironmentStatsFrameChest),
            Zone("Legs").Bind(UiB.BulletInfoEnvironmentStatsFrameLegs),
            Frame(null, Skin.Value(size: 34), Palette.Pink, SpecialWidth).Bind(UiB.BulletInfoEnvironmentStatsFrameSpecial))
            .Bind(UiB.BulletInfoEnvironmentStats),
        Skin.Value().Wrapped(800).Bind(UiB.StatDescription),
        Skin.CloseButton().Bind(UiB.Back))
        .Group(alpha: 0f).Attach(new Canvas { SortOrder = ViewOrder.Currencies + 10 })
        .Bind(UiB.BulletInfoOverlayWidget).Run(new BulletInfoOverlayWidget()).Hidden();

    public static SceneObject NextEvolution() => Skin.Popup(Skin.Text("Views/Bullets/Single/Button/Evolution").Bind(NextB.TitleOutline),
        Icon(Art.Upgrade, 192).Bind(NextB.TitleSprite),
        Skin.CloseButton().Bind(NextB.Back))
        .Group(alpha: 0f).Bind(NextB.BulletInfoNextEvoWidget).Run(new BulletInfoNextEvoWidget()).Hidden();

    private static SceneObject Zone(string name) =>
        Frame(Art.Load($"bullets/{name.ToLowerInvariant()}"), Skin.Text($"Views/Bullets/Overlay/{name}", 34), Palette.Night);

    private static SceneObject Frame(Sprite? sprite, SceneObject caption, Tone tone, float width = ZoneWidth) => Skin.Tile(tone,
        caption.Wrapped(width).Height(80).Out(out Label label),
        Icon(sprite, 200).Out(out Image icon),
        Skin.Value(size: 52).Size(width, 72).Out(out Label value),
        Skin.Tag(Palette.Go, Skin.Text("Views/Notifications/New", 28)).On(Alignment.TopRight, -32).Hidden().Out(out SceneObject isNew))
        .Attach(new BulletInfoStatsFrame { Icon = icon, Label = label, Value = value, NewTitle = isNew, UnitFontMultiplier = 0.6f });
}
