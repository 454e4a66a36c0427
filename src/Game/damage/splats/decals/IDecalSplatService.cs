namespace Quorvix.Pelmora.Damage;

/// <summary>Leaves splats of jelly on the arena, in the colours of the player or of the opponent.</summary>
public interface IDecalSplatService
{
    /// <param name="colorOverride">A jelly whose colours all the splats of that side take from now on.</param>
    void FetchAndTurnOnRegularSplat(Vector3 position, bool isPlayer, Material? colorOverride = null);

    /// <summary>A large one, of which only one is made in a short while.</summary>
    void FetchAndTurnOnLandingSplat(Vector3 position, bool isPlayer);

    /// <summary>Fades a splat out.</summary>
    void ReturnDecal(SceneObject decal);

    /// <summary>Takes the colours of a match's two players.</summary>
    void Init(IReadOnlyList<IStandardModePlayer> players);

    /// <summary>Gives both sides the colours of one jelly.</summary>
    void InitIntro(Material introMaterial);
}
