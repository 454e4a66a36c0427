namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the result screen, which needs none.</summary>
public sealed class MatchResultViewData : ViewData;
