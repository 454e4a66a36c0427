namespace Quorvix.Pelmora.Presentation;

/// <summary>A character on the podium: in the hub, the collection, the shop or as a reward.</summary>
public sealed class HubContext(ContextData data, Stage stage) : SingleCharacterContext(data, stage)
{
    public Task Spawn(AvatarBlueprint? blueprint) => SpawnCharacter(Spawner, blueprint);
}
