namespace Quorvix.Pelmora.Content;

/// <summary>The set of the intro: the training yard, and a jelly where the dummy will soon stand.</summary>
internal static class Intro
{
    public static void Register(ContentCatalog catalog) =>
        catalog.Library<TutorialPrefabLibrary>().AddTemplates([TutorialResource.Intro], (_, root) =>
        {
            var data = ContentJson.Read<AppIntroData>("cameras/intro.json");
            data.ProjectileData = catalog.Library<ProjectileDataAssetLibrary>().Asset(Projectile.TutorialIntro);
            SceneObject yard = catalog.Library<LevelPrefabAssetLibrary>().Asset(new LevelAssetKey(Arenas.Tutorial)).Instantiate(root.Transform);
            root.Add(new AppIntroController
            {
                Spawner = yard.FindAllInChildren<SoftbodySpawner>()[1],
                CameraStart = root.Child("Camera Start").Transform,
                Data = data,
            });
        });
}
