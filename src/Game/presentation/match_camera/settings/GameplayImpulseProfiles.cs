namespace Quorvix.Pelmora.Presentation;

/// <summary>The shake of each event of a match.</summary>
public sealed class GameplayImpulseProfiles : DataAsset
{
    public ImpulseProfile UnitStrongHit { get; set; }
    public ImpulseProfile UnitWeakHit { get; set; }
    public ImpulseProfile FirstShot { get; set; }
    public ImpulseProfile SecondaryShot { get; set; }
    public ImpulseProfile HitEnvironment { get; set; }
}
