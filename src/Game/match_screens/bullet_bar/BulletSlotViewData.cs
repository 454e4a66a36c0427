namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the <see cref="BulletSlotView"/>.</summary>
public sealed class BulletSlotViewData : ViewData;
