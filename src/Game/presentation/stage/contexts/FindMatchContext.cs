namespace Quorvix.Pelmora.Presentation;

/// <summary>The player waiting for an opponent. It tears nothing down, so that the player stands until the versus screen.</summary>
public sealed class FindMatchContext : BaseContext
{
    private readonly PlayerBlueprintSpawner playerBlueprintSpawner;
    private readonly UI3DSceneObjectSpawner searchOpponentSpawner;
    private Transform? searchOpponentObject;

    public FindMatchContext(ContextData data, Stage stage)
        : base(data, stage)
    {
        playerBlueprintSpawner = CharacterPlace(0);
        searchOpponentSpawner = new(data.SpawnPoints[1].Transform, RenderLayer.BehindUi);
    }

    public Task SpawnPlayer(AvatarBlueprint? blueprint) => SpawnCharacter(playerBlueprintSpawner, blueprint);

    /// <summary>Puts the object that stands for the search in the opponent's place.</summary>
    public async Task SpawnBlurb(Assets.TemplateCallback get, Assets.ReleaseCallback release) =>
        searchOpponentObject = await searchOpponentSpawner.SpawnAsync<Transform>(get, release, CancellationToken.None);

    /// <summary>
    /// Off at once, and gone at the end of the frame: the rival whose body was ready may stand in its place in this same
    /// frame, which must not show him inside the question mark.
    /// </summary>
    public void DespawnBlurb()
    {
        if (searchOpponentObject.IfAlive() is not { } blurb)
            return;
        blurb.SceneObject.SetActive(false);
        blurb.SceneObject.Destroy();
    }
}
