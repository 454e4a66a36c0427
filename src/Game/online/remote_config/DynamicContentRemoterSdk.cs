/*
 * Brings remote values into the shared data in two passes over the same key tables.
 * SetPreviousValues applies the texts saved by an earlier run; once Initialize has led to
 * IsInitialized, FetchFromRemote reads the current texts, stores them and applies them over the
 * first. Reflection ties each key to a property of the saved record, and each reward key to one of
 * the reward data too.
 */
using System.Reflection;
using static Quorvix.Pelmora.Online.RemoteText;

namespace Quorvix.Pelmora.Online;

/// <summary>Reads every remote key once, keeps its raw text in the save for the next start, and applies it.</summary>
public sealed class DynamicContentRemoterSdk(DynamicContentData data) : IDynamicContentRemoter
{
    /// <summary>
    /// The order counts: ApplyCharacters takes the three texts by position.
    /// </summary>
    private static readonly string[] CharacterKeys = ["CharacterCost", "CharacterQuestReward", "CharacterQuestWins"];

    /// <summary>
    /// A new name here needs a matching property, in any letter case, on both RemoteContentManager
    /// and DynamicRewardData, or Member throws.
    /// </summary>
    private static readonly string[] RewardKeys =
    [
        "Reward1stClassic", "Reward1stClassicRV", "Reward1stMega", "Reward1stMegaRV", "RewardClassicA",
        "RewardClassicARV", "RewardClassicB", "RewardClassicBRV", "RewardClassicC", "RewardClassicCRV", "RewardMegaA",
        "RewardMegaARV", "RewardMegaB", "RewardMegaBRV", "RewardMegaC", "RewardMegaCRV", "RewardStar", "RewardStarRV",
        "RewardPiranha", "RewardLion", "RewardDragon", "RewardRare", "RewardEpic", "RewardLegendary", "RewardWin",
        "RewardLose",
    ];

    /// <summary>
    /// Must stay below RewardKeys: static fields are initialised in textual order, and the spread
    /// at the end reads that array.
    /// </summary>
    private static readonly (string Key, Action<DynamicContentData, string> Apply)[] RecordKeys =
    [
        ("ShopFilter", (to, text) => to.ShopFilter = ParseJson<ShopFilter>(text)),
        ("ShopFilterV2", (to, text) => to.ShopFilterV2 = new ShopFilterV2 { Products = ParseCommaList(text) }),
        ("Languages", (to, text) => to.Languages = ParseJson<LanguagesObject>(text)),
        ("ShopIac", (to, text) => to.ShopIac = ParseJson<IacPriceTable>(text)),
        ("BotFlagWeight", (to, text) => to.FlagWeight = ParseJson<FlagWeightTable>(text)),
        ("Offerchains", (to, text) => to.OfferChains = ParseJson<OfferChainRemoteObject>(text)),
        ("OodRules", (to, text) => to.OODRules = ParseJson<OODRules>(text)),
        ("AiSkillLevels", (to, text) => to.AiSkillLevels = AiSkill.Parse(text)),
        .. RewardKeys.Select(key => (key, ApplyReward(key))),
    ];

    private RemoteTransactionStatus status;
    private bool asked;

    /// <summary>All keys, in the order in which they are read.</summary>
    public static IEnumerable<string> Keys => CharacterKeys.Concat(RecordKeys.Select(row => row.Key));

    public bool IsInitialized { get; private set; }

    private static RemoteContentManager Saved => StorageLocator.Service.Settings.RemoteContentManager;

    public RemoteTransactionStatus GetRemoteTransactionStatus() => status;

    /// <summary>
    /// The guard keeps a second call from registering the callback again.
    /// </summary>
    public void Initialize()
    {
        if (asked)
            return;
        asked = true;
        Platform.Service<IInsights>().WhenValuesArrive(() => IsInitialized = true);
    }

    public void SetPreviousValues()
    {
        if (!Saved.HasRemoteData)
        {
            Log.Info(DynamicContentService.LogPrefix + "No Last Seen Remote Values");
            return;
        }

        string[] characterTexts = [.. CharacterKeys.Select(SavedText)];
        // The three maps are replaced together: if just CharacterCost was saved, the other two
        // texts are empty and parse to empty maps.
        if (string.Concat(characterTexts) != "")
            ApplyCharacters(characterTexts);
        foreach ((string key, Action<DynamicContentData, string> apply) in RecordKeys)
        {
            // An empty text means nothing was saved for the key, so the value already in the data
            // stays.
            if (SavedText(key) is not "" and var text)
                apply(data, text);
        }

        Log.Info(DynamicContentService.LogPrefix + "Last Seen Remote Values Set");
    }

    /// <summary>
    /// Unlike the earlier pass, this one skips no key: a JSON record whose key is absent goes back
    /// to its defaults, even if a saved text had filled it. HasRemoteData is set only after the
    /// keys are applied, and the save comes last so that it includes the flag and the texts.
    /// </summary>
    public void FetchFromRemote(Action<RemoteTransactionStatus>? resultCallback)
    {
        status = RemoteTransactionStatus.WaitingForResponse;
        ApplyCharacters([.. CharacterKeys.Select(GetAndSetRemoteData)]);
        foreach ((string key, Action<DynamicContentData, string> apply) in RecordKeys)
            apply(data, GetAndSetRemoteData(key));
        status = RemoteTransactionStatus.Success;
        resultCallback?.Invoke(status);
        Saved.HasRemoteData = true;
        StorageLocator.Service.SetAndSaveLocal();
    }

    private static string GetAndSetRemoteData(string key)
    {
        string text = Platform.Service<IInsights>().GetValue(key, Absent);
        // Stores the raw text, the Absent marker included; being non-empty, that marker is applied
        // again on the next start.
        Member<RemoteContentManager>(key).SetValue(Saved, text);
        return text;
    }

    private static string SavedText(string key) => Member<RemoteContentManager>(key).GetValue(Saved) as string ?? "";

    /// <summary>
    /// Binds the key now but looks up the property only when the text is applied.
    /// </summary>
    private static Action<DynamicContentData, string> ApplyReward(string key) =>
        (to, text) => Member<DynamicRewardData>(key).SetValue(to.Rewards, ParseJson<RemoteRewardData>(text));

    // The saved record and the reward data both name their members after the keys.
    private static PropertyInfo Member<T>(string key) =>
        typeof(T).GetProperty(key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
        ?? throw new MissingMemberException(typeof(T).Name, key);

    private void ApplyCharacters(string[] texts) =>
        data.Characters = new CharacterDynamicData(ParseIntMap(texts[0]), ParseIntMap(texts[1]), ParseIntMap(texts[2]));
}
