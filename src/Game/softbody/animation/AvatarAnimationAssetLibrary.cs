namespace Quorvix.Pelmora.Softbody;

/// <summary>Loads a character's animations. One character's stand in for those that others lack, wholly or in part.</summary>
public sealed class AvatarAnimationAssetLibrary : EnumToTypeAssetLibrary<Character, AvatarAnimationClipLibrary>
{
    public Character Fallback { get; set; } = Character.Bunny;

    public Character GetValidKey(Character key) => HasKey(key) ? key : Fallback;

    /// <summary>To be matched by one <see cref="ValidateKeyAndReleaseAsset"/>.</summary>
    public async Task<AvatarAnimationClipLibrary?> ValidateKeyAndLoadAssetAsync(Character character)
    {
        if (GetValidKey(character) == Fallback)
            return await LoadAssetAsync(Fallback);

        var loaded = await LoadAssetsAsync([character, Fallback]);
        if (loaded is [{ } own, { } fallback])
            own.SetFallbackAnimations(fallback);
        return loaded[0];
    }

    public void ValidateKeyAndReleaseAsset(Character character)
    {
        if (GetValidKey(character) != Fallback)
            TryReleaseAsset(character, Assets.ReleaseDelay);
        TryReleaseFallbackAsset();
    }

    public void TryReleaseFallbackAsset() => Get(Fallback)?.TryReleaseAsset(Assets.ReleaseDelay);
}
