namespace Quorvix.Pelmora.Weapons;

/// <summary>Gives a soft prop its collision category once it has spawned.</summary>
public sealed class SoftbodyPropAmmo : IPropAmmoImplementation
{
    private const int Category = 2;

    public SoftbodyPropAmmo(SoftbodyEntity softbodyEntity) => softbodyEntity.OnSoftbodySpawned += SetCategory;

    public void InitaialSetup()
    {
    }

    private static void SetCategory(SoftbodyEntity entity)
    {
        foreach (ref var filter in entity.Softbody.Solver!.Filters)
            filter = CollisionFilter.Of(Category, filter >>> CollisionFilter.MaskShift);
    }
}
