namespace Quorvix.Dravix;

/// <summary>The base of every view's settings. The framework tells them apart by their class alone.</summary>
public class ViewData : DataAsset, IViewData;
