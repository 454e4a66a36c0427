namespace Quorvix.Pelmora.Softbody;

// Bursting.
public sealed partial class Avatar
{
    private GoreController goreController = null!;

    public bool HasTriggeredExplode => goreController.HasTriggered;

    public bool HasExploded => goreController.HasExploded;

    public bool GoreIsReady() => goreController.IsReady;

    public void SetGoreActive(bool active) => goreController.SetIsActive(active);

    /// <param name="strength">A factor on how hard the pieces are thrown.</param>
    /// <param name="highest">How far above the burst a piece may climb, if not as far as it is thrown.</param>
    public void ForceExplode(
        Vector3 position, Vector3 direction, GoreType type, bool burnt, float strength = 1f, float? highest = null) =>
        goreController.ForceExplode(position, direction, type, burnt, strength, highest);
}
