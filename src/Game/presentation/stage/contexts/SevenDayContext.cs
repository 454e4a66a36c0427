namespace Quorvix.Pelmora.Presentation;

/// <summary>The character that the seven-day event ends with.</summary>
public sealed class SevenDayContext(ContextData data, Stage stage) : SingleCharacterContext(data, stage)
{
    public Task Spawn(AvatarBlueprint? blueprint) => SpawnCharacter(Spawner, blueprint);
}
