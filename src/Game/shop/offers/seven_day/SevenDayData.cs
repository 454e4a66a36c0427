namespace Quorvix.Pelmora.Shop;

/// <summary>The data of the <see cref="SevenDayView"/>.</summary>
public sealed class SevenDayData : ViewData;
