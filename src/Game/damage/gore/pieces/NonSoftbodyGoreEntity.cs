/*
 * Carries out the piece operations on a rigid body and one renderer: blasts go to the body,
 * materials and visibility to the renderer. A kinematic body counts as not simulated.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>A hard piece, which tumbles as a rigid body.</summary>
public sealed class NonSoftbodyGoreEntity : GoreEntityBase
{
    public Rigidbody Rigidbody { get; set; } = null!;

    public Renderer Renderer { get; set; } = null!;

    public override bool IsSimulated => !Rigidbody.IsKinematic;

    public override void Explosion(ExplosionData explosionData) =>
        Rigidbody.AddExplosionForce(explosionData.Force, explosionData.Origin, explosionData.Radius);

    public override void SetVisibility(bool visibility) => Renderer.Enabled = visibility;

    public override void SetMaterial(Material material, int index = 0)
    {
        // Builds the slots anew with one entry swapped: slots a, b with index 1 become a,
        // material. An index past the last slot changes nothing.
        Renderer.MaterialSlots = [.. Renderer.MaterialSlots.Select((old, slot) => slot == index ? material : old)];
        SetMatCapsAndGroundColor();
    }

    public override void SetMatCapsAndGroundColor() => SoftbodyVisuals.MirrorWorld(Renderer.Overrides);

    public override void SetRenderLayer(int renderLayer) => SceneObject.Layer = Renderer.SceneObject.Layer = renderLayer;
}
