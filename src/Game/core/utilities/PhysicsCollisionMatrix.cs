namespace Quorvix.Pelmora.Core;

/// <summary>For each physics layer, the layers that it collides with: the mask for a query on its behalf.</summary>
public static class PhysicsCollisionMatrix
{
    /// <exception cref="KeyNotFoundException">There is no such layer.</exception>
    public static LayerMask MaskForLayer(int layer) => ArrayUtils.IsIndexInRange(layer, LayerMatrix.LayerCount)
        ? PhysicsWorld.Layers.MaskFor(layer)
        : throw new KeyNotFoundException($"There is no physics layer {layer}.");
}
