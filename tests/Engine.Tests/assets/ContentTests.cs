/*
 * Covers how content is loaded and stored: asset handles that finish on later frames, JSON tables
 * whose entries inherit from presets, and preferences kept in a file. The table tests parse text
 * directly into Row records keyed by Axis, while the preference tests work in a temporary folder
 * and read back through a new store, so that what they see comes from the disk.
 */
namespace Quorvix.Engine.Tests;

public sealed class ContentTests
{
    [Fact]
    public void A_load_ends_on_a_later_frame_even_when_released_or_unknown()
    {
        using var host = new TestHost();
        host.Catalog.Add("Note", () => new TextAsset("hello"));
        AssetHandle<TextAsset> kept = ContentStore.Load<TextAsset>("Note");
        AssetHandle<TextAsset> released = ContentStore.Load<TextAsset>("Note");
        AssetHandle<TextAsset> unknown = ContentStore.Load<TextAsset>("Nothing");
        released.Release();
        Assert.False(kept.IsDone);

        Assert.Equal("hello", host.Finish(kept.Task)!.Text);
        // A released load still ends, with null and no error, so code awaiting it is not left
        // hanging.
        Assert.Null(host.Finish(released.Task));
        Assert.Throws<ContentException>(() => host.Finish(unknown.Task));
        // A failed load stays among the open handles until it is released, just as a good one
        // does.
        Assert.Equal([kept, unknown], ContentStore.OpenHandles.ToArray<AssetHandle>());
    }

    [Fact]
    public void A_table_entry_inherits_from_its_presets()
    {
        const string Json = """
            {
              "presets": { "thing": { "mass": 2, "size": [1, 2, 3] }, "heavy": { "preset": "thing", "mass": 9 } },
              "Y": { "preset": "heavy", "tint": "#FF0000" },
            }
            """;

        // Y takes its tint from itself, mass 9 from "heavy", which overrides the 2 of "thing", and
        // size from "thing" two steps up. The comma after the last entry is allowed.
        Row row = ContentJson.ParseTable<Axis, Row>(Json, "rows.json")[Axis.Y];

        Assert.Equal(new Row(9f, new Vector3(1f, 2f, 3f), Color.Red), row);
    }

    /// <summary>
    /// In turn: a field that Row lacks, a preset that does not exist, a colour that cannot be read,
    /// a key that is no Axis, and a preset that names itself, which is blamed on the entry using
    /// it.
    /// </summary>
    [Theory]
    [InlineData("""{ "X": { "weight": 1 } }""", "'X'")]
    [InlineData("""{ "X": { "preset": "none" } }""", "'X'")]
    [InlineData("""{ "X": { "tint": "red" } }""", "'X'")]
    [InlineData("""{ "W": { } }""", "'W'")]
    [InlineData("""{ "presets": { "a": { "preset": "a" } }, "Z": { "preset": "a" } }""", "'Z'")]
    public void A_fault_in_a_table_names_file_and_entry(string json, string entry)
    {
        var fault = Assert.Throws<ContentException>(() => ContentJson.ParseTable<Axis, Row>(json, "rows.json"));

        Assert.Contains($"rows.json, entry {entry}", fault.Message);
    }

    [Theory]
    [InlineData("""{ "X": { "weight": 1 }, "X": { "weight": 2 } }""")]
    [InlineData("""{ "X": { "weight": 1, "weight": 2 } }""")]
    public void A_field_named_twice_is_a_fault_that_names_the_file(string json)
    {
        var fault = Assert.Throws<ContentException>(() => ContentJson.ParseTable<Axis, Row>(json, "rows.json"));

        Assert.Contains("rows.json", fault.Message);
    }

    /// <summary>
    /// A file cut short, valid JSON that holds no object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ \"cut\": \"sho")]
    [InlineData("null")]
    [InlineData("")]
    public void Unreadable_preferences_are_kept_aside(string damaged)
    {
        using var folder = new TempFolder();
        string path = folder.File("preferences.json");
        // The damaged file must be in place before the preferences are first read.
        File.WriteAllText(path, damaged);
        using var host = new TestHost(new HostOptions { DataFolder = folder.Path });

        Preferences.Set("key", "\"välue\"");
        Preferences.Save();

        Assert.Single(host.TakeErrors());
        // The old text is kept unchanged beside the new file, and the quotes and the accented
        // letter of the new value survive the round trip.
        Assert.Equal(damaged, File.ReadAllText(path + ".unreadable-1"));
        Assert.Equal("\"välue\"", new PreferenceStore(path).Get("key"));
    }

    [Fact]
    public void Preferences_saved_together_reach_the_disk_only_at_the_end_of_the_outermost_group()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "preferences.json");
        var store = new PreferenceStore(path);
        using (store.SaveTogether())
        {
            using (store.SaveTogether())
                store.Set("price", "paid");
            // Neither the end of the inner group nor an explicit Save writes while the outer group
            // is open.
            store.Save();
            Assert.False(File.Exists(path));
        }

        Assert.Equal("paid", new PreferenceStore(path).Get("price"));
    }

    private sealed record Row(float Mass, Vector3 Size, Color Tint);
}
