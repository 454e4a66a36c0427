namespace Quorvix.Pelmora.Localization;

/// <summary>The data of the <see cref="LanguageView"/>.</summary>
public sealed class LanguageViewData : ViewData;
