namespace Quorvix.Pelmora.Devtools;

/// <summary>A bot that stands on a stage from its start to its end.</summary>
public sealed class BotEvent : StageEvent
{
    public SoftbodySpawner Spawner { get; set; } = null!;

    protected override void Enter()
    {
        base.Enter();
        Spawner.SpawnAsync().Forget();
    }

    protected override void Exit()
    {
        base.Exit();
        Spawner.Despawn();
    }
}
