namespace Quorvix.Pelmora.Softbody;

/// <summary>A character's accessory slots and the one accessory that it wears, which goes when the character does.</summary>
public sealed class AccessoryController : Component, ISoftbodyDependency
{
    public const int KeepLayer = -1;

    private int renderLayer = KeepLayer;

    public List<AccessoryControllerData> Data { get; set; } = [];

    /// <summary>Also while it lies loose after being knocked off.</summary>
    public AccessoryEntity? Accessory
    {
        get => field.IfAlive();
        private set;
    }

    public void SetRenderLayer(int layer) => renderLayer = layer;

    public bool HasType(AccessoryType type) => Accessory?.AccessoryType == type;

    /// <summary>Replaces what is worn. Without a slot of its kind the accessory is left alone, and stays the caller's.</summary>
    public bool TryAttach(AccessoryEntity accessory)
    {
        if (Data.Find(slot => slot.Type == accessory.AccessoryType).Target is not { } target)
            return false;

        if (accessory != Accessory)
            RemoveAccessory();
        accessory.Transform.LocalScale = target.LocalScale;
        SceneObject.Find<IAccessoryTailor>()?.Fit(accessory);
        accessory.Attach(target);
        Accessory = accessory;
        if (renderLayer != KeepLayer)
            accessory.SceneObject.FindOrAdd<ItemVisuals>().SetLayer(renderLayer);
        return true;
    }

    public void DetachAccessory(Vector3 force, bool overrideCanBeDetached = false)
    {
        if (Accessory is { IsAttached: true } worn)
        {
            worn.Detach(force, overrideCanBeDetached);
            if (!worn.IsAttached)
                SceneObject.Find<IAccessoryTailor>()?.TakenOff(worn);
        }
    }

    public void RemoveAccessory()
    {
        if (Accessory is { } worn)
        {
            SceneObject.Find<IAccessoryTailor>()?.TakenOff(worn);
            worn.SceneObject.Destroy();
        }

        Accessory = null;
    }

    public void SetSoftbody(SoftbodyActor softbody)
    {
    }

    public void OnSpawned(SoftbodySolver solver)
    {
    }

    public void OnDespawn() => RemoveAccessory();
}
