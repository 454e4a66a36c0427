namespace Quorvix.Pelmora.Level;

/// <summary>Stands in for something that is gone but whose effects should still be watched.</summary>
public sealed class GenericLevelActor : ILevelActor
{
    public static async Task HoldTurnAsync(float seconds)
    {
        var actor = new GenericLevelActor();
        ActorLocator.Service.AddActor(actor);
        await Wait.Seconds(seconds);
        ActorLocator.Service.RemoveActor(actor);
    }
}
