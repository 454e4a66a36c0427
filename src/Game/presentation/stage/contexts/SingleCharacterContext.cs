namespace Quorvix.Pelmora.Presentation;

/// <summary>A context of one posed character, whose spawns stop when it is torn down.</summary>
public abstract class SingleCharacterContext : BaseContext
{
    protected SingleCharacterContext(ContextData data, Stage stage)
        : base(data, stage) => Spawner = CharacterPlace(0);

    protected PlayerBlueprintSpawner Spawner { get; }

    protected override void OnSet()
    {
        Spawner.SetCancellationToken(GetToken());
        Spawner.SetPose(Data, 0);
    }

    protected override void OnTeardown()
    {
        Spawner.Despawn();
        UI3DLocator.Service.RaiseSoftbodyDespawned();
    }
}
