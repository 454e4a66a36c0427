/*
 * Fills one ContentCatalog by passing it through a fixed run of Register calls, then hands it to
 * the caller. Nothing is cached, so a second call repeats every registration on another instance.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The table of contents: every module that puts assets or scenes into the game's catalogue.</summary>
public static class GameContent
{
    /// <param name="development">Adds the debug menu and the workbenches, which the shipped game does not have.</param>
    public static ContentCatalog CreateCatalog(bool development = false)
    {
        var catalog = new ContentCatalog();
        LayerRules.Register(catalog);
        ServiceContent.Register(catalog);
        AudioContent.Register(catalog);
        QualityContent.Register(catalog);
        FlagContent.Register(catalog);
        BlockingScreenContent.Register(catalog);
        ParticleEffects.Register(catalog);
        CharacterCatalogue.Register(catalog);
        UpgradeTables.Register(catalog);
        SoftBodies.Register(catalog);
        MatchCamera.Register(catalog);
        Backdrops.Register(catalog);
        Characters.Register(catalog);
        Hats.Register(catalog);
        GoreSets.Register(catalog);
        BulletModels.Register(catalog);
        Bullets.Register(catalog);
        BulletScreenContent.Register(catalog);
        Guns.Register(catalog);
        JellyYard.Register(catalog);
        ShootingRange.Register(catalog);
        Worlds.Register(catalog);
        Arenas.Register(catalog);
        // Scene builders go in as delegates, several of which hold on to this catalogue: Boot, for
        // one, fetches the MatchMachine template from it when it runs.
        GameScenes.Register(catalog);
        // Adds just three templates by address; the scene builders call screens such as Blackout
        // and Privacy directly.
        CommonScreens.Register(catalog);
        Hud.Register(catalog);
        SearchObject.Register(catalog);
        RoadTable.Register(catalog);
        WorldBadges.Register(catalog);
        RoadSteps.Register(catalog);
        Portraits.Register(catalog);
        RewardContent.Register(catalog);
        ShopCatalogue.Register(catalog);
        ShopScreens.Register(catalog);
        // The intro's projectile and yard are looked up inside the template's callback, so they
        // must be registered by the time that runs.
        Intro.Register(catalog);
        // By default neither runs, so nothing above may depend on what they add.
        if (development)
        {
            DebugMenu.Register(catalog);
            Workbenches.Register(catalog);
        }

        return catalog;
    }
}
