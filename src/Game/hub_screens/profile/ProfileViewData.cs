namespace Quorvix.Pelmora.HubScreens;

/// <summary>The data of the <see cref="ProfileView"/>.</summary>
public sealed class ProfileViewData : ViewData;
