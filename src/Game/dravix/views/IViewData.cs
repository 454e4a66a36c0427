namespace Quorvix.Dravix;

/// <summary>Marks the data asset of a view.</summary>
public interface IViewData;
