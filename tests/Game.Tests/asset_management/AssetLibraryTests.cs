/*
 * Checks how asset libraries count references, share loads and report failures, from a single
 * CharacterPrefabLibrary up to the service and the Assets facade, and how AddressablesLoader
 * differs. The constructor puts one working and one throwing entry in the host's catalogue, and
 * NewLibrary maps keys to them. OpenLoads tells what the content store still holds, which shows
 * whether a release really reached it.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class AssetLibraryTests : IDisposable
{
    /// <summary>
    /// Present loads, Broken is listed in the library but its factory throws, and Absent is not
    /// among the library's keys.
    /// </summary>
    private const Character Present = Character.Bunny;
    private const Character Broken = Character.Wolf;
    private const Character Absent = Character.Mummy;

    private readonly TestHost host = new();
    private readonly CharacterPrefabLibrary library;

    public AssetLibraryTests()
    {
        host.Catalog.AddTemplate("bunny", _ => { });
        host.Catalog.Add("wolf", () => throw new InvalidOperationException());
        library = NewLibrary();
    }

    private static int OpenLoads => ContentStore.OpenHandles.Count;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Asking twice for one key opens one load with two references. The first release leaves one
    /// and answers false. The second answers true and starts the delay of 1000 milliseconds: the
    /// load is still open after 0.9 seconds and gone after 1.1.
    /// </summary>
    [Fact]
    public void Requesters_share_one_load_which_goes_a_delay_after_the_last_release()
    {
        var templates = host.Finish(library.LoadAssetsAsync([Present, Present]));
        Assert.Equal(["bunny", "bunny"], templates.Select(template => template?.Name));
        Assert.Equal((1, 2), (OpenLoads, library.RefCount(Present)));

        Assert.False(library.TryReleaseAsset(Present, 1000));
        Assert.True(library.TryReleaseAsset(Present, 1000));
        host.Run(0.9f);
        Assert.Equal(1, OpenLoads);
        host.Run(0.2f);
        Assert.Equal(0, OpenLoads);
    }

    [Fact]
    public void An_asset_that_is_taken_again_within_the_delay_stays()
    {
        host.Finish(library.LoadAssetAsync(Present));
        library.TryReleaseAsset(Present, 1000);
        host.Run(0.2f);

        // The asset is still held 0.2 seconds into the delay, so the new request completes at
        // once. Running 2 seconds more passes the old deadline, which must no longer close the
        // load.
        Assert.True(library.LoadAssetAsync(Present).IsCompleted);
        host.Run(2f);

        Assert.Equal(1, OpenLoads);
    }

    [Fact]
    public void Missing_keys_and_failed_loads_are_logged_and_answer_null_in_their_slots()
    {
        List<Template?[]> answers = [];

        library.LoadAssets([Absent, Present, Broken], answers.Add);
        host.Step(2);

        // Answers keep the order of the keys asked for, with null where one failed. The missing
        // key is logged first, then the failed load. Broken still counts one reference, so a
        // failed load has to be released like any other.
        Assert.Equal([null, "bunny", null], Assert.Single(answers).Select(template => template?.Name));
        var errors = host.TakeErrors();
        Assert.Equal("Key (Mummy) not found in library (Bodies)", errors[0].Message);
        Assert.IsType<AssetManagementException>(errors[1].Exception);
        Assert.Equal((2, 1, false), (errors.Count, library.RefCount(Broken), library.HasKey(Absent)));
    }

    /// <summary>
    /// Without a key there is no load whose end could trigger the callback, yet the caller must
    /// still get its one answer, an empty array.
    /// </summary>
    [Fact]
    public void A_load_of_no_keys_calls_back_once()
    {
        List<Template?[]> answers = [];

        library.LoadAssets([], answers.Add);
        host.Step(2);

        Assert.Empty(Assert.Single(answers));
    }

    [Fact]
    public void A_release_during_a_load_answers_its_waiters_once_and_does_not_spoil_the_next_load()
    {
        List<string?> answers = [];
        library.LoadAsset(Present, template => answers.Add(template?.Name));
        var waiting = library.LoadAssetAsync(Present);

        // The forced release comes while the first load is under way, so both its callback and its
        // task get null. The request after it starts afresh and gets the template.
        library.ForceReleaseAsset(Present, 0);
        library.LoadAsset(Present, template => answers.Add(template?.Name));
        host.Step(3);

        Assert.Equal([null, "bunny"], answers);
        Assert.Null(host.Finish(waiting));
    }

    [Fact]
    public void A_table_pairs_up_to_its_shorter_list_and_a_repeated_key_keeps_its_last_value()
    {
        // Three values for four keys give the pairs 1 and red, 2 and green, 1 and blue. The later
        // blue replaces red, and key 3, left without a value, reads as the default.
        var colors = new Colors { Keys = [1, 2, 1, 3], Values = [Color.Red, Color.Green, Color.Blue] };

        Assert.Equal([Color.Blue, Color.Green, default], [colors[1], colors[2], colors[3]]);
    }

    [Fact]
    public void The_facade_waits_for_the_service_and_a_teardown_gives_everything_back()
    {
        host.Catalog.Add(AssetLibraryService.Label, () => new AssetLibraries { Libraries = [NewLibrary] });
        var service = AssetLibraryLocator.Set(new AssetLibraryService());
        // The getter returns a function, and the second pair of brackets starts the request. It
        // stays pending until the service is initialized.
        var early = Assets.GetCharacterPrefabAsync(Present)();
        host.Step(3);
        Assert.False(early.IsCompleted);

        host.Finish(service.InitializeAsync());
        Assert.NotNull(host.Finish(early));
        host.Finish(Assets.GetCharacterPrefabAsync(Present)());
        host.Finish(Assets.ReleaseCharacterPrefabAsync(Present)());
        // Two requests less one release leave one reference, so the teardown below has something
        // to give back. No chest library was listed, hence the exception.
        Assert.Equal(1, service.Get<CharacterPrefabLibrary>().RefCount(Present));
        Assert.Throws<AssetManagementException>(() => host.Finish(Assets.GetChestPrefabAsync(ChestMainType.Victory)()));

        service.Teardown();
        Assert.Equal((0, false), (OpenLoads, service.IsInitialized));
    }

    [Fact]
    public void Those_who_wait_for_a_library_learn_that_the_catalogue_is_missing()
    {
        var service = new AssetLibraryService();
        // Nothing is registered under the service's label here, so initialization fails. The
        // earlier waiter must get an exception too, or it would wait for ever.
        var waiting = service.GetAsync<CharacterPrefabLibrary>();

        Assert.Throws<ContentException>(() => host.Finish(service.InitializeAsync()));
        Assert.Throws<AssetManagementException>(() => host.Finish(waiting));
    }

    /// <summary>
    /// Unlike a library, this loader does not share: a second load of a held key throws. ReleaseAll
    /// closes the load and frees the key for another.
    /// </summary>
    [Fact]
    public void The_key_loader_holds_one_load_for_each_key()
    {
        var loader = new AddressablesLoader();
        host.Finish(loader.LoadAsync<Template>("bunny"));

        Assert.Throws<ArgumentException>(() => host.Finish(loader.LoadAsync<Template>("bunny")));
        loader.ReleaseAll();

        Assert.Equal(0, OpenLoads);
        Assert.NotNull(host.Finish(loader.LoadAsync<Template>("bunny")));
    }

    /// <summary>
    /// Keys and values pair up by position, and the values name the catalogue's entries. Each call
    /// gives a new library with its own reference counts.
    /// </summary>
    private static CharacterPrefabLibrary NewLibrary() =>
        new() { Name = "Bodies", Keys = [Present, Broken], Values = [new("bunny"), new("wolf")] };

    private sealed class Colors : ColorLibrary<int>;
}
