namespace Quorvix.Dravix;

/// <summary>Tells the dependencies that it found at its last refresh, inactive ones included.</summary>
public sealed class ViewInteractionController : IViewInteractionController
{
    private IViewInteractionDependency[] dependencies = [];

    public void Refresh(SceneObject context) =>
        dependencies = context.FindAllInChildren<IViewInteractionDependency>(includeInactive: true);

    public void ToggleInteractions(bool isEnabled)
    {
        foreach (IViewInteractionDependency dependency in dependencies)
            dependency.OnInteractionChanged(isEnabled);
    }
}
