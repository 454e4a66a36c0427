using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The announcements of a match: a word that slams onto a splat of jelly, over a ribbon with a quip.</summary>
internal static class Banners
{
    private const float Seconds = 3f;

    // The word is tilted, so a long one ("NIEDERLAGE", "ПОРАЖЕНИЕ") dips at its left end by half its width times the
    // sine of the tilt, and a Cyrillic Д or Щ hangs below the line: raised this far over a ribbon hung this low, the
    // widest word still clears the quip, and the ribbon is drawn over the word besides. Without a ribbon the word keeps
    // to the middle of its splat.
    private const float WordSize = 160f;
    private const float WordWidth = 1100f;
    private const float WordTilt = 3f;
    private const float WordRise = 32f;
    private const float LineDrop = -168f;

    public static void Register(ContentCatalog catalog)
    {
        BannerType[] kinds = [.. EnumKeys.All<BannerType>()];
        catalog.Library<BannerPrefabLibrary>().AddAll(kinds, kind => new Template($"{kind}", () => Flat(kind)));
        catalog.Library<Banner3DPrefabLibrary>().AddTemplates(kinds, (kind, root) =>
        {
            SceneObject body = Body(kind, ribbon: null);
            root.Holding(Skin.InWorld(0.5f, body.Attach(new Animator { Controller = Slam() })));
            root.SetLayerOfTree(GameLayers.UI3D);
        });
    }

    public static SceneObject View()
    {
        // High enough to leave the winner's dance in view.
        SceneObject container = Box(0f, 0f).Named("Banners").At(Alignment.Center, 0f, 248f);
        return Skin.View(
            new BannerView { BannerContainer = container.Transform }, new BannerViewData(), ViewOrder.Screen, container);
    }

    private static SceneObject Flat(BannerType kind)
    {
        SceneObject? line = kind == BannerType.Splatshot ? null : Skin.Value();
        var animator = new Animator { Controller = new AnimatorController().State("Idle").OnTrigger(Slam()) };
        Tone cloth = kind == BannerType.Defeated ? Palette.Plain : Palette.Pink;
        return Body(kind, line is null ? null : Skin.Ribbon(line, cloth, 840f))
            .Attach(animator).Run(new BannerWidget { Animator = animator, BannerText = line?.Require<Label>(), Banner = kind });
    }

    private static SceneObject Body(BannerType kind, SceneObject? ribbon)
    {
        (string key, Tone letters, Tone splat) = kind switch
        {
            BannerType.Defeated => ("Banners/Title/Defeat", Palette.Danger, Palette.Panel),
            BannerType.Splatshot => ("Banners/Title/Splatshot", Palette.Go, Palette.Epic),
            _ => ("Banners/Title/Victory", Palette.Play, Palette.Info),
        };
        return Box(0f, 0f, Box(0f, 0f,
            Box(0f, 0f,
                kind == BannerType.Defeated ? Gap(0f) : Skin.Sunburst(letters.Light, 820f),
                Icon(Art.Splat(splat), 260f).On(Alignment.Center, -310f, 8f).Turned(30f),
                Icon(Art.Splat(splat), 280f).On(Alignment.Center, 310f, 0f).Turned(-50f),
                Icon(Art.Splat(splat), 400f)).Named("Splat"),
            Skin.Text(key, WordSize).Shaded(letters).AtMost(WordWidth).At(Alignment.Center, 0f, ribbon is null ? 0f : WordRise)
                .Named("Word").Turned(WordTilt),
            Box(0f, 0f, ribbon ?? Gap(0f)).Named("Line").At(Alignment.Center, 0f, LineDrop)).Named("Body"));
    }

    // The word slams down from no wider than the screen: from further out, its first frames were cut off at both edges.
    private static AnimationClip Slam() => new AnimationClip(BannerWidget.PlayTrigger, Seconds)
        .Scale("Body/Word", (0f, 1.6f), (0.16f, 0.9f, Ease.InQuad), (0.7f, 1f, Ease.OutElastic))
        .Scale("Body/Splat", (0f, 0f), (0.14f, 0f), (0.4f, 1f, Ease.OutBack), (Seconds, 1.06f))
        .Scale("Body/Line", (0f, 0f), (0.4f, 0f), (0.7f, 1f, Ease.OutBack))
        .Scale("Body", (0f, 1f), (Seconds - 0.3f, 1f), (Seconds, 0f, Ease.InBack));
}
