/*
 * Binds three records, made once with the factory, into a new blackboard on each Create, so
 * blackboards from one factory share the same startup data, flags and match facade.
 */
namespace Quorvix.Pelmora.App;

/// <summary>Makes the blackboard that the application's states share.</summary>
public sealed class AppBlackboardFactory(Template matchMachine) : IBlackboardFactory
{
    private readonly AppStartupData startupData = new();
    private readonly AppRuntimeData runtimeData = new();
    private readonly AppGameplayFacade gameplayFacade = new(matchMachine);

    public Blackboard Create()
    {
        var blackboard = new Blackboard();
        blackboard.Bind(startupData);
        blackboard.Bind(runtimeData);
        blackboard.Bind(gameplayFacade);
        return blackboard;
    }
}
