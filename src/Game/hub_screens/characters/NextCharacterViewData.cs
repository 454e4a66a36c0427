namespace Quorvix.Pelmora.HubScreens;

/// <summary>The data of the <see cref="NextCharacterView"/>.</summary>
public sealed class NextCharacterViewData : ViewData;
