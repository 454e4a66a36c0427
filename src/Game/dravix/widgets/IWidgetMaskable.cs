namespace Quorvix.Dravix;

/// <summary>A widget of a scrolling list, as the masker sees it.</summary>
public interface IWidgetMaskable
{
    RectTransform RectTransform { get; }
}
