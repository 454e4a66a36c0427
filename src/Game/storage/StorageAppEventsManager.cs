namespace Quorvix.Pelmora.Storage;

/// <summary>Saves everything when the game loses focus. Only the first of its kind stays.</summary>
public sealed class StorageAppEventsManager : Component
{
    private static StorageAppEventsManager? instance;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && instance == this)
            StorageLocator.Service.SetAndSaveLocal();
    }
}
