namespace Quorvix.Dravix;

/// <summary>The data of the <see cref="LoadingView"/>.</summary>
public sealed class LoadingViewData : ViewData;
