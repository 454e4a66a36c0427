using System.Reflection;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Every key of every library that the game lists resolves: its asset loads, and a template's recipe builds.</summary>
public sealed class LibraryKeyTests : IDisposable
{
    // Libraries that hold only some values of their key, and what the game does for the others.
    private static readonly Type[] Partial =
    [
        typeof(AvatarAnimationAssetLibrary), // every other character moves with the fallback's clips
        typeof(PerfectExecutionDataLibrary), // only some bullets have a perfect shot
        typeof(RewardEntityPrefabLibrary), // rewards are staged by their family, not by every kind
        typeof(TutorialPrefabLibrary), // the aim help is a component of the arena, not a template
    ];

    // The development build lists the workbenches' libraries beside all that the shipped game lists.
    private readonly TestHost host = new(new HostOptions { Catalog = GameContent.CreateCatalog(development: true) });
    private readonly List<DataAsset> libraries;

    public LibraryKeyTests()
    {
        // The service's own copies, made and started as it makes them.
        var service = new AssetLibraryService();
        host.Finish(service.InitializeAsync());
        libraries = host.Catalog.Get<AssetLibraries>(AssetLibraryService.Label).Libraries
            .ConvertAll(recipe => (DataAsset)typeof(AssetLibraryService).GetMethod(nameof(service.Get))!
                .MakeGenericMethod(recipe().GetType()).Invoke(service, null)!);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_key_of_every_listed_library_loads_and_its_template_builds()
    {
        List<string> faults = [];
        foreach ((DataAsset library, Type? addressable) in Libraries())
        {
            if (addressable is null)
                continue;
            MethodInfo load = addressable.GetMethod(nameof(CharacterPrefabLibrary.LoadAssetAsync))!;
            foreach (object key in KeysOf(library))
            {
                var task = (Task)load.Invoke(library, [key])!;
                host.Finish(task);
                object? asset = task.GetType().GetProperty("Result")!.GetValue(task);
                if (asset is null)
                    faults.Add($"{library.GetType().Name}/{key} loads nothing");
                else if (asset is Template template)
                    template.BuildAsleep().Destroy();
            }
        }

        host.Step();
        faults.AddRange(host.TakeErrors().Select(entry => entry.Message));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_library_keyed_by_an_enumeration_holds_each_of_its_values_unless_it_stands_in_for_the_rest()
    {
        List<string> faults = [];
        foreach ((DataAsset library, _) in Libraries().Where(pair => !Partial.Contains(pair.Library.GetType())))
        {
            if (KeyType(library) is not { IsEnum: true } keyType)
                continue;
            object[] keys = [.. KeysOf(library)];
            faults.AddRange(Enum.GetValues(keyType).Cast<object>()
                .Where(value => value.ToString() != "None" && !keys.Contains(value))
                .Select(value => $"{library.GetType().Name} has no {value}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.All(Partial, type => Assert.Contains(Libraries(), pair => pair.Library.GetType() == type));
    }

    private IEnumerable<(DataAsset Library, Type? Addressable)> Libraries() =>
        libraries.Select(library => (library, Base(library.GetType(), typeof(AddressableAssetLibrary<,>))));

    private static Type? KeyType(DataAsset library) =>
        Base(library.GetType(), typeof(ResourceLibraryAsset<,,>))?.GetGenericArguments()[0];

    private static IEnumerable<object> KeysOf(DataAsset library) =>
        library.GetType().GetProperty("Keys")?.GetValue(library) is IEnumerable keys ? keys.Cast<object>() : [];

    private static Type? Base(Type? type, Type generic)
    {
        for (; type != null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == generic)
                return type;
        }

        return null;
    }
}
