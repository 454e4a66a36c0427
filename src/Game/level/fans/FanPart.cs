namespace Quorvix.Pelmora.Level;

/// <summary>A part of a fan whose colliders, on objects below it, exist only while the fan runs.</summary>
public abstract class FanPart : TouchedProp
{
    protected override void OnCreate() => SwitchColliders(false);

    protected void SwitchColliders(bool on)
    {
        foreach (var collider in SolverColliders)
            collider.SceneObject.SetActive(on);
    }
}
