namespace Quorvix.Pelmora.Core;

/// <summary>Lets a control in a workbench reload its scene.</summary>
public sealed class ReloadSceneAction : Component
{
    public void ReloadActiveScene() => SceneReloader.ReloadActiveScene();
}
