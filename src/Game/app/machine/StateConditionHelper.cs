/*
 * Wraps flag reads into conditions and pairs a state with its candidate targets, so that a
 * transition table reads as From one state To others. The named conditions capture an accessor,
 * not a record, and call it when evaluated, so a flag set after the table was built still counts.
 * The two GameOver overloads differ only in the record they read, the application's or the
 * match's.
 */
namespace Quorvix.Pelmora.App;

/// <summary>The conditions of the application's and the match's transitions. Each reads its record anew when asked.</summary>
public static class StateConditionHelper
{
    /// <summary>
    /// One instance can serve all unconditional candidates, since its function captures nothing.
    /// </summary>
    private static readonly StateCondition Always = new(() => true);

    public static StateTransition From<TState>(params StateTransitionGroup[] candidates)
        where TState : State => new(typeof(TState), candidates);

    /// <summary>A candidate; without a condition it always holds.</summary>
    public static StateTransitionGroup To<TState>(StateCondition? condition = null)
        where TState : State => new(typeof(TState), condition ?? AlwaysTrue());

    public static StateCondition AlwaysTrue() => Always;

    /// <summary>
    /// The function runs again at each evaluation, so it should be cheap and free of side effects.
    /// </summary>
    public static StateCondition Custom(Func<bool> condition) => new(condition);

    public static StateCondition ToSplash(Func<AppStartupData> startupData) => new(() => startupData().ShowSplash);

    public static StateCondition ToIntro(Func<AppStartupData> startupData) => new(() => startupData().ShowIntro);

    public static StateCondition ToTutorial(Func<AppStartupData> startupData) => new(() => startupData().PlayTutorial);

    public static StateCondition GameOver(Func<AppRuntimeData> runtimeData) => new(() => runtimeData().GameOver);

    public static StateCondition ToMenu(Func<AppRuntimeData> runtimeData) => new(() => runtimeData().ToMenu);

    public static StateCondition ToGame(Func<AppRuntimeData> runtimeData) => new(() => runtimeData().ToGame);

    public static StateCondition TutorialOver(Func<AppRuntimeData> runtimeData) => new(() => runtimeData().TutorialOver);

    public static StateCondition GameOver(Func<StandardModeRuntimeData> runtimeData) => new(() => runtimeData().GameOver);

    public static StateCondition Finisher(Func<StandardModeRuntimeData> runtimeData) => new(() => runtimeData().Finisher);

    public static StateCondition Exit(Func<StandardModeRuntimeData> runtimeData) => new(() => runtimeData().Exit);

    public static StateCondition SetupFailed(Func<StandardModeRuntimeData> runtimeData) => new(() => runtimeData().SetupFailed);

    /// <summary>
    /// Gives one condition per function in the order passed, and an empty array when there are
    /// none.
    /// </summary>
    public static StateCondition[] Build(params Func<bool>[] conditions) => [.. conditions.Select(Custom)];
}
