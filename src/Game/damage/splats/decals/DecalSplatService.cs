/*
 * Keeps the list of splats on show and draws new ones from a pool, which exists only after Init or
 * InitIntro. Both public ways of showing a splat go through Fetch, which gives nothing without a
 * pool or while a hub scene is loaded, and otherwise retires the oldest splat when the limit is
 * reached. The service registers itself with the locator for as long as it lives.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Shows a limited number of splats, and fades the oldest out to make room. It makes none until it has its colours.</summary>
public sealed class DecalSplatService : Component, IDecalSplatService
{
    private readonly List<SceneObject> activeDecals = [];
    private DecalSplatPool? pool;
    private float lastLandingTimestamp;

    public Template DecalPrefab { get; set; } = null!;

    public int InitialPoolSize { get; set; } = 10;

    public int MaxDecalAmountInLevel { get; set; } = 20;

    public float LandingDecalCooldown { get; set; } = 0.15f;

    public Material PlayerDecalMaterial { get; set; } = null!;

    public Material OpponentDecalMaterial { get; set; } = null!;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<SceneObject> ActiveDecals => activeDecals;

    public void Init(IReadOnlyList<IStandardModePlayer> players)
    {
        if (players is not [var first, var second])
        {
            Log.Error("Incorrect player count, should be 2");
            return;
        }

        // The player without an AILiveHelper counts as the local one; when neither has it, that is
        // the first.
        var (local, opponent) = first.SceneObject.Find<AILiveHelper>() is null ? (first, second) : (second, first);
        MakePool(JellyOf(local), JellyOf(opponent));
    }

    public void InitIntro(Material introMaterial) => MakePool(introMaterial, introMaterial);

    public void FetchAndTurnOnRegularSplat(Vector3 position, bool isPlayer, Material? colorOverride = null)
    {
        if (Fetch() is not { } decal)
            return;

        // The side's material is shared, so this also recolours its splats already on the ground.
        // It is skipped when no splat could be fetched.
        if (colorOverride is not null)
            pool!.TransferColors(colorOverride, isPlayer);
        decal.TurnOnRegular(position, isPlayer);
    }

    public void FetchAndTurnOnLandingSplat(Vector3 position, bool isPlayer)
    {
        // The cooldown is tested before Fetch, so a landing that comes too soon does not push out
        // an old splat. After one at 10 seconds, the next must come later than 10.15 by default.
        if (Time.Elapsed <= lastLandingTimestamp + LandingDecalCooldown || Fetch() is not { } decal)
            return;

        lastLandingTimestamp = Time.Elapsed;
        decal.TurnOnLanding(position, isPlayer);
    }

    public void ReturnDecal(SceneObject decal)
    {
        if (activeDecals.Remove(decal))
            pool!.Return(decal);
        else
            Log.Error("Returning a decal that isn't active in the first place");
    }

    protected override void OnCreate() => DecalSplatLocator.Set(this);

    protected override void OnDestroy() => DecalSplatLocator.Unset(this);

    private static Material JellyOf(IStandardModePlayer player) => player.SceneObject.Require<SoftbodyVisuals>().GetMaterial()!;

    private void MakePool(Material playerJelly, Material opponentJelly) => pool = new DecalSplatPool(
        DecalPrefab, Math.Max(1, InitialPoolSize), Transform, PlayerDecalMaterial, OpponentDecalMaterial, playerJelly, opponentJelly);

    private DecalSplat? Fetch()
    {
        if (pool is null || SceneLoader.Loaded.Any(static scene => scene.Name.Contains(SceneNames.Hub, StringComparison.Ordinal)))
            return null;

        // With the default limit of 20, the oldest leaves the list at once and 19 remain before
        // the new one is added. It is still fading then and not yet back in the pool, so the pool
        // may have to create another.
        if (activeDecals.Count >= MaxDecalAmountInLevel && activeDecals is [var oldest, ..])
            ReturnDecal(oldest);

        var decal = pool.Fetch();
        activeDecals.Add(decal.SceneObject);
        return decal;
    }
}
