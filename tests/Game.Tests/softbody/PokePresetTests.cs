/*
 * Checks which explosion preset HubSoftbodyRaycasterController.SetPreset hands to its raycaster,
 * telling the presets apart by radius.
 */
namespace Quorvix.Pelmora.Tests.Softbody;

public sealed class PokePresetTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Context.Chest, Context.Hub, 2f)]
    [InlineData(Context.Victory, Context.Hub, 1f)]
    [InlineData(Context.Victory, Context.None, 1f)]
    [InlineData(Context.None, Context.Hub, 1f)]
    [InlineData(Context.Victory, Context.Defeat, 9f)]
    public void A_context_pokes_with_its_own_preset_else_the_default_and_else_as_before(
        Context context, Context defaultPreset, float radius)
    {
        // No preset has a radius of 9, so reading 9 afterwards means the data was left alone.
        var poke = new SoftbodyRaycaster { ExplosionData = new ExplosionInspectorData { Radius = 9f } };
        var controller = new HubSoftbodyRaycasterController
        {
            SoftbodyRaycaster = poke,
            DefaultPreset = defaultPreset,
            Presets =
            [
                new(Context.None, new ExplosionInspectorData { Radius = 5f }),
                new(Context.Hub, new ExplosionInspectorData { Radius = 1f }),
                new(Context.Chest, new ExplosionInspectorData { Radius = 2f }),
            ],
        };

        // The None entry's 5 is expected in no row: a context of None takes the default, and a
        // default of None ends with the Hub's 1.
        controller.SetPreset(context);

        Assert.Equal(radius, poke.ExplosionData.Radius);
    }
}
