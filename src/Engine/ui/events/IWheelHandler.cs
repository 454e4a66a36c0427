namespace Quorvix.Engine.UI;

/// <summary>Takes the mouse wheel over its object and below it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches are away from the user.</summary>
    void OnWheel(float notches);
}
