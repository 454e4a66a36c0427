namespace Quorvix.Pelmora.HubScreens;

/// <summary>The data of the <see cref="HealthUpgradeView"/>.</summary>
public sealed class HealthUpgradeData : ViewData;
