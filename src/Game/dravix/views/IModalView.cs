namespace Quorvix.Dravix;

/// <summary>A view that says when it wants to be closed.</summary>
public interface IModalView : IView
{
    event Action? Close;
}
