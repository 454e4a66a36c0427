namespace Quorvix.Pelmora.Devtools;

/// <summary>Something on a stage that one volume starts and another ends, each only once and in either order.</summary>
public class StageEvent : Component
{
    public StageEventTrigger? EnterTrigger { get; set; }
    public StageEventTrigger? ExitTrigger { get; set; }

    protected virtual void Enter() => EnterTrigger?.OnTrigger -= Enter;

    protected virtual void Exit() => ExitTrigger?.OnTrigger -= Exit;

    protected override void OnCreate()
    {
        EnterTrigger?.OnTrigger += Enter;
        ExitTrigger?.OnTrigger += Exit;
    }

    protected override void OnDestroy()
    {
        EnterTrigger?.OnTrigger -= Enter;
        ExitTrigger?.OnTrigger -= Exit;
    }
}
