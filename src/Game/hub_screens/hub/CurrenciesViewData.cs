namespace Quorvix.Pelmora.HubScreens;

/// <summary>The data of the <see cref="CurrenciesView"/>.</summary>
public sealed class CurrenciesViewData : ViewData;
