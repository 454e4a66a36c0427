namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the <see cref="GameplayOptionsView"/>.</summary>
public sealed class GameplayOptionsViewData : ViewData;
