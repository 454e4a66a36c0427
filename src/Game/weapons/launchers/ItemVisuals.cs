namespace Quorvix.Pelmora.Weapons;

/// <summary>The renderers of something held or worn, shown and moved between layers together.</summary>
public sealed class ItemVisuals : Component
{
    /// <summary>Left empty, it is filled with the renderers on and below the object.</summary>
    public Renderer[] Renderers
    {
        get => field.Length > 0 ? field : field = FindAllInChildren<Renderer>();
        set;
    } = [];

    public void SetVisibility(bool visible) => Array.ForEach(Renderers, renderer => renderer.Enabled = visible);

    public void SetLayer(int layer) => Array.ForEach(Renderers, renderer => renderer.SceneObject.Layer = layer);

    // Before anything is hung into the item, such as a loaded bullet.
    protected override void OnCreate() => _ = Renderers;
}
