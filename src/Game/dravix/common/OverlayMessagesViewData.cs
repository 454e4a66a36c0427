namespace Quorvix.Dravix;

/// <summary>The data of the <see cref="OverlayMessagesView"/>.</summary>
public sealed class OverlayMessagesViewData : ViewData;
