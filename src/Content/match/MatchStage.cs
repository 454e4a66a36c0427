namespace Quorvix.Pelmora.Content;

/// <summary>What the gameplay scene holds for the players themselves, and the match that it starts when it is run alone.</summary>
internal static class MatchStage
{
    // The angle at which the tutorial's first bullet meets the dummy.
    private const float TutorialElevation = 9f;
    private const int DevelopmentBulletLevel = 4;

    public static void Build(ContentCatalog catalog)
    {
        var stage = new SceneObject("Match Stage");
        stage.Add<PoseTargetProjector>();
        stage.AddAimGuide(TutorialElevation);

        // Every match ends with a character bursting: its spray is made before the winning hit, not at it.
        stage.Add(new ParticleEffectPrewarmer { ParticleEffects = [ParticleEffectType.JellyExplosion], Amount = 1 });
        new SceneObject("Debug Gameplay").Add(new DebugGameplay
        {
            StateMachinePrefab = catalog.Get<Template>(GameScenes.MatchMachine),
            DebugLevel = LevelType.DesertDuel_Arena_Tutorial,
            PlayerLeftBullets = Loadout(Projectile.RubberDuck, Projectile.Shuriken, Projectile.Chair, Projectile.MiniNuke),
            PlayerRightBullets = Loadout(Projectile.Chair, Projectile.Knife, Projectile.RubberDuck, Projectile.Shuriken),
        });
    }

    private static DebugGameplay.Bullet[] Loadout(params Projectile[] kinds) =>
        Array.ConvertAll(kinds, kind => new DebugGameplay.Bullet(kind, DevelopmentBulletLevel));
}
