namespace Quorvix.Pelmora.HubScreens;

/// <summary>The data of the <see cref="BulletView"/>.</summary>
public sealed class BulletViewData : ViewData;
