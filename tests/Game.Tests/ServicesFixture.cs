using Quorvix.LocalServices;
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>The game's services, started as the application starts them on a save of their own, and no scene yet.</summary>
public abstract class ServicesFixture : IDisposable
{
    private readonly TempFolder folder = new();

    protected ServicesFixture()
    {
        Game = new(new HostOptions { Catalog = GameContent.CreateCatalog(), DataFolder = folder.Path });
        LocalServiceSet.Install(Game.Host);
        ServiceInitializer.OnBeforeSceneLoad();
        Game.RunUntil(() => ServiceInitializer.ServicesInitialized);
        StorageLocator.Init();
    }

    protected static Progress Progress => StorageLocator.Service.Progress;

    protected TestHost Game { get; }

    public void Dispose()
    {
        Game.Host.DestroyAllObjects();
        SoftbodyEntityLocator.Set(null);
        Game.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
