namespace Quorvix.Pelmora.Devtools;

/// <summary>The data of <see cref="ArenaDebugView"/>.</summary>
public sealed class ArenaDebugViewData : ViewData;
