namespace Quorvix.Pelmora.Audio;

/// <summary>The persistent listener. It sits at the mean of its targets, and stays where it was when it has none.</summary>
public sealed class AudioListenerSource : Component
{
    private ParentConstraint? parentConstraint;

    public void Attach(Transform target)
    {
        parentConstraint.IfAlive()?.Sources.Add(target);
        RefreshParentConstraintActive();
    }

    public void Detach(Transform target)
    {
        parentConstraint.IfAlive()?.Sources.RemoveAll(source => source == target || !source.IsAlive());
        RefreshParentConstraintActive();
    }

    public void RefreshParentConstraintActive()
    {
        if (parentConstraint.IsAlive())
            parentConstraint.Enabled = parentConstraint.Sources.Count > 0;
    }

    protected override void OnCreate()
    {
        SceneObject.FindOrAdd<AudioListener>();
        parentConstraint = SceneObject.FindOrAdd<ParentConstraint>();
        SceneObject.KeepAcrossScenes();
    }
}
