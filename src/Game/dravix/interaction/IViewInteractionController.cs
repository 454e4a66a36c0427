namespace Quorvix.Dravix;

/// <summary>Tells the dependent components of a view when its interactivity changes.</summary>
public interface IViewInteractionController
{
    void Refresh(SceneObject context);

    void ToggleInteractions(bool isEnabled);
}
