namespace Quorvix.Dravix;

/// <summary>The data of the <see cref="ConnectionLostView"/>.</summary>
public sealed class ConnectionLostViewData : ViewData;
