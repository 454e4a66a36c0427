using static Quorvix.Pelmora.Core.GameLayers;

namespace Quorvix.Pelmora.Content;

/// <summary>Which of the game's layers meet in physics. Pairs that are not ruled out here do.</summary>
public static class LayerRules
{
    public static void Register(ContentCatalog catalog) => catalog.Add(LayerMatrix.Address, Create);

    private static LayerMatrix Create()
    {
        var matrix = new LayerMatrix();

        // Bullets hit a character's jelly, never the rigid body that carries it.
        matrix.Set(GameLayers.Projectile, GameLayers.Softbody, meets: false);
        matrix.Restrict(GameLayers.Accessory, Scenery | LayerMask.Of(Volume));
        matrix.Restrict(Debris, Scenery | LayerMask.Of(LensPane));
        matrix.Restrict(LensPane, LayerMask.Of(Debris));
        matrix.Set(Volume, Volume, meets: false);
        matrix.Restrict(GameLayers.UI, LayerMask.None);
        matrix.Restrict(GameLayers.Backdrop, LayerMask.None);
        return matrix;
    }
}
