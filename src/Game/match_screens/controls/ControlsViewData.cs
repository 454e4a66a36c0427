namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the <see cref="ControlsView"/>.</summary>
public sealed class ControlsViewData : ViewData;
