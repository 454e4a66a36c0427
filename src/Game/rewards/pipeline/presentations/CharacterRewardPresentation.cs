/*
 * Stages a new character inside the frame of SequencePresentation, whose Present calls Show and
 * holds the scene for four seconds after the titles. Show looks up the rarity and spawns the
 * avatar before it asks the view for the title tween, and Close later leads to Hide.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A new character, cheering on the podium under its name.</summary>
public sealed class CharacterRewardPresentation(AvatarBlueprint blueprint)
    : SequencePresentation(Context.CharacterReward, secondsPause: 4f)
{
    private const float SecondsTitleDelay = 1f;

    protected override async Task<Tween> Show(IRewardView view)
    {
        Character character = blueprint.GetCharacter();
        var library = await AssetLibraryLocator.Service.RequireAsync<CharacterDataAssetLibrary>();
        CharacterRarity rarity = await library.ReadAsync(character, data => data.Rarity);
        // Awaited before the voice and the titles, so neither starts while the stage is still
        // empty.
        await Stage.CharacterRewardContext.Spawn(blueprint);
        GameAudio.PlayCharacterVoiceOver(AudioKeys.Character.VoiceOver.Type.Celebration, Vector3.Zero);
        string name = GameLocalization.Characters.GetTitle(character);
        return view.ShowCharacterReward(name, GameLocalization.Characters.GetRarity(rarity), rarity, SecondsTitleDelay)
            .OnComplete(() => GameAudio.PlayMaterialHit(GameMaterialType.SoftObject, Vector3.Zero));
    }

    protected override Task Hide(IRewardView view)
    {
        // Neither call is awaited, so the task handed back is already complete.
        view.HideCharacterReward();
        Stage.CharacterRewardContext.Teardown();
        return Task.CompletedTask;
    }
}
