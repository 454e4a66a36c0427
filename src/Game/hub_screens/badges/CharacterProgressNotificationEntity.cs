/*
 * Clears both marks, then asks the asset library for a verdict on every character but None and
 * sets the marks from the combined answers. Once visited, a check only clears.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Marks a quest reward that waits, and a character that the player could buy.</summary>
public sealed class CharacterProgressNotificationEntity : NotificationEntity
{
    public void SetVisited() => Visited = true;

    public override void CheckForNotification()
    {
        SetActiveStandard(false);
        SetActiveSpecial(false);
        if (!Visited)
            CheckAsync().Forget();
    }

    /// <summary>
    /// At most one of the two is true: an unlocked character is judged only for a waiting reward, a
    /// locked one only for a gem price that the player can pay.
    /// </summary>
    private static (bool Claimable, bool Affordable) Judge(CharacterData data)
    {
        Progress progress = StorageLocator.Service.Progress;
        CharacterProgressManager characters = progress.CharacterProgressManager;
        return characters.IsUnlocked(data.Character)
            ? (!characters.HasCompletedProgress(data.Character)
                && CharacterHelper.GetCharacterStatus(data) == CharacterStatus.ClaimReward, false)
            : (false, data.Obtainability.Process.HasFlag(CharacterObtainProcess.InViewPurchase)
                && progress.WalletManager.CanAfford(CurrencyType.Gem, data.Obtainability.InViewPrice(data.Character)));
    }

    private async Task CheckAsync()
    {
        var library = await AssetLibraryLocator.Service.RequireAsync<CharacterDataAssetLibrary>();
        (bool Claimable, bool Affordable)[] verdicts = await Task.WhenAll(
            Enum.GetValues<Character>().Where(character => character != Character.None).Select(key => library.ReadAsync(key, Judge)));
        // During the awaits the object may have been destroyed or the visit made; this check then
        // sets nothing.
        if (IsDestroyed || Visited)
            return;
        bool claimable = verdicts.Any(verdict => verdict.Claimable);
        SetActiveStandard(claimable);
        // A waiting reward lights both marks, a possible purchase the special one alone.
        SetActiveSpecial(claimable || verdicts.Any(verdict => verdict.Affordable));
    }
}
