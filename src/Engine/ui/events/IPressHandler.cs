namespace Quorvix.Engine.UI;

/// <summary>Takes the presses on its object and below it. The nearest enabled handlers above what was hit get them.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Follows every press: on release, wherever that is, or when a list takes the press over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The press was released where it began, and was no drag of something else.</summary>
    void OnClick(PointerEvent pointer)
    {
    }

    void OnHoverChanged(bool isOver)
    {
    }
}
