namespace Quorvix.Pelmora.Content;

/// <summary>The set of the intro: the training yard, and a jelly where the dummy will soon stand.</summary>
internal static class Intro
{
    private const float TurnToViewer = 70f;

    public static void Register(ContentCatalog catalog) =>
        catalog.Library<TutorialPrefabLibrary>().AddTemplates([TutorialResource.Intro], (_, root) =>
        {
            var data = ContentJson.Read<AppIntroData>("cameras/intro.json");
            data.ProjectileData = catalog.Library<ProjectileDataAssetLibrary>().Asset(Projectile.TutorialIntro);
            SceneObject yard = catalog.Library<LevelPrefabAssetLibrary>().Asset(new LevelAssetKey(Arenas.Tutorial)).Instantiate(root.Transform);
            SoftbodySpawner place = yard.FindAllInChildren<SoftbodySpawner>()[1];
            place.Transform.Rotate(new Vector3(0f, TurnToViewer, 0f));
            root.Add(new AppIntroController
            {
                Spawner = place,
                CameraStart = root.Child("Camera Start").Transform,
                Data = data,
            });
        });
}
