namespace Quorvix.Pelmora.Softbody;

/// <summary>Creates a character and, once its body simulates, dresses it.</summary>
public sealed class SoftbodyEntityBuilder
{
    /// <summary>The render layer that leaves everything on the layers of its template.</summary>
    public const int KeepLayers = -1;

    private static readonly ParticleGroupType[] ZonesWithoutHits = [ParticleGroupType.Other, ParticleGroupType.None,
        ParticleGroupType.Arm];

    public required Template Prefab { get; init; }

    public AvatarAnimationClipLibrary? AnimationClipLibrary { get; init; }

    public Template? AccessoryPrefab { get; init; }

    public Template? WeaponPrefab { get; init; }

    public Transform? Parent { get; init; }

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Handedness Handedness { get; init; }

    public int RenderLayer { get; init; } = KeepLayers;

    /// <summary>A build that is cancelled or fails destroys its entity, which gives the solver back.</summary>
    public async Task<SoftbodyEntity> Build(CancellationToken token, bool waitForSimulation = true, bool hide = false)
    {
        var entity = SoftbodyEntity.Create(Prefab, Position, Rotation);
        try
        {
            entity.Visuals.SetVisibility(false);
            if (Parent.IsAlive())
                entity.Transform.SetParent(Parent);

            // A hat is fitted to a head with a tailor while the body waits to be spawned, so that it shows fitted with the
            // body. Only such a head reads the hat's template, which builds a sleeping copy of it.
            var fitting = entity.Find<IAccessoryTailor>() is { } tailor &&
                AccessoryPrefab?.Prototype.Find<AccessoryEntity>() is { } hat
                    ? tailor.FitAhead(hat)
                    : Task.CompletedTask;
            if (waitForSimulation)
                await Wait.Until(() => entity.IsSpawned || !entity.IsAlive(), token);
            await fitting.WaitAsync(token);

            token.ThrowIfCancellationRequested();
            entity.DestroyToken.ThrowIfCancellationRequested();
            Dress(entity);
            entity.Visuals.SetVisibility(!hide);
            return entity;
        }
        catch
        {
            entity.IfAlive()?.SceneObject.Destroy();
            throw;
        }
    }

    private void Dress(SoftbodyEntity entity)
    {
        if (AnimationClipLibrary is not null)
            entity.Find<Avatar>()?.SetAnimations(AnimationClipLibrary);
        if (Handedness != Handedness.None)
            entity.FindInChildren<WeaponHandController>()?.SetState(Handedness);

        entity.Find<AccessoryController>()?.SetRenderLayer(RenderLayer);
        if (AccessoryPrefab?.Instantiate<AccessoryEntity>() is { } accessory && !entity.EntityFacade.TryAttach(accessory))
            accessory.SceneObject.Destroy();

        var holder = entity.FindInChildren<WeaponController>();
        if (WeaponPrefab is not null)
            holder?.AttachWeapon(WeaponPrefab.Instantiate<WeaponBase>());

        if (RenderLayer != KeepLayers)
        {
            entity.Visuals.SetLayer(RenderLayer);
            holder?.Weapon?.Find<ItemVisuals>()?.SetLayer(RenderLayer);
        }

        if (entity.IsSimulated)
            entity.Softbody.ClearLayer(
                SoftbodyCategory.Ammo, ZonesWithoutHits.SelectMany(entity.ParticleRegister.GetIndicesOfGroup));
    }
}
