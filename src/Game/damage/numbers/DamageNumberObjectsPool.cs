namespace Quorvix.Pelmora.Damage;

/// <summary>The numbers of the match, flying and spare.</summary>
public sealed class DamageNumberObjectsPool : ComponentPool<DamageNumberObject>
{
    public Template Prefab { get; set; } = null!;

    protected override DamageNumberObject OnCreateItem() => InstantiateParked(Prefab).Require<DamageNumberObject>();
}
