/*
 * Forwards the piece operations to a soft entity: blasts go to its actor, material, colours and
 * layer to its visuals. Whether it is simulated is the entity's own answer.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A piece that wobbles, on a solver of its own.</summary>
public sealed class SoftbodyGoreEntity : GoreEntityBase
{
    public SoftbodyEntity SoftbodyEntity { get; set; } = null!;

    public SoftbodyVisuals Visuals => SoftbodyEntity.Visuals;

    public SoftbodyActor Softbody => SoftbodyEntity.Softbody;

    public override bool IsSimulated => SoftbodyEntity.IsSimulated;

    public override void Explosion(ExplosionData explosionData) => SoftbodyForce.Explosion(Softbody, explosionData);

    public override void SetVisibility(bool visibility) => SoftbodyEntity.SetVisibility(visibility);

    public override void SetMaterial(Material material, int index = 0) => Visuals.SetMaterial(material, index);

    public override void SetMatCapsAndGroundColor() => Visuals.SetMatCapsAndGroundColor();

    public override void SetRenderLayer(int renderLayer) => Visuals.SetLayer(renderLayer);

    /// <summary>
    /// The category is set when the spawn event fires, not at creation. The lambda reads Softbody
    /// at that moment, so a later spawn marks whichever actor is current then.
    /// </summary>
    protected override void OnCreate() => SoftbodyEntity.OnSoftbodySpawned += _ => Softbody.SetFilterCategory(SoftbodyCategory.Gore);
}
