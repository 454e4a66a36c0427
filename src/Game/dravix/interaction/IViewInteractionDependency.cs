namespace Quorvix.Dravix;

/// <summary>A component that follows the interactivity of the view above it.</summary>
public interface IViewInteractionDependency
{
    void OnInteractionChanged(bool isEnabled);
}
