namespace Quorvix.Pelmora.Rewards;

/// <summary>The loaded parts of a character's blueprint.</summary>
public readonly record struct CharacterRewardAssets(
    Template? CharacterPrefab, Handedness Handedness, Template? AccessoryPrefab, Template? WeaponPrefab,
    AvatarAnimationClipLibrary? AnimationClipLibrary);

/// <summary>Keeps a character's body, hat, gun and clips loaded.</summary>
public sealed class CharacterRewardAssetManager(AvatarBlueprint blueprint) : RewardAssetManager<CharacterRewardAssets>
{
    protected override async Task<CharacterRewardAssets> Load()
    {
        // The podium's character is worked out on another thread while the rewards before it show.
        Character character = blueprint.GetCharacter();
        Assets.ExpectAsync(Assets.GetSmallCharacterPortraitAsync(character), Assets.ReleaseSmallCharacterPortraitAsync(character)).Forget();
        await Hold(blueprint.LoadAssetsAsync(), Release);
        var (body, hand, hat, gun, clips) = blueprint;
        return new CharacterRewardAssets(body, hand, hat, gun, clips);
    }

    private Task Release()
    {
        blueprint.ReleaseAssets();
        return Task.CompletedTask;
    }
}
