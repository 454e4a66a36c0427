namespace Quorvix.Dravix;

/// <summary>The data of the <see cref="QuorvixLogoView"/>.</summary>
public sealed class QuorvixLogoViewData : ViewData;
