namespace Quorvix.Pelmora.HubScreens;

/// <summary>The data of the <see cref="TopBarView"/>.</summary>
public sealed class TopBarViewData : ViewData;
