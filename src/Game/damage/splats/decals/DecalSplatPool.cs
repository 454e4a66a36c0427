namespace Quorvix.Pelmora.Damage;

/// <summary>The spare splats, and the one material that all splats of a side share.</summary>
public sealed class DecalSplatPool
{
    private static readonly ShaderProperty Light = "_Color_Light";
    private static readonly ShaderProperty Dark = "_Color_Dark";

    private readonly Stack<DecalSplat> decalPool = [];
    private readonly Template decalPrefab;
    private readonly Transform parentTransform;
    private readonly Material playerDecalMaterial;
    private readonly Material opponentDecalMaterial;

    public DecalSplatPool(
        Template decalPrefab, int size, Transform parent, Material playerDecal, Material opponentDecal, Material playerJelly,
        Material opponentJelly)
    {
        (this.decalPrefab, parentTransform) = (decalPrefab, parent);
        (playerDecalMaterial, opponentDecalMaterial) = (Colored(playerDecal, playerJelly), Colored(opponentDecal, opponentJelly));
        for (var i = 0; i < size; i++)
            decalPool.Push(decalPrefab.Instantiate<DecalSplat>(parent));
    }

    public DecalSplat Fetch()
    {
        var decal = decalPool.TryPop(out var spare) ? spare : decalPrefab.Instantiate<DecalSplat>(parentTransform);
        decal.SetMaterials(playerDecalMaterial, opponentDecalMaterial);
        return decal;
    }

    /// <summary>The splat is spare again when it has faded out.</summary>
    public void Return(SceneObject? decal)
    {
        if (decal.IfAlive()?.Find<DecalSplat>() is { } splat)
            splat.TurnOffAndReset(decalPool.Push);
        else
            Log.Error("DecalSplatPool was given an invalid decal to return");
    }

    /// <summary>Recolours a side, with the splats that it has left already.</summary>
    public void TransferColors(Material jelly, bool isPlayer) =>
        CopyColors(jelly, isPlayer ? playerDecalMaterial : opponentDecalMaterial)
            .With(SoftbodyVisuals.McTex, jelly.GetTexture(SoftbodyVisuals.McTex));

    private static Material Colored(Material decal, Material jelly)
    {
        var copy = CopyColors(jelly, decal.Copy());
        SoftbodyVisuals.MirrorWorld(copy);
        return copy;
    }

    // A pale jelly's own colours would lie on the path as a lavender-grey stain, spilt dishwater rather than candy: they are
    // deepened to a candy's, each keeping its hue, so the pair still reads as the one jelly. A dark or already bright colour
    // is left as it is.
    private static Material CopyColors(Material jelly, Material decal) => decal
        .With(Light, CandyColor.Of(jelly.GetColor(SoftbodyVisuals.JellyLight)))
        .With(Dark, CandyColor.Of(jelly.GetColor(SoftbodyVisuals.JellyDark)));
}
