namespace Quorvix.Pelmora.Content;

/// <summary>Everything that is drawn over a match. It keeps to the edges: the middle of the screen belongs to the duel.</summary>
internal static class Hud
{
    public static void Register(ContentCatalog catalog)
    {
        IEnumerable<ProjectileRarity> rarities = EnumKeys.All<ProjectileRarity>();
        catalog.Library<RarityCardSpriteLibrary>().AddAll(rarities, Card);
        catalog.Library<RarityCardMediumSpriteLibrary>().AddAll(rarities, Card);
        catalog.Library<RarityCardSmallSpriteLibrary>().AddAll(rarities, Card);
        catalog.Library<RarityCardIconSpriteLibrary>().AddAll(rarities, Card);
        Banners.Register(catalog);
        SpeechBubbles.Register(catalog);
        HowToFilms.Register(catalog);

        // Vector art: one picture serves every size.
        static Sprite Card(ProjectileRarity rarity) => Art.Card(Palette.Of(rarity));
    }

    /// <summary>The views of the match's interface scene.</summary>
    public static void Views()
    {
        HealthBars.View(out RectTransform playerHeart);
        MatchMeters.Experience(playerHeart);
        MatchMeters.Energy();
        SpeechBubbles.View();
        BulletBar.View(out SceneObject skip);
        MatchHints.Controls(skip);
        MatchHints.Tutorial();
        Banners.View();
    }
}
