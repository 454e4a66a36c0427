namespace Quorvix.Pelmora.Match;

/// <summary>Builds the four records that the states of a match share. Choose a context, then <see cref="Create"/>.</summary>
public sealed class StandardModeBlackboardFactory : IBlackboardFactory
{
    private readonly StandardModeRuntimeData runtimeData = new(finishersEnabled: false);
    private StandardModeTurnFacade turnFacade = null!;
    private StandardModePlayerFacade playerFacade = null!;
    private StandardModeLevelFacade levelFacade = null!;

    /// <summary>Whether the opponent takes the first turn; a stronger one does so more often.</summary>
    public static bool StartTurnRoll() => AiStartsOn(Chance.Between(1, 100), GameplayEnvironmentLocator.Service.EnemyLevel);

    /// <param name="roll">From 1 to 100.</param>
    public static bool AiStartsOn(int roll, int enemyLevel) => roll < enemyLevel switch
    {
        < 5 => 0,
        < 10 => 15,
        < 20 => 20,
        < 33 => 30,
        < 50 => 35,
        _ => 40,
    };

    /// <param name="playerBlueprints">The match's own: what the caller changes in them before it starts is played with.</param>
    public StandardModeBlackboardFactory WithProgressContext(out PlayerBlueprint[] playerBlueprints) => With(
        new StandardModeTurnFacade(2, StartTurnRoll() ? 1 : 0),
        StandardModePlayerFacade.FromProgress(out playerBlueprints),
        StandardModeLevelFacade.FromProgress());

    public StandardModeBlackboardFactory WithTutorialContext() =>
        With(new StandardModeTurnFacade(1, 0), StandardModePlayerFacade.ForTutorial(), StandardModeLevelFacade.ForTutorial());

    public StandardModeBlackboardFactory WithEditorContext(LevelAssetKey levelAssetKey, BulletSelection[] bulletSelections) =>
        With(
            new StandardModeTurnFacade(2, 0),
            StandardModePlayerFacade.ForEditor(bulletSelections),
            StandardModeLevelFacade.FromAssetKey(levelAssetKey));

    public Blackboard Create()
    {
        var blackboard = new Blackboard();
        blackboard.Bind(runtimeData);
        blackboard.Bind(turnFacade);
        blackboard.Bind(playerFacade);
        blackboard.Bind(levelFacade);
        return blackboard;
    }

    private StandardModeBlackboardFactory With(
        StandardModeTurnFacade turns, StandardModePlayerFacade players, StandardModeLevelFacade level)
    {
        (turnFacade, playerFacade, levelFacade) = (turns, players, level);
        return this;
    }
}
