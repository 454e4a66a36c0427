namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The skip button's look for each way of paying.</summary>
public sealed class SkipBulletPriceStateObject : AbstractStateObject<SkipBulletPrice>;
