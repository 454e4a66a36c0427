namespace Quorvix.Pelmora.Weapons;

/// <summary>Gives back the reference on a template when the instance that was made from it is destroyed.</summary>
public sealed class AssetLibraryManagedObject : Component
{
    private Action? onDestroyCallback;

    public void SetReleaseCall(Action? onDestroyCallback) => this.onDestroyCallback = onDestroyCallback;

    protected override void OnDestroy() => onDestroyCallback?.Invoke();
}
