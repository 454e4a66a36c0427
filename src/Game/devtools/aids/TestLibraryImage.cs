namespace Quorvix.Pelmora.Devtools;

/// <summary>Takes a sprite from one of the two test libraries and gives it back, at each click, and shows who holds it.</summary>
public sealed class TestLibraryImage : Component
{
    private bool isHeld;

    public int Key { get; set; }

    /// <summary>Whether the key is one of <see cref="TestEnumAssetLibrary"/>, and not of <see cref="TestAssetLibrary"/>.</summary>
    public bool IsNamed { get; set; }

    public Image Image { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Label Caption { get; set; } = null!;

    protected override void OnStart()
    {
        Button.Clicked += Flip;
        Flip();
    }

    private void Flip() => (IsNamed
        ? FlipAsync<TestEnumAssetLibrary, TestEnumAssetLibrary.TestAssetEnum>((TestEnumAssetLibrary.TestAssetEnum)Key)
        : FlipAsync<TestAssetLibrary, int>(Key)).Forget();

    private async Task FlipAsync<TLibrary, TKey>(TKey key)
        where TLibrary : AddressableAssetLibrary<TKey, Sprite>
        where TKey : notnull
    {
        Button.Interactable = false;
        TLibrary library = await AssetLibraryLocator.Service.RequireAsync<TLibrary>();
        if (isHeld)
            await library.TryReleaseAssetAsync(key, 0);
        Image.Sprite = isHeld ? null : await library.LoadAssetAsync(key);
        isHeld = !isHeld;
        Caption.Text = $"{key}: {library.RefCount(key)} held";
        Button.Interactable = true;
    }
}
