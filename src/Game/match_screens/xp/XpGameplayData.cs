namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the <see cref="XpGameplayView"/>.</summary>
public sealed class XpGameplayData : ViewData;
