/*
 * Sets up the tutorial world and the three match scenes, then lets a test start a match and play
 * it through the real interface. Start builds the records and hands them to a state machine, and
 * the other helpers read from these, so they need Start to have run. Time moves only when a test
 * runs the game.
 */
namespace Quorvix.Pelmora.Tests;

/// <summary>The game's services and the scenes of a match, with no application around them.</summary>
public abstract class MatchFixture : ServicesFixture
{
    protected MatchFixture()
    {
        Game.Finish(GameplayEnvironmentLocator.Service.ChangeWorldData(World.Tutorial));
        Game.Finish(SceneLocator.Service.LoadScenesAsync([SceneNames.Application, SceneNames.Gameplay, SceneNames.GameplayUi]));
        SceneLocator.Service.SetActiveScene(SceneNames.Gameplay);
    }

    protected static BulletSlotView Bar => (BulletSlotView)ViewLocator.Service.Require<IBulletSlotView>();

    protected StateMachine Machine { get; private set; } = null!;

    protected Blackboard Records { get; private set; } = null!;

    protected bool HasEnded { get; private set; }

    protected StandardModeLocalPlayer Local => (StandardModeLocalPlayer)Players[0];

    protected IReadOnlyList<IStandardModePlayer> Players => Records.Get<StandardModePlayerFacade>().Players;

    protected static StandardModeBlackboardFactory Duel(LevelType level = LevelType.DesertDuel_Arena_Tutorial)
    {
        // Eight equal bullets of level 0 keep a duel the same whatever is drawn or saved.
        static BulletSelection Ducks() => new([.. Enumerable.Range(0, 4).Select(_ => new BulletBlueprint(Projectile.RubberDuck, 0))]);
        return new StandardModeBlackboardFactory().WithEditorContext(new LevelAssetKey(level), [Ducks(), Ducks()]);
    }

    protected void Start(StandardModeBlackboardFactory records)
    {
        Records = records.Create();
        Machine = new SceneObject("Match").Add<StateMachine>();
        // Subscribed before Init, so that a match that ends at once is noticed too.
        Machine.OnEnded += () => HasEnded = true;
        Machine.Init(new StandardModeFactory(Records), typeof(DefaultEnterState));
    }

    protected void UntilOwnTurn()
    {
        Game.RunUntil(() => Local.FlowController?.AwaitsShot == true, 60f);
        Game.Run(1f);
    }

    /// <summary>
    /// A target without a point to click makes Value throw, which fails the test.
    /// </summary>
    protected void Click(Component target) => Game.Click(InterfaceProbe.ClickPoint(target.SceneObject)!.Value);

    protected void Kill(int player) => Players[player].GetAvatar().Require<PlayerDamageReceiver>().Kill();
}
